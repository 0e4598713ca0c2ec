/*
 * Walks a row once from left to right, rewriting each atom in place with its settled kind and the
 * space before it. Each step looks back at the settled kind on its left and ahead at kinds still
 * unsettled.
 */
using static Quorvel.Engine.Formulas.AtomKind;

namespace Quorvel.Engine.Formulas;

/// <summary>TeX's rules for the space between the items of a row.</summary>
internal static class AtomSpacing
{
    private const float Thin = 3 / 18f;
    private const float Medium = 4 / 18f;
    private const float Thick = 5 / 18f;

    /// <summary>Gives every atom its space, after turning signs without two operands, as in "-x", ordinary.</summary>
    public static void Apply(Span<Atom> atoms)
    {
        AtomKind? previous = null;
        for (var i = 0; i < atoms.Length; i++)
        {
            // A written space keeps its values and leaves the previous kind alone, so its
            // neighbours are still spaced as a pair.
            if (atoms[i].Kind is not { } kind)
                continue;
            // In "a=-b" the minus follows a relation, so it turns ordinary: thick space before it,
            // none after.
            if (kind == Binary && !(EndsOperand(previous) && StartsOperand(atoms[(i + 1)..])))
                kind = Ordinary;

            var style = atoms[i].Style;
            var space = previous is { } left ? Between(left, kind, style.IsScript) * style.Em : 0;
            atoms[i] = atoms[i] with { Kind = kind, SpaceBefore = space };
            previous = kind;
        }
    }

    private static bool EndsOperand(AtomKind? kind) => kind is Ordinary or Close or Inner;

    private static bool StartsOperand(ReadOnlySpan<Atom> rest)
    {
        foreach (var atom in rest)
        {
            if (atom.Kind is { } kind)
                return kind is not (Relation or Close or Punctuation);
        }
        // A sign with only written spaces after it has no right operand.
        return false;
    }

    /// <summary>
    /// The first matching arm wins, so scripts keep only the thin space around operators.
    /// </summary>
    private static float Between(AtomKind left, AtomKind right, bool isScript) =>
        (left, right) switch
        {
            (Ordinary or Operator or Close or Inner, Operator) or (Operator, Ordinary) => Thin,
            _ when isScript => 0,
            (Punctuation, _) => Thin,
            (Open, _) or (_, Close) or (Relation, Relation) => 0,
            (Inner, Punctuation) => Thin,
            (_, Punctuation) => 0,
            (Relation, _) or (_, Relation) => Thick,
            (Binary, _) or (_, Binary) => Medium,
            (Inner, _) or (_, Inner) => Thin,
            _ => 0,
        };
}
