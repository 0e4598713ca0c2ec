/*
 * Checks that addresses and link tags in a label become clickable and lead to the right action.
 * Links are either found in plain text by SetTextWithLinks or already present as tags and wired by
 * ConfigureInteractableLinks. A click is a real pointer press on the link's measured rectangle, so
 * the tests also depend on the label's layout and on hit testing.
 */
namespace Core.Tests;

public sealed class InteractableLinksTests : UiTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryAddressIsLinkedOnceEvenIfItRepeatsOrBeginsAnother(bool asFormula)
    {
        const string text = "https://a.example, https://a.example/x_y?q=1&r=%20 and https://a.example.";
        Label label = Stage.Root.Add(asFormula ? new FormulaLabel(new Node()) : new Label(new Node()));
        List<string> clicked = [];

        // This first text must leave nothing behind; a listener kept from it would add extra
        // entries to clicked.
        InteractableLinksTools.SetTextWithLinks(label, "http://old.example", clicked.Add);
        InteractableLinksTools.SetTextWithLinks(label, text, clicked.Add);
        for (var link = 0; link < label.Links.Count; link++)
            Click(label, link);

        Assert.Equal(text, label.PlainText);
        // The first address also begins the second, and it appears again at the end. Each
        // occurrence is linked once, in order, without the comma or full stop that follows it.
        Assert.Equal(["https://a.example", "https://a.example/x_y?q=1&r=%20", "https://a.example"], clicked);
    }

    [Fact]
    public void WithoutAnActionALinkOpensInTheBrowserAndWithoutLinksTheTextTakesNoTaps()
    {
        var label = Stage.Root.Add(new FormulaLabel(new Node()));
        label.Node.Attach(_ => new TexSupFixUnderscores(label));
        InteractableLinksTools.SetTextWithLinks(label, "nothing here");
        // Without links the label is not hit by the pointer, so taps reach whatever lies behind
        // it.
        Assert.Empty(Stage.Pointer.RayCast(label.Node.CanvasPosition));

        InteractableLinksTools.SetTextWithLinks(label, "see https://a.example/b_c");
        Click(label, 0);

        Assert.Equal(CursorShape.Hand, Stage.Pointer.Cursor);
        // No action was passed, so the click goes to the host as an address, with its underscore
        // unescaped.
        Assert.Equal([new Uri("https://a.example/b_c")], HeadlessHost.OpenedAddresses);
    }

    [Fact]
    public void ALinkWithoutAUsableIdIsToldByItsPosition()
    {
        // The first link carries id 1 and gets entry 1 of the list, although it stands at position
        // 0. The id "terms" is no number, so its position, 1, is used. The id 7 and the position 2
        // both lie outside the list of two, so the third link calls nothing.
        var text = $"{Tags.AddLinkTag("second", 1)} <link=terms>also second</link> <link=7>none</link>";
        var label = Stage.Root.Add(new Label(new Node()) { Text = text });
        List<string> clicked = [];
        InteractableLinksTools.ConfigureInteractableLinks(label, ["first", "second"], clicked.Add);

        for (var link = 0; link < label.Links.Count; link++)
            Click(label, link);

        Assert.Equal(["second", "second"], clicked);
    }

    [Fact]
    public void UnderscoresAreEscapedOutsideFormulasOnly()
    {
        var label = Stage.Root.Add(new FormulaLabel(new Node()) { Text = "p_{q} $x_1$ r_s" });
        var supplement = label.Node.Attach(_ => new TexSupFixUnderscores(label));

        Assert.Equal("p_{q} x_1 r_s", label.PlainText);
        // The underscore between the dollar signs is formula syntax and stays bare; the two
        // outside gain a backslash, which the shown text leaves out.
        Assert.Equal(@"p\_{q} $x_1$ r\_s", supplement.result);
    }

    private void Click(Label label, int link)
    {
        // The pointer has to move first, because the press acts where the pointer is. Only the
        // first rectangle is used, which is enough for a link that wraps.
        Stage.Pointer.Move(label.Node.ToCanvas(label.GetLinkRects(link)[0].Center));
        Stage.Pointer.Press();
        Stage.Pointer.Release();
    }
}
