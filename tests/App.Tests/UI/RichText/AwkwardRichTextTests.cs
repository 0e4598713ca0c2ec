/*
 * Feeds each awkward text to the HTML parser, the translator, the link tools, the slot linker and
 * the title maker, then draws the label. The tools share two labels, one plain and one for
 * formulas, and each step overwrites the text left by the one before, so a check must come before
 * the next tool runs. A second test covers HTML nested too deeply to parse.
 */
using System.Text;
using System.Xml;
using Quorvel.Engine.Tests;

namespace Core.Tests;

/// <summary>Every awkward text through each of the app's own text tools, and then onto a label.</summary>
public sealed class AwkwardRichTextTests : UiTest
{
    /// <summary>
    /// The underscore matters on the formula label, where underscores are escaped: the address must
    /// still be shown unchanged.
    /// </summary>
    private const string Address = "https://quorvel.example/a_b";

    /// <summary>Processor seconds for all the tools together, which is many frames.</summary>
    private const double Patience = 3;

    [Theory]
    [MemberData(nameof(AwkwardTexts.Names), MemberType = typeof(AwkwardTexts))]
    public void EveryToolTakesItAndTheLabelsStillShowIt(string name)
    {
        var text = AwkwardTexts.Get(name);
        // Counting starts here, so everything up to AssertAtMost has to fit in Patience.
        var spent = new ProcessorTime();
        var label = Stage.Root.Add(new Label(new Node()));
        var formula = Stage.Root.Add(new FormulaLabel(new Node()));
        formula.Node.Attach(_ => new TexSupFixUnderscores(formula));
        label.Node.Size = formula.Node.Size = new Vector2(600, 600);

        label.Text = HtmlOrNothing(text);
        var translated = new StringBuilder();
        SimpleHtmlTraslator.Traslate(text, translated);
        formula.Text = translated.ToString();
        // Reading the heights forces both texts to be laid out, and bad measurements would show up
        // as infinity or NaN.
        Assert.True(float.IsFinite(label.TextHeight + formula.TextHeight), name);

        foreach (var shown in new[] { label, formula })
        {
            InteractableLinksTools.SetTextWithLinks(shown, $"{text} {Address}");
            // The address follows the awkward text, so a tag or formula left open there must not
            // swallow it.
            Assert.EndsWith(Address, shown.PlainText);
            Assert.NotEmpty(shown.Links);
        }

        var linker = label.Node.Attach(node => new TextLinker(node, label));
        linker.Build([new LinkData { body = text, id = "1" }]);
        // The linker writes the record into the link itself, so getting the same body back shows
        // that nothing in the text broke the encoding.
        Assert.Equal(text, linker.GetLinkByIndex<LinkData>(0).body);
        // Making a title may change letters but must not join or split words.
        Assert.Equal(text.Split().Length, text.ToTitle().Split().Length);
        Renderer.Capture(label.Node);

        spent.AssertAtMost(Patience);
    }

    /// <summary>
    /// A level takes seven characters, so 1,400 levels with the x make 9,801 characters and still
    /// convert, while 2,001 make 14,008 and are refused. The refusal has to be an exception,
    /// because .NET cannot catch a stack overflow and the whole test process would end.
    /// </summary>
    [Theory]
    [InlineData(1_400, true)]
    [InlineData(2_001, false)]
    [InlineData(50_000, false)]
    public void HtmlNestedBeyondWhatTenThousandCharactersHoldFailsInsteadOfOverflowingTheStack(
        int depth,
        bool converts
    )
    {
        var html =
            string.Concat(Enumerable.Repeat("<b>", depth))
            + "x"
            + string.Concat(Enumerable.Repeat("</b>", depth));

        if (converts)
            Assert.Equal("x", RichText.Strip(Parser.Parse(html).Text));
        else
            Assert.Throws<XmlException>(() => Parser.Parse(html));
    }

    /// <summary>The rich text of some HTML, or nothing when it is not well formed, which the parser reports.</summary>
    private static string HtmlOrNothing(string html)
    {
        // Only these two exception types count as a refusal; another one escapes and fails the
        // test.
        try
        {
            return Parser.Parse(html).Text;
        }
        catch (Exception error) when (error is XmlException or ArgumentException)
        {
            return "";
        }
    }
}
