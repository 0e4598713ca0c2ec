using System.Text;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// Expands the commands that a formula defines for itself with \def, \newcommand, \renewcommand or
/// \providecommand, before it is read. The definitions themselves leave nothing behind.
/// </summary>
internal sealed class Macros
{
    /// <summary>Enough for any formula that a person wrote, and a stop for one that defines itself in a loop.</summary>
    private const int MostExpansions = 500;

    private const int LongestResult = 20_000;
    private const int MostParameters = 9;

    private static readonly string[] Definers = ["def", "newcommand", "renewcommand", "providecommand"];

    private readonly Dictionary<string, Macro> defined = [];
    private int expansions;

    private Macros() { }

    /// <summary>The formula with its own commands expanded, or null when a definition or a use is broken.</summary>
    public static string? Expand(string source)
    {
        if (!Definers.Any(definer => source.Contains('\\' + definer, StringComparison.Ordinal)))
            return source;
        return new Macros().ExpandText(source);
    }

    private string? ExpandText(string source)
    {
        var reader = new SourceReader(source);
        var result = new StringBuilder();
        while (!reader.AtEnd)
        {
            if (reader.Current != '\\')
            {
                result.Append(reader.ReadCharacter());
                continue;
            }
            var start = reader.Position;
            var name = reader.ReadCommand();
            if (Definers.Contains(name))
            {
                if (!Define(reader, name))
                    return null;
                continue;
            }
            if (!defined.TryGetValue(name, out var macro))
            {
                result.Append(source, start, reader.Position - start);
                continue;
            }
            if (++expansions > MostExpansions || Use(reader, macro) is not { } expansion)
                return null;

            // What a macro leaves is read again, for the macros it uses, before the rest.
            var rest = expansion + source[reader.Position..];
            if (rest.Length > LongestResult)
                return null;
            (source, reader) = (rest, new SourceReader(rest));
        }
        return result.ToString();
    }

    private bool Define(SourceReader reader, string definer)
    {
        reader.SkipSpaces();
        var isBraced = definer != "def" && reader.Accept('{');
        reader.SkipSpaces();
        if (reader.Current != '\\')
            return false;
        var name = reader.ReadCommand();
        if (isBraced && !reader.Accept('}'))
            return false;

        var (count, optional) = definer == "def" ? ReadHashes(reader) : ReadCountAndDefault(reader);
        reader.SkipSpaces();
        if (count is not (>= 0 and <= MostParameters) || ReadGroup(reader) is not { } body)
            return false;
        if (definer != "providecommand" || !defined.ContainsKey(name))
            defined[name] = new Macro(count, optional, body);
        return true;
    }

    /// <summary>Reads \def's parameters, #1#2 and so on; -1 when they are out of order.</summary>
    private static (int Count, string? Optional) ReadHashes(SourceReader reader)
    {
        var count = 0;
        while (reader.Current == '#')
        {
            reader.Position++;
            if (reader.Current != (char)('1' + count))
                return (-1, null);
            reader.Position++;
            count++;
        }
        return (count, null);
    }

    private static (int Count, string? Optional) ReadCountAndDefault(SourceReader reader)
    {
        reader.SkipSpaces();
        var count = reader.ReadOption() is { } written
            ? (int.TryParse(written, out var number) ? number : -1)
            : 0;
        reader.SkipSpaces();
        return (count, count > 0 ? reader.ReadOption() : null);
    }

    private string? Use(SourceReader reader, Macro macro)
    {
        var arguments = new List<string>();
        if (macro.Optional is { } fallback)
        {
            reader.SkipSpaces();
            arguments.Add(reader.ReadOption() ?? fallback);
        }
        while (arguments.Count < macro.Count)
        {
            if (ReadArgument(reader) is not { } argument)
                return null;
            arguments.Add(argument);
        }

        var body = new StringBuilder(macro.Body);
        for (var i = arguments.Count; i >= 1; i--)
            body.Replace("#" + i, arguments[i - 1]);

        // A command's name must not run on into the letters that follow it.
        return body.Append(' ').ToString();
    }

    /// <summary>An argument is a group, without its braces, or else one command or one character.</summary>
    private static string? ReadArgument(SourceReader reader)
    {
        reader.SkipSpaces();
        if (reader.AtEnd)
            return null;
        if (reader.Current == '{')
            return ReadGroup(reader);
        var start = reader.Position;
        if (reader.Current == '\\')
            reader.ReadCommand();
        else
            reader.ReadCharacter();
        return reader.Source[start..reader.Position];
    }

    /// <summary>Reads a group in braces, escapes and all, and gives what is inside it; null when it never closes.</summary>
    private static string? ReadGroup(SourceReader reader)
    {
        if (!reader.Accept('{'))
            return null;
        var start = reader.Position;
        for (var depth = 1; !reader.AtEnd; reader.Position++)
        {
            if (reader.Current == '\\')
                reader.Position++;
            else if (reader.Current == '{')
                depth++;
            else if (reader.Current == '}' && --depth == 0)
                return reader.Source[start..reader.Position++];
        }
        return null;
    }

    /// <summary>A defined command: how many arguments it takes, the default of an optional first one, and its body.</summary>
    private sealed record Macro(int Count, string? Optional, string Body);
}
