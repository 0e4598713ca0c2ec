using System.Text;

namespace Core.Questions;

/// <summary>A program listing with syntax colours and line numbers. Beyond ten lines it scrolls.</summary>
public sealed partial class CodeView : BodyComponent
{
    private const int MostVisibleLines = 10;
    private const float Leading = 13;
    private const float SpareHeight = 5;

    private static readonly string Bracket = RichText.Escape("<");
    private static readonly StringBuilder Listing = new(4096);
    private static readonly StringBuilder Numbers = new();

    private readonly CodeLexer lexer = new();

    public float fontSize { get; init; } = 38;

    public EditorTheme? editorTheme { get; set; }

    /// <summary>Without one, the listing is uncoloured.</summary>
    public LanguageTheme? languageTheme { get; set; } = LanguageTheme.Default;

    /// <summary>Loads the typeface and the lexer, which take longer than a frame the first time. Any thread.</summary>
    public static void WarmUp()
    {
        Fonts.Get(monospace: true);
        _ = new CodeLexer { Language = LanguageTheme.Default }
            .Tokens("if (Is(1, 'a')) // b")
            .Count();
        // Two neighbouring tokens of one colour become one stretch of text, once their styles compare equal.
        _ = RichText.Strip("<color=#FFB966>1</color><color=#FFB966>2</color>");
    }

    public void SetText(string code)
    {
        ApplyLanguage();
        codeTMP.Text = SyntaxHighlightContent(code);
        SetFontSize(codeTMP);
        SetFontSize(lineTMP);
        SetLineNumbers();
    }

    public void ApplyTheme()
    {
        var theme = editorTheme ?? EditorTheme.Default;
        (codeTMP.Color, background.Color) = (theme.Text, theme.Background);
        (lineTMP.Color, lineNumberBackground.Color) = (theme.LineNumberText, theme.LineNumberBackground);
        foreach (var bar in Node.FindAllBelow<ScrollBar>())
            (bar.Track.Color, bar.Handle.Color) = (theme.ScrollBarTrack, theme.ScrollBarHandle);
    }

    public void ApplyLanguage() => lexer.Language = languageTheme;

    protected override void OnAwake()
    {
        editorTheme ??= EditorTheme.Default;
        ApplyTheme();
        ApplyLanguage();
    }

    /// <summary>The listing as markup. Its own angle brackets are escaped, so that none is taken for a tag.</summary>
    private string SyntaxHighlightContent(string text)
    {
        if (editorTheme is { AllowsHighlighting: false })
            return RichText.Escape(text);
        Listing.Clear();
        var index = 0;
        foreach (var (start, end, colorTag) in lexer.Tokens(text))
        {
            AppendUpTo(start).Append(colorTag);
            AppendUpTo(end).Append("</color>");
        }
        return AppendUpTo(text.Length).ToString();

        StringBuilder AppendUpTo(int end)
        {
            for (; index < end; index++)
                _ = text[index] == '<' ? Listing.Append(Bracket) : Listing.Append(text[index]);
            return Listing;
        }
    }

    private void SetFontSize(Label label)
    {
        var face = Fonts.Get(monospace: true);
        label.FontSize = fontSize;
        label.LineSpacing = ((fontSize + Leading) / fontSize - face.Ascent - face.Descent) * 100;
    }

    private void SetLineNumbers()
    {
        var lines = codeTMP.LineCount;
        Numbers.Clear();
        for (var line = 1; line < lines; line++)
            Numbers.Append(line).Append('\n');
        lineTMP.Text = Numbers.Append(lines).ToString();
        scrollRect.High(Math.Min(lines, MostVisibleLines) * (fontSize + Leading) + SpareHeight);
    }
}
