using SkiaSharp;

namespace Quorvel.Engine.Formulas;

/// <summary>
/// Equations with their numbers or tags in a column at their right, which can move out to the right end of a
/// line, as a printed page sets them at its margin.
/// </summary>
internal sealed class TaggedBox : MathBox
{
    private readonly MathBox equations;
    private readonly PlacedBox[] tags;
    private readonly float tagsX;
    private readonly float tagsWidth;

    /// <param name="equations">The equations, from the box's origin.</param>
    /// <param name="tags">The tags, placed from the top left of their column.</param>
    /// <param name="tagsX">Where the column of tags starts.</param>
    /// <param name="tagsWidth">The width of the widest tag.</param>
    public TaggedBox(MathBox equations, PlacedBox[] tags, float tagsX, float tagsWidth)
    {
        (this.equations, this.tags, this.tagsX, this.tagsWidth) = (equations, tags, tagsX, tagsWidth);
        (Width, Ascent, Descent) = (tagsX + tagsWidth, equations.Ascent, equations.Descent);
        foreach (var (tag, _, y) in tags)
            (Ascent, Descent) = (Math.Max(Ascent, tag.Ascent - y), Math.Max(Descent, tag.Descent + y));
        HasMissingGlyphs = equations.HasMissingGlyphs || tags.Any(tag => tag.Box.HasMissingGlyphs);
    }

    /// <summary>The same, with the tags at the right end of a line this wide, unless that is nearer than where they stand.</summary>
    public TaggedBox Spread(float width) =>
        new(equations, tags, Math.Max(tagsX, width - tagsWidth), tagsWidth);

    public override void Draw(SKCanvas canvas, Vector2 origin, SKPaint paint)
    {
        equations.Draw(canvas, origin, paint);
        foreach (var (tag, x, y) in tags)
            tag.Draw(canvas, origin + new Vector2(tagsX + x, y), paint);
    }
}
