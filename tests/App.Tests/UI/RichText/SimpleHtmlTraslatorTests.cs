/*
 * Checks the translation of simple HTML into formula markup, with one row for each kind of input
 * and the complaint it logs, if any. Unreadable input does not throw: what was translated up to
 * then stays, and a message is logged.
 */
using System.Text;

namespace Core.Tests;

public sealed class SimpleHtmlTraslatorTests : AppTest
{
    /// <summary>
    /// Positions in complaints count from zero and point just past the character: the dollar sign
    /// in "pay $5" is at 4 and is reported as 5.
    /// </summary>
    [Theory]
    [InlineData("a &lt; b", @"a \less  b")]
    [InlineData("&ge;&asymp;&nbsp;", @"\geq \approx  ")]
    [InlineData("salt & pepper; R&D", "salt & pepper; R&D")]
    [InlineData("<b>x</b> <b id=1>y</b><br>", @"\style[b]{x} y}")]
    [InlineData("<li>a</li>", @"\hold[{0}]{{ \bullet }}{a}")]
    [InlineData(@"if $a<b \to c$.", @"if  \math a<b \to c \gbook .")]
    [InlineData(@"a\nb\r\t\qc\", "a\nbc")]
    [InlineData("a&copy;b", "ab", "A entity or symbol are not declare in dictionaries")]
    [InlineData("pay $5 <b>", @"pay  \math ", "Missing $ at 5")]
    [InlineData("1 < 2", "1 ", "Missing \">\" at 3")]
    public void TranslatesAndLogsWhatItCannotRead(string html, string markup, string? complaint = null)
    {
        // The text already there shows that the translator appends and does not clear its
        // destination.
        var destination = new StringBuilder("kept:");

        SimpleHtmlTraslator.Traslate(html, destination);

        Assert.Equal("kept:" + markup, destination.ToString(), StringComparer.Ordinal);
        // SingleOrDefault also fails the test if one input logs two complaints.
        Assert.Equal(complaint, Logged(LogLevel.Warning).Concat(Logged(LogLevel.Error)).SingleOrDefault());
    }
}
