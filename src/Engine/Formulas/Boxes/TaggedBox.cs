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

    /// <summary>
    /// A row in which some atoms are numbered equations, with all their numbers taken out into one column at the
    /// row's right, so that they too can move out to the margin; null when no atom is numbered.
    /// </summary>
    public static TaggedBox? Gather(ReadOnlySpan<Atom> atoms)
    {
        if (atoms is [{ Box: TaggedBox only }])
            return only;
        var (widest, gap) = (0f, 0f);
        foreach (var atom in atoms)
        {
            if (atom.Box is TaggedBox tagged)
                (widest, gap) = (Math.Max(widest, tagged.tagsWidth), tagged.tagsX - tagged.equations.Width);
        }
        if (gap == 0)
            return null;

        var bare = atoms.ToArray();
        List<PlacedBox> tags = [];
        for (var i = 0; i < bare.Length; i++)
        {
            if (bare[i].Box is not TaggedBox tagged)
                continue;
            bare[i] = bare[i] with { Box = tagged.equations };
            // Each column is set flush right, and so is the one they make together.
            foreach (var tag in tagged.tags)
                tags.Add(tag with { X = tag.X + widest - tagged.tagsWidth });
        }
        var row = Atom.Join(bare);
        return new TaggedBox(row, [.. tags], row.Width + gap, widest);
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
