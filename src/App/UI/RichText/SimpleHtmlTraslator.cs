/*
 * Reads the text once from left to right, with one instance for each call of Traslate, and appends
 * the result to the caller's builder. TranslateNext takes one character and either copies it or
 * passes control to the method for the construct it opens. These methods share the position i:
 * each starts just after the opening character and leaves i at the next character to read.
 * Formulas are copied untranslated, while the text between two tags goes through the same loop, so
 * nested tags need no recursion.
 */
using System.Text;

namespace Core.UI;

/// <summary>Turns a small subset of HTML, with formulas between dollar signs, into formula markup.</summary>
public sealed class SimpleHtmlTraslator
{
    private static readonly Dictionary<char, string> scapeChar = new()
    {
        ['n'] = "\n",
        ['r'] = "",
        ['t'] = "",
    };

    /// <summary>
    /// A space is written after each command, so that the text behind it does not run into the
    /// command's name; nbsp, with its empty command, leaves just that space.
    /// </summary>
    private static readonly Dictionary<string, string> entities = new()
    {
        ["gt"] = @"\gtr",
        ["ge"] = @"\geq",
        ["lt"] = @"\less",
        ["le"] = @"\leq",
        ["asymp"] = @"\approx",
        ["quot"] = @"\doublequote",
        ["apos"] = @"\semiquote",
        ["nbsp"] = "",
    };

    private static readonly Dictionary<string, string> tags = new()
    {
        ["b"] = @"\style[b]",
        ["i"] = @"\style[i]",
        ["bi"] = @"\style",
        ["u"] = @"\under",
        ["s"] = @"\hnot",
        ["sub"] = "_",
        ["sup"] = "^",
        ["strong"] = @"\style[b]",
        ["em"] = @"\style[i]",
        ["del"] = @"\hnot",
        ["ins"] = @"\under",
        ["pre"] = @"\cmtt",
        ["code"] = @"\cmtt",
        ["kbd"] = @"\border",
        ["div"] = "",
        ["q"] = @"\border[1000]",
        ["math"] = @"\math",
        ["li"] = @"\hold[{0}]{{ \bullet }}",
        ["border"] = @"\border{0}",
        ["size"] = @"\size[{0}]",
        ["font"] = @"\{0}",
        ["a"] = @"\ulink[{0}]",
        ["h1"] = @"\style[b]\size[2.5]",
        ["&nbsp"] = " ",
    };

    private readonly string str;
    private readonly StringBuilder destination;

    /// <summary>The position of the next character to read.</summary>
    private int i;

    private SimpleHtmlTraslator(string text, StringBuilder destination) =>
        (str, this.destination) = (text, destination);

    /// <summary>The characters that open a construct.</summary>
    public enum OChar
    {
        None = 0,
        Latex = '$',
        Tag = '<',
        Symbol = '&',
        Scape = '\\',
    }

    /// <summary>Appends the translation. An unclosed formula or tag is logged, and ends it there.</summary>
    public static void Traslate(string text, StringBuilder destination)
    {
        var translator = new SimpleHtmlTraslator(text, destination);
        while (translator.i < text.Length)
            translator.TranslateNext();
    }

    private void TranslateNext()
    {
        // Stepping on before the switch means that every pass consumes at least one character, so
        // the loop in Traslate ends.
        var character = str[i++];
        // The enum's values are the character codes themselves, so the cast selects the case.
        switch ((OChar)character)
        {
            case OChar.Latex:
                TranslateFormula();
                break;
            case OChar.Tag:
                TranslateTag();
                break;
            case OChar.Symbol:
                TranslateEntity();
                break;
            case OChar.Scape:
                TranslateEscape();
                break;
            default:
                destination.Append(character);
                break;
        }
    }

    private void TranslateFormula()
    {
        destination.Append(@" \math ");
        if (ReadUpTo('$') is { } formula)
            destination.Append(formula).Append(@" \gbook ");
        else
            Abandon($"Missing $ at {i}");
    }

    /// <summary>
    /// The whole text between the brackets is the key, case included. The command opens a brace
    /// that the closing tag ends: a b tag round x gives \style[b]{x}.
    /// </summary>
    private void TranslateTag()
    {
        if (ReadUpTo('>') is not { } name)
            Abandon($"Missing \">\" at {i}");
        else if (name.StartsWith('/'))
            destination.Append('}');
        else if (tags.TryGetValue(name, out var command))
            destination.Append(command).Append('{');
    }

    private void TranslateEntity()
    {
        var end = str.IndexOfAny([';', ' '], i);
        // A space before any semicolon, or neither of them, means a plain ampersand. In "a & b"
        // only the sign is written, and reading goes on at the space.
        if (end < 0 || str[end] == ' ')
        {
            destination.Append('&');
            return;
        }

        if (entities.TryGetValue(str[i..end], out var command))
            destination.Append(command).Append(' ');
        else
            Log.Warning("A entity or symbol are not declare in dictionaries");
        // Steps over the semicolon for an unknown name too, which is thus logged and left out of
        // the result.
        i = end + 1;
    }

    /// <summary>
    /// Consumes the character after the backslash whether or not the table has it: n gives a line
    /// break, and an unlisted one gives null, which appends nothing.
    /// </summary>
    private void TranslateEscape()
    {
        if (i < str.Length)
            destination.Append(scapeChar.GetValueOrDefault(str[i++]));
    }

    /// <summary>Reads to a closing character and steps over it; null, without moving, if there is none.</summary>
    private string? ReadUpTo(char closer)
    {
        var end = str.IndexOf(closer, i);
        if (end < 0)
            return null;

        var content = str[i..end];
        i = end + 1;
        return content;
    }

    /// <summary>
    /// Moving to the end stops the loop in Traslate, so the rest of the text is dropped while what
    /// was already appended stays.
    /// </summary>
    private void Abandon(string reason)
    {
        Log.Error(reason);
        i = str.Length;
    }
}
