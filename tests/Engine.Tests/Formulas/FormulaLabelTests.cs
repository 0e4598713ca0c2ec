using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class FormulaLabelTests : StageTest
{
    [Fact]
    public void PlainProseHasTheSamePixelsAsInALabel()
    {
        const string prose = "¿Qué costs $5? I would like a ____ of well-known coffee, please.\nAVATAR";
        var label = new Label(Place(Stage.Root, 500, 400)) { Text = prose };

        Assert.NotEqual(Pixels(label), Pixels(Create("")));
        Assert.Equal(Pixels(label), Pixels(Create(prose)));
    }

    [Fact]
    public void ATallFormulaMakesOnlyItsOwnLineTaller()
    {
        var label = Create("one $x$\ntwo $\\frac{1}{2}$\nthree");

        Assert.Equal("one x\ntwo \\frac{1}{2}\nthree", label.PlainText);
        Assert.Equal(label.GetLine(2).Box.Height, label.GetLine(0).Box.Height, 0.01f);
        Assert.True(label.GetLine(1).Box.Height > 1.4f * label.GetLine(0).Box.Height);
        Assert.Equal(label.TextHeight, label.MeasureHeight(label.Node.Width).Preferred, 0.01f);
    }

    [Fact]
    public void AFormulaMovesToTheNextLineWholeAndBreaksOnlyWhenNoLineHoldsIt()
    {
        var label = Create("Now solve $a+b+c=d+e+f$.", width: 500);
        Assert.Equal((2, "Now solve ".Length), (label.LineCount, label.GetLine(1).Start));

        label.Node.Width = 300;
        Assert.Equal((3, false), (label.LineCount, label.IsCutOff));

        label.FontSize = 20;
        label.Node.Width = 500;
        Assert.Equal(1, label.LineCount);
    }

    [Theory]
    [InlineData(@"$\sqrt[n+1]{\frac{a}{b}} \left\{ x^{2^n}_j \right\rangle \binom{n}{k}$")]
    [InlineData(@"$$\sum_{k=1}^n \int_0^\infty \underbrace{\vec v \in \mathbb{R}}_{n} \boxed{\hat a}$$")]
    [InlineData(
        @"$\begin{array}{|c|r} 1 & 2 \\ \hline 3 \\ \hline \end{array} \begin{cases} a \\ b \end{cases}$"
    )]
    [InlineData(@"$\frac{1+2+3+4+5+6+7+8+9+10+11+12+13+14}{\overline{n}}$")]
    public void TheInkFillsTheRoomThatWasAskedForAndStaysInIt(string text)
    {
        var frame = Place(Stage.Root, 700, 500);
        var label = new FormulaLabel(Place(frame, 600, 400)) { Text = text };
        using var bitmap = SKBitmap.FromImage(Renderer.Capture(frame).Image);

        var inked = bitmap
            .Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => pixel.Index)
            .ToList();
        var (width, height) = (
            inked.Max(index => index % bitmap.Width) - inked.Min(index => index % bitmap.Width),
            inked[^1] / bitmap.Width - inked[0] / bitmap.Width
        );

        Assert.InRange(width, 0.9f * label.TextWidth, label.TextWidth + 3);
        Assert.InRange(height, 0.65f * label.TextHeight, label.TextHeight);
        Assert.False(label.IsCutOff || label.HasMissingGlyphs || label.PlainText.Contains('$'));
    }

    [Fact]
    public void ALinkTakesItsClicksAndLeavesTheOthersToTheCardBehind()
    {
        List<string> clicks = [];
        var card = Stage.Root.Add(new Clickable(new Node()));
        card.Clicked.Add(() => clicks.Add("card"));
        var label = card.Node.Add(
            new FormulaLabel(new Node()) { Text = @"See $x$ \link{a\mclr[0288D1]{\_b}}" }
        );
        label.Node.Attach(_ => new FormulaLinks(label)).Clicked.Add(clicks.Add);

        foreach (var letter in "bS")
        {
            Stage.Pointer.Move(
                label.Node.ToCanvas(label.GetCharacter(label.PlainText.IndexOf(letter)).Box.Center)
            );
            Stage.Pointer.Press();
            Stage.Pointer.Release();
        }

        Assert.Equal(["a_b", "card"], clicks);
    }

    [Fact]
    public void WhatCannotBeTypesetTakesTheThemesColourOfErrorsWhenItChanges()
    {
        var themes = FormulaLabel.ErrorColor;
        try
        {
            FormulaLabel.ErrorColor = new Color(1, 0, 0);
            var label = Create(@"broken $\frac{1}{$ and unknown $\nope$");
            Assert.Equal((true, false), Inks(label));

            FormulaLabel.ErrorColor = new Color(0, 0, 1);
            Assert.Equal((false, true), Inks(label));
        }
        finally
        {
            FormulaLabel.ErrorColor = themes;
        }
    }

    [Theory]
    [InlineData("$", "{", "$")]
    [InlineData("$", "x^{", "$")]
    [InlineData("$", @"\sqrt", "$")]
    [InlineData("$", @"a\over", " b$")]
    [InlineData("$", "a+", "$")]
    [InlineData("$", ",", "$")]
    [InlineData("$", @"\!", "$")]
    [InlineData("$", "😀\u0301\uD800א", "$")]
    [InlineData(@"$\begin{matrix}", @"&&&\\", @"\end{matrix}$")]
    [InlineData("", "$x$ ", "")]
    [InlineData("", @"\size[8]{\link{", "x")]
    [InlineData("", @"\frac{\text{", "")]
    [InlineData("", @"\math \(\[", "")]
    [InlineData("$", @"\def\x{\x\x}\x ", "$")]
    [InlineData("$", @"\text{$", "$")]
    [InlineData(@"$\begin{CD}", "@>>>@VVV", @"\end{CD}$")]
    [InlineData("$", @"\left(x\middle|", "$", @"\right)", 20)]
    [InlineData(@"$\begin{array}{", "*{99999}{", "} a \end{array}$", "}", 60)]
    [InlineData("$", @"\text{\textbf{", "$", "", 10_000)]
    [InlineData("$", @"\text{\rm{\underline{", "$", "", 10_000)]
    [InlineData("$", @"\nope ", "$", "", 20_000)]
    public void HostileTextNeitherCrashesNorStalls(
        string start,
        string repeated,
        string end,
        string closing = "",
        int times = 0
    )
    {
        var count = times > 0 ? times : 10_000 / repeated.Length;
        var text =
            start
            + string.Concat(Enumerable.Repeat(repeated, count))
            + string.Concat(Enumerable.Repeat(closing, count))
            + end;
        var spent = new ProcessorTime();

        // The main thread of a desktop process may have as little stack as this.
        var reading = new Thread(() => Formulas.ProseParser.Parse(text), maxStackSize: 1 << 20);
        reading.Start();
        reading.Join();
        Pixels(Create(text));

        spent.AssertAtMost(2);
    }

    [Fact]
    public void AnyMixOfMarkupCanBeDrawnAtAnyWidth()
    {
        var tokens = (
            @"$ $ $ $$ { } { } ^ _ & \\ \ ' x 1 = + , ( ] . \frac \sqrt [ \left \right \big \sum \hat \vec \not \pmod "
            + @"\text \color[red] \size[0] \link \math \gbook \! \phantom \begin{cases} \end{cases} \hline ∈ <color=red> "
            + @"\def\a#1{#1\a} \newcommand{\b}[1][x]{#1} \a \b \begin{CD} \end{CD} @>>> @VVV @. \tag{ \notag "
            + @"\begin{align} \end{align} \middle| \genfrac{}{}{}{} \xrightarrow[ \kern \rule{1em}{ \raisebox{ "
            + @"\colorbox{red}{ \mathchoice{a}{b} \smash[t]{ \llap{ \verb| \hdashline \begin{array}{c:c} \atop \above"
        ).Split(' ');
        var random = new Random(1);
        var label = Create("");

        for (var i = 0; i < 3000; i++)
        {
            label.Text = $"${string.Concat(random.GetItems(tokens, random.Next(8)))}$";
            label.Node.Size = new Vector2(random.Next(1, 120), 20);
            Renderer.Capture(label.Node);
            Assert.True(float.IsFinite(label.TextHeight + label.TextWidth), label.Text);
        }
    }

    private FormulaLabel Create(string text, float width = 500) =>
        new(Place(Stage.Root, width, 400)) { Text = text };

    private static Node Place(Node parent, float width, float height)
    {
        var node = parent.Add(new Node());
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Whether some of the label's ink is red, and whether some is blue.</summary>
    private static (bool Red, bool Blue) Inks(Label label)
    {
        using var bitmap = SKBitmap.FromImage(Renderer.Capture(label.Node).Image);
        var strong = bitmap.Pixels.Where(pixel => pixel.Alpha > 200).ToList();
        return (
            strong.Exists(pixel => pixel.Red > 200 && pixel.Blue < 60),
            strong.Exists(pixel => pixel.Blue > 200 && pixel.Red < 60)
        );
    }

    private static byte[] Pixels(Label label) => Renderer.Capture(label.Node).ToPng();
}
