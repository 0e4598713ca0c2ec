using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

/// <summary>
/// Draws formulas of each kind and holds them against pictures that were checked by eye, so that a change in
/// how anything is set shows. Set FORMULA_PICTURES=update to draw the pictures anew, then look at each.
/// </summary>
public sealed class FormulaPictureTests : StageTest
{
    private const float FontSize = 30;

    /// <summary>How far a pixel's ink may stray before it counts as different, out of 255.</summary>
    private const int InkTolerance = 60;

    /// <summary>The share of pixels that may differ, for the edges that antialiasing moves.</summary>
    private const float DifferingShare = 0.004f;

    public static TheoryData<string, string> Formulas =>
        new()
        {
            { "marked", @"$a + \nope{b} = c$ and $\frac{1}{$" },
            {
                "alphabets",
                @"$\mathbb{R}^n \mathcal{L} \mathfrak{g} \mathsf{Ab} \mathsfit{x} \mathtt{x1} \mathbf{v} \boldsymbol{\alpha x} \mathnormal{ab} \mathrm{d}x {\bf B} {\it y} {\rm r} {\sf s} {\tt t}$"
            },
        };

    [Theory]
    [MemberData(nameof(Formulas))]
    public void LooksAsCheckedByEye(string name, string markup)
    {
        var node = Stage.Root.Add(new Node());
        node.Size = new Vector2(900, 300);
        var label = new FormulaLabel(node)
        {
            Text = markup,
            FontSize = FontSize,
            Color = Color.Black,
        };
        node.Size = new Vector2(MathF.Ceiling(label.TextWidth) + 4, MathF.Ceiling(label.TextHeight) + 4);
        using var drawn = SKBitmap.FromImage(Renderer.Capture(node).Image);

        var path = PicturePath(name);
        if (Environment.GetEnvironmentVariable("FORMULA_PICTURES") == "update")
            File.WriteAllBytes(path, Renderer.Capture(node).ToPng());

        using var expected = SKBitmap.Decode(path);
        Assert.Equal((expected.Width, expected.Height), (drawn.Width, drawn.Height));
        var differing = expected
            .Pixels.Zip(drawn.Pixels)
            .Count(pair => Math.Abs(pair.First.Alpha - pair.Second.Alpha) > InkTolerance);
        Assert.InRange(differing, 0, DifferingShare * drawn.Width * drawn.Height);
    }

    private static string PicturePath(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here) ?? "", "Pictures", name + ".png");
}
