namespace Quorvel.Engine.Formulas;

/// <summary>Cuts a formula that is wider than its line into pieces that fit.</summary>
internal static class FormulaBreaker
{
    /// <summary>A formula this close to fitting reads better a little smaller than on two lines.</summary>
    private const float UnnoticedShrink = 0.9f;

    private const float SmallestShrink = 0.35f;

    /// <summary>Where to break, from the best place to the last resort.</summary>
    private enum Preference
    {
        Relation,
        OuterOperator,
        AnyOperator,
    }

    /// <summary>
    /// The pieces between which a line may break: one if the formula fits, else cut after relations, then
    /// after operators. What is still too wide shrinks.
    /// </summary>
    public static List<MathBox> Break(ReadOnlySpan<Atom> atoms, float width)
    {
        List<MathBox> pieces = [];
        AddPieces(pieces, atoms, spaceAfter: 0, width, Preference.Relation);
        return pieces;
    }

    private static void AddPieces(
        List<MathBox> pieces,
        ReadOnlySpan<Atom> atoms,
        float spaceAfter,
        float width,
        Preference preference
    )
    {
        var whole = GroupBox.Row(Atom.Join(atoms), GroupBox.Gap(spaceAfter));
        var leeway = preference == Preference.Relation ? UnnoticedShrink : 1;
        if (whole.Width * leeway <= width || preference > Preference.AnyOperator)
        {
            var scale = Math.Max(width / whole.Width, SmallestShrink);
            pieces.Add(whole.Width > width && scale < 1 ? new ScaledBox(whole, scale) : whole);
            return;
        }

        var (start, depth) = (0, 0);
        for (var next = 1; next < atoms.Length; next++)
        {
            var kind = atoms[next - 1].Kind;
            depth = Math.Max(0, depth + (kind == AtomKind.Open ? 1 : 0) - (kind == AtomKind.Close ? 1 : 0));
            if (atoms[next].Kind == AtomKind.Relation || !BreaksAfter(kind, depth, preference))
                continue;
            AddPieces(pieces, atoms[start..next], atoms[next].SpaceBefore, width, preference + 1);
            start = next;
        }
        AddPieces(pieces, atoms[start..], spaceAfter, width, preference + 1);
    }

    private static bool BreaksAfter(AtomKind? kind, int depth, Preference preference) =>
        preference == Preference.Relation
            ? kind == AtomKind.Relation && depth == 0
            : kind is AtomKind.Relation or AtomKind.Binary or AtomKind.Punctuation or null
                && (depth == 0 || preference == Preference.AnyOperator);
}
