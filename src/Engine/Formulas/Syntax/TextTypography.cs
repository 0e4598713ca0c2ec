using System.Text;

namespace Quorvel.Engine.Formulas;

/// <summary>How TeX writes what a keyboard lacks in text: dashes and quotes by doubling, accents and letters by commands.</summary>
internal static class TextTypography
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>Longest first, so that three hyphens make one long dash and not a short one and a hyphen.</summary>
    private static readonly (string Typed, string Set)[] Ligatures =
    [
        ("---", "—"),
        ("--", "–"),
        ("``", "“"),
        ("''", "”"),
        ("`", "‘"),
        ("'", "’"),
        ("~", NoBreakSpace.ToString()),
        ("\n", " "),
    ];

    public static string Apply(string text)
    {
        var set = new StringBuilder(text);
        foreach (var (typed, replacement) in Ligatures)
            set.Replace(typed, replacement);
        return set.ToString();
    }

    /// <summary>The combining mark of a text accent command, or null.</summary>
    public static char? Accent(string command) =>
        command switch
        {
            "'" => '\u0301',
            "`" => '\u0300',
            "\"" => '\u0308',
            "^" => '\u0302',
            "~" => '\u0303',
            "=" => '\u0304',
            "." => '\u0307',
            "u" => '\u0306',
            "v" => '\u030C',
            "H" => '\u030B',
            "r" => '\u030A',
            "c" => '\u0327',
            "k" => '\u0328',
            _ => null,
        };

    /// <summary>A letter with an accent, as one character wherever Unicode has one.</summary>
    public static string Accented(string letter, char accent) =>
        (letter + accent).Normalize(NormalizationForm.FormC);

    /// <summary>The letter that a command such as \ss stands for in text, or null.</summary>
    public static string? Letter(string command) =>
        command switch
        {
            "i" => "ı",
            "j" => "ȷ",
            "ss" => "ß",
            "ae" => "æ",
            "AE" => "Æ",
            "oe" => "œ",
            "OE" => "Œ",
            "o" => "ø",
            "O" => "Ø",
            "aa" => "å",
            "AA" => "Å",
            "l" => "ł",
            "L" => "Ł",
            "textendash" => "–",
            "textemdash" => "—",
            "textquoteleft" => "‘",
            "textquoteright" => "’",
            "textquotedblleft" => "“",
            "textquotedblright" => "”",
            "S" => "§",
            "P" => "¶",
            "dag" => "†",
            "ddag" => "‡",
            "copyright" => "©",
            "textdollar" => "$",
            "textbackslash" => "\\",
            "textasciitilde" => "~",
            "textasciicircum" => "^",
            "textunderscore" => "_",
            "textbar" => "|",
            "textless" => "<",
            "textgreater" => ">",
            "textbraceleft" => "{",
            "textbraceright" => "}",
            "textbullet" => "•",
            "textperiodcentered" => "·",
            "textellipsis" or "dots" or "ldots" => "…",
            "textdegree" => "°",
            "textregistered" => "®",
            "texttrademark" => "™",
            "textcopyright" => "©",
            "textsection" => "§",
            "textparagraph" => "¶",
            "textdagger" => "†",
            "textdaggerdbl" => "‡",
            "pounds" or "textsterling" => "£",
            "euro" or "texteuro" => "€",
            "textyen" => "¥",
            "textcent" => "¢",
            "textexclamdown" => "¡",
            "textquestiondown" => "¿",
            "textvisiblespace" => "␣",
            "textquotedbl" => "\"",
            "guillemotleft" or "guillemetleft" => "«",
            "guillemotright" or "guillemetright" => "»",
            "textminus" => "−",
            "textpm" => "±",
            "texttimes" => "×",
            "textdiv" => "÷",
            "textmu" => "µ",
            "textonehalf" => "½",
            "textperthousand" => "‰",
            _ => null,
        };
}
