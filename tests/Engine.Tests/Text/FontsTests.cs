/*
 * Checks which face each text weight gets and how a face turns characters into glyphs, calling
 * Fonts directly without a stage or a label.
 */
namespace Quorvel.Engine.Tests;

public class FontsTests
{
    [Fact]
    public void EachWeightIsAFaceOfItsOwn()
    {
        // Sorted by weight, the faces line up with the ascending numbers below, so two weights
        // that share a face fail the comparison.
        var faces = Enum.GetValues<TextWeight>().Order().Select(weight => Fonts.Get(weight)).ToList();

        Assert.All(faces, face => Assert.StartsWith("Inter", face.Typeface.FamilyName));
        Assert.Equal([300, 400, 500, 600, 700], faces.Select(face => face.Typeface.FontWeight));
    }

    [Theory]
    [InlineData("Rounded-Light SDF", TextWeight.Regular)]
    [InlineData("Rounded-Medium SDF", TextWeight.Medium)]
    [InlineData("Rounded-SemiBold", TextWeight.SemiBold)]
    [InlineData("grbold", TextWeight.Bold)]
    public void NamedFontsMapToWeights(string name, TextWeight weight) =>
        Assert.Equal(weight, Fonts.WeightNamed(name));

    [Fact]
    public void ShapingKernsButNeverRewritesWhatWasTyped()
    {
        var face = Fonts.Get();

        Assert.True(face.Shape("AV").Width < face.Shape("A").Width + face.Shape("V").Width);
        // An arrow ligature would leave one glyph here, and a contextual multiplication sign would
        // change the x between digits.
        Assert.Equal(2, face.Shape("->").Glyphs.Length);
        Assert.Equal(face.Shape("x").Glyphs[0].Id, face.Shape("2x3").Glyphs[1].Id);
    }
}
