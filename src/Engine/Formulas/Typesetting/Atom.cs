namespace Quorvel.Engine.Formulas;

/// <summary>A typeset item of a row, with the space that its neighbour on the left calls for.</summary>
/// <param name="Kind">Its role, or null for a space that the author wrote.</param>
internal readonly record struct Atom(MathBox Box, AtomKind? Kind, MathStyle Style, float SpaceBefore = 0)
{
    /// <summary>Sets atoms side by side, without the space before the first.</summary>
    public static MathBox Join(ReadOnlySpan<Atom> atoms)
    {
        if (atoms is [var only])
            return only.Box;

        var placed = new PlacedBox[atoms.Length];
        var x = 0f;
        for (var i = 0; i < atoms.Length; x += atoms[i++].Box.Width)
        {
            x += i > 0 ? atoms[i].SpaceBefore : 0;
            placed[i] = new PlacedBox(atoms[i].Box, x);
        }
        return new GroupBox(x, placed);
    }
}
