/*
 * Hands out arguments by removing each from one shared list as it is read, so what remains is what
 * nobody has claimed. Flags and valued options must be taken before operands, since Operand and
 * Operands throw on anything that still starts with two dashes.
 */
using System.Globalization;

namespace Quorvel.Desktop;

/// <summary>A program's arguments, from which the options are taken first and the operands last.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    public bool Flag(string option) => left.RemoveAll(argument => argument == option) > 0;

    public string? Value(string option)
    {
        var index = left.IndexOf(option);
        if (index < 0)
            return null;
        var value =
            left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{option} needs a value.");
        // Option and value go together: from "--data", "x", "y" only "y" is left, so the value is
        // not mistaken for an operand.
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>
    /// NumberStyles.None admits digits alone: "12" gives 12, while "-1", "+5" and a number too
    /// large for an int throw.
    /// </summary>
    public int? Number(string option) =>
        Value(option) switch
        {
            null => null,
            var text
                when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) =>
                number,
            _ => throw new UsageException($"{option} needs a whole number."),
        };

    /// <summary>Takes the first argument, which must not be an option.</summary>
    public string Operand(string what)
    {
        if (left is not [var first, ..] || IsOption(first))
            throw new UsageException($"The first argument must be {what}.");
        left.RemoveAt(0);
        return first;
    }

    /// <summary>What is left when every known option has been taken.</summary>
    public IReadOnlyList<string> Operands() =>
        left.Find(IsOption) is { } unknown
            ? throw new UsageException($"There is no option {unknown}.")
            : left;

    public void RequireNoMore()
    {
        if (Operands() is [var extra, ..])
            throw new UsageException($"The argument {extra} was not expected.");
    }

    private static bool IsOption(string argument) => argument.StartsWith("--", StringComparison.Ordinal);
}
