using System.Text;
using Core.UI;
using Quorvel.Engine;

namespace App.Tests.UI;

public class SimpleHtmlTraslatorTests
{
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
    public void Translates_and_logs_what_it_cannot_read(string html, string markup, string? complaint = null)
    {
        var destination = new StringBuilder("kept:");
        List<string> logged = [];
        var handler = Log.Handler;
        Log.Handler = entry => logged.Add(entry.Message);
        try
        {
            SimpleHtmlTraslator.Traslate(html, destination);
        }
        finally
        {
            Log.Handler = handler;
        }

        Assert.Equal("kept:" + markup, destination.ToString(), StringComparer.Ordinal);
        Assert.Equal(complaint, logged.SingleOrDefault());
    }
}
