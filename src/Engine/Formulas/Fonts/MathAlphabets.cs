using System.Text;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// Finds a letter's form in an alphabet among the mathematical letters of Unicode. The blocks run A..Z then
/// a..z; a few letters were in Unicode before the blocks and stand elsewhere, leaving a hole in them.
/// </summary>
internal static class MathAlphabets
{
    private const int Letters = 26;
    private const int GreekLetters = 25;

    /// <summary>The place of capital theta's other form, in the hole that Greek has after rho.</summary>
    private const int CapitalThetaSymbol = 0x3F4;

    private static readonly Dictionary<MathAlphabet, int> LatinStarts = new()
    {
        [MathAlphabet.Bold] = 0x1D400,
        [MathAlphabet.Italic] = 0x1D434,
        [MathAlphabet.BoldItalic] = 0x1D468,
        [MathAlphabet.Script] = 0x1D49C,
        [MathAlphabet.Fraktur] = 0x1D504,
        [MathAlphabet.DoubleStruck] = 0x1D538,
        [MathAlphabet.SansSerif] = 0x1D5A0,
        [MathAlphabet.SansSerifBold] = 0x1D5D4,
        [MathAlphabet.SansSerifItalic] = 0x1D608,
        [MathAlphabet.Monospace] = 0x1D670,
    };

    private static readonly Dictionary<MathAlphabet, int> DigitStarts = new()
    {
        [MathAlphabet.Bold] = 0x1D7CE,
        [MathAlphabet.BoldItalic] = 0x1D7CE,
        [MathAlphabet.DoubleStruck] = 0x1D7D8,
        [MathAlphabet.SansSerif] = 0x1D7E2,
        [MathAlphabet.SansSerifItalic] = 0x1D7E2,
        [MathAlphabet.SansSerifBold] = 0x1D7EC,
        [MathAlphabet.Monospace] = 0x1D7F6,
    };

    /// <summary>Greek: capitals, nabla, small letters, then ∂ ϵ ϑ ϰ ϕ ϱ ϖ.</summary>
    private static readonly Dictionary<MathAlphabet, int> GreekStarts = new()
    {
        [MathAlphabet.Bold] = 0x1D6A8,
        [MathAlphabet.Italic] = 0x1D6E2,
        [MathAlphabet.BoldItalic] = 0x1D71C,
        [MathAlphabet.SansSerifBold] = 0x1D756,
    };

    private const string GreekSymbols = "∂ϵϑϰϕϱϖ";

    private static readonly Dictionary<(MathAlphabet, char), int> Holes = new()
    {
        [(MathAlphabet.Italic, 'h')] = 'ℎ',
        [(MathAlphabet.Script, 'B')] = 'ℬ',
        [(MathAlphabet.Script, 'E')] = 'ℰ',
        [(MathAlphabet.Script, 'F')] = 'ℱ',
        [(MathAlphabet.Script, 'H')] = 'ℋ',
        [(MathAlphabet.Script, 'I')] = 'ℐ',
        [(MathAlphabet.Script, 'L')] = 'ℒ',
        [(MathAlphabet.Script, 'M')] = 'ℳ',
        [(MathAlphabet.Script, 'R')] = 'ℛ',
        [(MathAlphabet.Script, 'e')] = 'ℯ',
        [(MathAlphabet.Script, 'g')] = 'ℊ',
        [(MathAlphabet.Script, 'o')] = 'ℴ',
        [(MathAlphabet.Fraktur, 'C')] = 'ℭ',
        [(MathAlphabet.Fraktur, 'H')] = 'ℌ',
        [(MathAlphabet.Fraktur, 'I')] = 'ℑ',
        [(MathAlphabet.Fraktur, 'R')] = 'ℜ',
        [(MathAlphabet.Fraktur, 'Z')] = 'ℨ',
        [(MathAlphabet.DoubleStruck, 'C')] = 'ℂ',
        [(MathAlphabet.DoubleStruck, 'H')] = 'ℍ',
        [(MathAlphabet.DoubleStruck, 'N')] = 'ℕ',
        [(MathAlphabet.DoubleStruck, 'P')] = 'ℙ',
        [(MathAlphabet.DoubleStruck, 'Q')] = 'ℚ',
        [(MathAlphabet.DoubleStruck, 'R')] = 'ℝ',
        [(MathAlphabet.DoubleStruck, 'Z')] = 'ℤ',
    };

    /// <summary>The alphabet that a letter is set in, given the alphabet of its surroundings.</summary>
    /// <param name="isVariable">Whether the letter is a variable, which slants where the alphabet leaves it free.</param>
    public static MathAlphabet ForLetter(MathAlphabet alphabet, bool isVariable) =>
        (alphabet, isVariable) switch
        {
            (MathAlphabet.Normal, true) => MathAlphabet.Italic,
            (MathAlphabet.Normal, false) => MathAlphabet.Roman,
            (MathAlphabet.BoldSymbol, true) => MathAlphabet.BoldItalic,
            (MathAlphabet.BoldSymbol, false) => MathAlphabet.Bold,
            _ => alphabet,
        };

    /// <summary>Whether an alphabet leans, so that a script after it tucks in and an accent moves right.</summary>
    public static bool Leans(MathAlphabet alphabet) =>
        alphabet is MathAlphabet.Italic or MathAlphabet.BoldItalic or MathAlphabet.SansSerifItalic;

    /// <summary>The text with every letter and digit in the alphabet; what it lacks stays as it was.</summary>
    public static string Apply(string text, MathAlphabet alphabet)
    {
        if (alphabet is MathAlphabet.Roman or MathAlphabet.Normal)
            return text;
        var mapped = new StringBuilder(text.Length * 2);
        foreach (var rune in text.EnumerateRunes())
            mapped.Append(char.ConvertFromUtf32(Map(rune.Value, alphabet)));
        return mapped.ToString();
    }

    private static int Map(int codePoint, MathAlphabet alphabet)
    {
        if (codePoint is < 0x80 and var ascii && Holes.TryGetValue((alphabet, (char)ascii), out var hole))
            return hole;
        return codePoint switch
        {
            >= 'A' and <= 'Z' when LatinStarts.TryGetValue(alphabet, out var start) => start
                + codePoint
                - 'A',
            >= 'a' and <= 'z' when LatinStarts.TryGetValue(alphabet, out var start) => start
                + Letters
                + codePoint
                - 'a',
            >= '0' and <= '9' when DigitStarts.TryGetValue(alphabet, out var start) => start
                + codePoint
                - '0',
            'ı' when alphabet == MathAlphabet.Italic => 0x1D6A4,
            'ȷ' when alphabet == MathAlphabet.Italic => 0x1D6A5,
            _ when GreekStarts.TryGetValue(alphabet, out var start) => Greek(codePoint, start),
            _ => codePoint,
        };
    }

    private static int Greek(int codePoint, int start) =>
        codePoint switch
        {
            CapitalThetaSymbol => start + 0x3A2 - 0x391,
            >= 0x391 and <= 0x3A9 and not 0x3A2 => start + codePoint - 0x391,
            '∇' => start + GreekLetters,
            >= 0x3B1 and <= 0x3C9 => start + GreekLetters + 1 + codePoint - 0x3B1,
            _ when GreekSymbols.IndexOf((char)codePoint) is >= 0 and var index
                    && codePoint <= char.MaxValue => start + 2 * GreekLetters + 1 + index,
            _ => codePoint,
        };
}
