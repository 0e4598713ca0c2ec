namespace Core.Questions;

/// <summary>One letter of a word soup. It takes drags, so that tracing a word never scrolls the page.</summary>
public sealed class SoupElement : Component, IPressHandler, IHoverHandler, IDragHandler
{
    private const float LetterShare = 0.44f;
    private const float ClueShare = 0.8f;

    private readonly Label textComponent;
    private readonly Box clue;

    public SoupElement(Node node, char value, SoupCell cell, float size)
        : base(node)
    {
        (this.value, Cell) = (value, cell);
        node.Holds(
                clue = Patch(Tone.YellowSlight, Radius.Round)
                    .Outlined(Tone.Gold)
                    .Sized(size * ClueShare)
                    .Named("Clue")
                    .Hidden(),
                textComponent = Heading().AtSize(size * LetterShare).Plain().Centered().Saying($"{value}")
            )
            .Sized(size);
    }

    public char value { get; }

    public SoupCell Cell { get; }

    /// <summary>The letter lies on a bar: it is selected, or part of a word that has been found.</summary>
    public bool isMarked
    {
        get;
        set
        {
            field = value;
            ShowAsClue(false);
        }
    }

    public Action<SoupElement>? onPointerDown { get; init; }

    public Action<SoupElement>? onPointerEnter { get; init; }

    /// <summary>The press that began on this letter has ended, wherever the pointer is by now.</summary>
    public Action? onPointerUp { get; init; }

    public void ShowAsClue(bool lit)
    {
        clue.Shown(lit);
        textComponent.Tinted(
            lit ? Tone.YellowText
            : isMarked ? Tone.Contrast
            : Tone.Text
        );
    }

    public CursorShape? CursorAt(Vector2 position) => CursorShape.Hand;

    public void OnPointerDown(PointerEvent e) => onPointerDown?.Invoke(this);

    public void OnPointerUp(PointerEvent e) => onPointerUp?.Invoke();

    public void OnPointerEnter(PointerEvent e) => onPointerEnter?.Invoke(this);

    public void OnDrag(PointerEvent e) { }
}
