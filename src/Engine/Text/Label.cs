using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Shaped, wrapped text with markup. It is parsed, measured, laid out and prepared for drawing in four steps,
/// each taken on demand and kept until something that it depends on changes.
/// </summary>
public partial class Label : Graphic, ILayoutElement
{
    /// <summary>A layout may split a word that is longer than this many ems, but makes room for shorter ones.</summary>
    private const float LongestKeptWord = 4;

    /// <summary>How many ems accents, slanted letters and emoji may reach beyond their line.</summary>
    private const float Overhang = 0.4f;

    private TextFont font = new(Size: 44);
    private TextFlow flow = new() { Wrap = true, VerticalAlign = VerticalTextAlign.Middle };
    private StyledText? styled;
    private MeasuredText? measured;
    private TextLayout? layout;
    private TextPicture? picture;
    private SKColor?[]? characterColors;

    public Label(Node node)
        : base(node) => Color = Color.Black;

    /// <summary>The text as given, with its tags. Null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => SetContent(ref field, value ?? "");
    } = "";

    /// <summary>Whether tags are read. Switch it off for text that other people wrote.</summary>
    public bool Markup
    {
        get;
        set => SetContent(ref field, value);
    } = true;

    /// <summary>Shows the text in capitals, leaving its tags and link ids alone.</summary>
    public bool UpperCase
    {
        get;
        set => SetContent(ref field, value);
    }

    /// <summary>The size of an em in canvas units; the largest, when the text may shrink.</summary>
    public float FontSize
    {
        get => font.Size;
        set => SetFont(font with { Size = value });
    }

    public TextWeight Weight
    {
        get => font.Weight;
        set => SetFont(font with { Weight = value });
    }

    public bool Italic
    {
        get => font.Italic;
        set => SetFont(font with { Italic = value });
    }

    public bool Monospace
    {
        get => font.Monospace;
        set => SetFont(font with { Monospace = value });
    }

    /// <summary>Extra room after each character, in hundredths of an em.</summary>
    public float CharacterSpacing
    {
        get => font.CharacterSpacing;
        set => SetFont(font with { CharacterSpacing = value });
    }

    /// <summary>Extra room after each blank, in hundredths of an em.</summary>
    public float WordSpacing
    {
        get => font.WordSpacing;
        set => SetFont(font with { WordSpacing = value });
    }

    /// <summary>Extra room between lines, in hundredths of an em.</summary>
    public float LineSpacing
    {
        get => flow.LineSpacing;
        set => SetFlow(flow with { LineSpacing = value });
    }

    public TextAlign Align
    {
        get => flow.Align;
        set => SetFlow(flow with { Align = value });
    }

    public VerticalTextAlign VerticalAlign
    {
        get => flow.VerticalAlign;
        set => SetFlow(flow with { VerticalAlign = value });
    }

    public bool Wrap
    {
        get => flow.Wrap;
        set => SetFlow(flow with { Wrap = value });
    }

    /// <summary>The most lines that are shown; zero for no limit.</summary>
    public int MaxLines
    {
        get => flow.MaxLines;
        set => SetFlow(flow with { MaxLines = value });
    }

    /// <summary>Whether text that does not fit ends in "…". Otherwise it runs over the edge of the box.</summary>
    public bool Ellipsis
    {
        get => flow.Ellipsis;
        set => SetFlow(flow with { Ellipsis = value });
    }

    /// <summary>The size down to which the text shrinks to fit its box; zero when it keeps its size.</summary>
    public float MinFontSize
    {
        get => flow.MinFontSize;
        set => SetFlow(flow with { MinFontSize = value });
    }

    /// <summary>How many characters of <see cref="PlainText"/> are drawn. The others still take their room.</summary>
    public int MaxVisibleCharacters
    {
        get;
        set
        {
            if (SetLook(ref field, value))
                DropPicture();
        }
    } = int.MaxValue;

    /// <summary>Draws the pictures of sprite tags.</summary>
    public SpritePainter? Sprites
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The text without its tags. Every character index counts in it; a sprite is one character.</summary>
    public string PlainText => Styled.Text;

    /// <summary>Whether the text overflows its box or its lines with no ellipsis asked for.</summary>
    public bool IsCutOff => !Ellipsis && !IsEditable && Layout.Overflows;

    /// <summary>Whether a character is in no installed font, or a sprite has nothing to draw it.</summary>
    public bool HasMissingGlyphs =>
        Measured.HasMissingGlyphs
        || (Sprites is null && Array.Exists(Styled.Spans, span => span.Style.Sprite is not null));

    public override Rect Bounds
    {
        get
        {
            if (Text.Length == 0)
                return Node.Rect;

            return ToLocal(Layout.Extent).Inflate(Overhang * FontSize).Union(Node.Rect);
        }
    }

    /// <summary>Set by a text field, which scrolls the label and needs a line for its caret wherever it stands.</summary>
    internal bool IsEditable
    {
        get => flow.KeepsEmptyLastLine;
        set => SetFlow(flow with { KeepsEmptyLastLine = value });
    }

    internal TextLayout Layout
    {
        get
        {
            if (layout?.Box == Node.Size)
                return layout;

            DropPicture();
            return layout = new TextLayout(MeasuredFor(Node.Width), flow, Node.Size);
        }
    }

    private StyledText Styled => styled ??= InCase(Markup ? Parse(font) : StyledText.Plain(Text));

    private protected MeasuredText Measured => measured ??= new MeasuredText(Styled, font);

    /// <summary>Lets the text take the largest size in a range at which it fits.</summary>
    public void AutoSize(float min, float max) => (MinFontSize, FontSize) = (min, max);

    /// <summary>Colours one character until the text changes; null gives it back its own colour.</summary>
    public void SetCharacterColor(int index, Color? color)
    {
        if (index < 0 || index >= PlainText.Length)
            return;

        characterColors ??= new SKColor?[PlainText.Length];
        if (SetLook(ref characterColors[index], color?.ToSkia()))
            DropPicture();
    }

    /// <summary>The colour that <see cref="SetCharacterColor"/> gave a character, if it still has one.</summary>
    public Color? CharacterColor(int index) =>
        characterColors?.ElementAtOrDefault(index) is { } color
            ? new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f)
            : null;

    public void ClearCharacterColors()
    {
        if (SetLook(ref characterColors, null))
            DropPicture();
    }

    /// <summary>It prefers the width of its text unwrapped, and does with less if it can wrap, shrink or elide.</summary>
    public Extent MeasureWidth()
    {
        var preferred = LineBreaker.Widest(Measured, wrapAtEveryWord: false);
        if (Ellipsis || MinFontSize > 0)
            return new Extent(0, preferred);

        var longestWord = Math.Min(
            LineBreaker.Widest(Measured, wrapAtEveryWord: true),
            LongestKeptWord * FontSize
        );
        return new Extent(Wrap ? longestWord : preferred, preferred);
    }

    public Extent MeasureHeight(float width)
    {
        var trial = new TextLayout(MeasuredFor(width), flow, new Vector2(width, float.PositiveInfinity));
        if (trial.Lines is not [var first, ..] || !(Ellipsis || MinFontSize > 0))
            return Extent.Exactly(trial.Height);

        var shrink = MinFontSize > 0 ? Math.Min(1, MinFontSize / (FontSize * trial.Scale)) : 1;
        return new Extent((first.Bottom - first.Top) * shrink, trial.Height);
    }

    protected override void Draw(SKCanvas canvas)
    {
        var current = Layout;
        picture ??= new TextPicture(current, MaxVisibleCharacters, characterColors);
        picture.Draw(canvas, Color.ToSkia(), Sprites);
    }

    protected override void OnDestroy() => DropPicture();

    /// <summary>Reads the markup. The font is for a kind of label that typesets parts of the text itself.</summary>
    private protected virtual StyledText Parse(TextFont textFont) => MarkupParser.Parse(Text);

    /// <summary>The same characters as <see cref="Measured"/>, measured for lines of a width.</summary>
    private protected virtual MeasuredText MeasuredFor(float width) => Measured;

    private protected void SetContent<T>(ref T stored, T value)
    {
        if (!SetLook(ref stored, value))
            return;

        (styled, measured, characterColors) = (null, null, null);
        DropLayout();
    }

    private void SetFont(TextFont value)
    {
        if (!SetLook(ref font, value))
            return;

        (styled, measured) = (null, null);
        DropLayout();
    }

    private void SetFlow(TextFlow value)
    {
        if (SetLook(ref flow, value))
            DropLayout();
    }

    private void DropLayout()
    {
        layout = null;
        DropPicture();
        Node.InvalidateLayout();
    }

    private void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }

    private StyledText InCase(StyledText parsed) =>
        UpperCase ? parsed with { Text = parsed.Text.ToUpperInvariant() } : parsed;
}
