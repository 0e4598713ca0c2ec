namespace Core.Questions;

/// <summary>A letter tile, which leaves a hollow behind while its letter is in the answer.</summary>
public sealed class TypeWordItem : Component
{
    private const float LetterSize = 60;
    private const float FadeTime = 0.2f;

    private readonly WordTile front = new(new Node()) { interactableDrag = false };

    public TypeWordItem(Node node, char letter, Action<TypeWordItem> onClick)
        : base(node)
    {
        this.letter = letter;
        front.label.AtSize(LetterSize);
        front.onClick.Bind(() => onClick(this));
        node.Holds(TileLines.Hollow(), front).High(Sizes.Button);
    }

    public char letter
    {
        get => front.text[0];
        set => front.SetText(value.ToString());
    }

    /// <summary>It shows its letter in full. Only then can it be tapped.</summary>
    public bool hasLetterOn
    {
        get => front.interactable;
        private set => front.interactable = value;
    }

    public void HideLetter()
    {
        hasLetterOn = false;
        Fade(0);
    }

    public void ShowLetter() => Fade(1).OnComplete(() => hasLetterOn = true);

    private Tween Fade(float alpha)
    {
        Tween.KillAll(front.Node);
        return front.Node.FadeTo(alpha, FadeTime);
    }
}
