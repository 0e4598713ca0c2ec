namespace Core.Questions;

/// <summary>One square of a memory matrix, which flips to another colour and may show a number, a tick or a cross.</summary>
public sealed class MemoryCell : Component
{
    private const float HalfFlipTime = 0.125f;
    private const float PulseScale = 1.1f;
    private const float CornerPercent = 20;
    private const float BaseShade = 0.22f;
    private const float EdgeWidth = 2;
    private const float BaseDepth = 4;

    /// <summary>The share of a cell that the tick or cross takes beside a number, in the cell's top right corner.</summary>
    private const float CornerMarkPercent = 26;
    private const float CornerMarkInsetPercent = 7;

    /// <summary>
    /// Dark in both themes: it keeps a contrast of 3.6 or more on the green and the red of either theme, which
    /// the light text of the dark theme does not.
    /// </summary>
    private static readonly Color Ink = Color.FromRgb(0x221C46);

    private readonly Box image;
    private readonly Label numberText;
    private readonly Picture correctImage;
    private readonly Picture wrongImage;

    public MemoryCell(Node node)
        : base(node)
    {
        image = new Box(node) { OutlineWidth = EdgeWidth, BaseDepth = BaseDepth };
        node.Holds(
            numberText = Title().Centered().Shrinking(lines: 1).Painted(Ink).Hidden(),
            correctImage = Icon(Icons.Checkmark).Painted(Ink).Named("Correct").Hidden(),
            wrongImage = Icon(Icons.Dismiss).Painted(Ink).Named("Wrong").Hidden()
        );
        button = new Clickable(node);
        button.Clicked.Bind(Select);
        _ = KeyStop.For(button, Radius.Control, () => !isSelected);
        Color = nonAnsweredColor;
    }

    public static Color nonAnsweredColor => Tone.Card.Now();

    /// <summary>The game's own lime and orange, the same in both themes; a mark tells right from wrong beside them.</summary>
    public static readonly Color correctAnswerColor = Color.FromRgb(0x6BD800);

    public static readonly Color wrongAnswerColor = Color.FromRgb(0xFF4A01);

    public Clickable button { get; }

    /// <summary>A target at first; once tapped, whether the tap was right.</summary>
    public bool isCorrect { get; set; }

    public bool isSelected { get; set; }

    public int row { get; private set; }

    public int column { get; private set; }

    public string label => numberText.Text;

    public Action<MemoryCell>? onSelect { get; set; }

    public Color Color
    {
        get => image.Color;
        set
        {
            image.Color = value;
            image.OutlineColor =
                value == nonAnsweredColor
                    ? Tone.Outline.Now()
                    : Color.Lerp(value, Color.Black, BaseShade).WithAlpha(value.A);
        }
    }

    public void Init(int row, int column, bool isCorrect, string label, MemoryCellSettings.CellSizeType size)
    {
        (this.row, this.column, this.isCorrect, numberText.Text) = (row, column, isCorrect, label);
        var settings = MemoryCellSettings.Of(size);
        image.Corners = settings.Percent(CornerPercent);
        correctImage.Sized(
            settings.Percent(settings.correctImageWidthPercent),
            settings.Percent(settings.correctImageHeightPercent)
        );
        wrongImage.Sized(settings.Percent(settings.wrongImageWidthPercent));
        if (label != "")
            foreach (var mark in new[] { correctImage, wrongImage })
                mark.Sized(settings.Percent(CornerMarkPercent))
                    .Pinned(1, 1, -new Vector2(settings.Percent(CornerMarkInsetPercent)));
        numberText.Sized(settings.Percent(settings.numberTextWidthPercent)).AtSize(settings.cellSize / 2);
    }

    public void Select() => onSelect?.Invoke(this);

    public void SetActiveCorrectImage(bool value) => correctImage.Shown(value);

    public void SetActiveWrongImage(bool value) => wrongImage.Shown(value);

    /// <summary>
    /// A tick or a cross for the tap, so that its outcome does not rest on the colour alone: in the middle of a
    /// plain cell, in the corner of a numbered one, whose number stays in sight.
    /// </summary>
    public void ShowMark()
    {
        SetActiveCorrectImage(isCorrect);
        SetActiveWrongImage(!isCorrect);
    }

    public void SetActiveNumberText(bool value) => numberText.Shown(value);

    /// <summary>Narrows to nothing, and widens again in another colour.</summary>
    public void Flip(Color finalColor, bool playSound, Action? onFlipComplete)
    {
        if (playSound && isCorrect)
            AudioManager.instance.PlayWoosh();
        else if (playSound)
            AudioManager.instance.PlayError();

        Tween
            .Sequence()
            .Then(TweenUtilities.DoInvert(SetWidth, HalfFlipTime))
            .Then(() => Color = finalColor)
            .Then(TweenUtilities.Do(SetWidth, HalfFlipTime))
            .OwnedBy(this)
            .OnComplete(() => onFlipComplete?.Invoke());

        void SetWidth(float share) => Node.Scale = Node.Scale with { X = share };
    }

    public void Pulse() =>
        Tween
            .Value(1, PulseScale, HalfFlipTime, scale => Node.Scale = new Vector2(scale))
            .Looped(2, thereAndBack: true)
            .OwnedBy(this);
}
