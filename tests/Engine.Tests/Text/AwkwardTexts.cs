namespace Quorvel.Engine.Tests;

/// <summary>
/// Texts that learners, authors and servers can send, which no screen was drawn for: each about ten thousand
/// characters long, so that what costs more than its length shows.
/// </summary>
public static class AwkwardTexts
{
    public const int Length = 10_000;

    private static readonly Dictionary<string, string> Texts = new()
    {
        ["emoji"] = Fill("👩‍👩‍👧‍👦 🇧🇷🇯🇵 👍🏽 1️⃣ ❤️ 🏳️‍🌈 "),
        ["right to left"] = Fill("مرحبا بالعالم שלום "),
        ["mixed directions"] = Fill("abc שלום 123 مرحبا (def) ١٢٣. "),
        ["marks on one letter"] = "Z" + Fill("\u0301\u0302\u0303\u0304"),
        ["marks on every letter"] = Fill("e\u0301\u0302 "),
        ["one word"] = Fill("m"),
        ["a paragraph"] = Fill("word "),
        ["short lines"] = Fill("w\n"),
        ["unbalanced tags"] = Fill("<b><i><u>x</s></color>"),
        ["unknown tags"] = Fill("<foo><bar=baz></qux><span style='x'>y"),
        ["nested tags"] = Nest("<b><sup><size=+9>", "x", "</size></sup></b>"),
        ["broken tags"] = "<link=\"" + Fill("<color=#zz>< "),
        ["html"] = Fill("<p><strong>a</strong><br><em>b&amp;&lt;</em></p>"),
        ["nested html"] = Nest("<div>", "x", "</div>"),
        ["unbalanced formulas"] = Fill("$x"),
        ["empty formulas"] = Fill("$$ $ $ "),
        ["fractions in fractions"] = Nest(@"\frac{", "1", "}{2}", "$"),
        ["nested braces"] = Nest("{", "x", "}", "$"),
        ["unclosed braces"] = "$" + Fill("{") + "$",
        ["a huge formula"] = "$" + Fill("x+y=") + "z$",
        ["many formulas"] = Fill("$x^2$ "),
        ["a huge matrix"] = @"$\begin{matrix}" + Fill(@"a&b\\") + @"\end{matrix}$",
    };

    public static TheoryData<string> Names => [.. Texts.Keys];

    public static string Get(string name) => Texts[name];

    private static string Fill(string piece) => Repeat(piece, Length / piece.Length);

    private static string Repeat(string piece, int count) => string.Concat(Enumerable.Repeat(piece, count));

    /// <summary>A core inside as many pairs of an opener and a closer as fit.</summary>
    private static string Nest(string opener, string core, string closer, string around = "")
    {
        var depth = Length / (opener.Length + closer.Length);
        return around + Repeat(opener, depth) + core + Repeat(closer, depth) + around;
    }
}
