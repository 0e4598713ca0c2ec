namespace Quorvel.Driver;

/// <summary>The steps that check where things stand, one against another or against the screen.</summary>
public static class PlacementSteps
{
    /// <summary>Less than this is a rounding, not a fault that the eye can see.</summary>
    private const float Tolerance = 1;

    private enum Relation
    {
        ClearOf,
        UncutBy,
        AlignedWith,
        FlushWith,
        Above,
        Below,
        Centred,
    }

    /// <summary>
    /// Compares whole rectangles, the parts that a mask cuts off included: what lies half under a bar is under
    /// it, even though the bar's own clip hides that half. Only the targets are waited for: the places are judged
    /// once they are found, as they stand then, since a thing that grows or slides into its place would pass on
    /// its way. A "wait" before the step lets it arrive.
    /// </summary>
    [Step(
        "expect place",
        "TARGET (clear of | uncut by | aligned with | flush with | above | below) TARGET | TARGET centred [within TIME]"
    )]
    public static void ExpectPlace(Journey journey, Arguments arguments)
    {
        var subject = Target.Read(arguments);
        var relation = ReadRelation(arguments);
        var other = relation == Relation.Centred ? null : Target.Read(arguments);
        journey.WaitUntil(
            () =>
                subject.Seen(journey.Look()) is [] ? Hand.NotFound(subject)
                : other is not null && other.Seen(journey.Look()) is [] ? Hand.NotFound(other)
                : null,
            ExpectSteps.Patience(arguments)
        );

        var view = journey.Look();
        var subjects = subject.Seen(view);
        var fault = other is null
            ? Faults(subjects, journey.Stage.Root.CanvasRect, view)
            : Faults(subjects, relation, other.Seen(view), view);
        if (fault is not null)
            throw new StepFailure(fault);
    }

    private static Relation ReadRelation(Arguments arguments)
    {
        if (arguments.Take("clear"))
        {
            arguments.Expect("of");
            return Relation.ClearOf;
        }
        if (arguments.Take("uncut"))
        {
            arguments.Expect("by");
            return Relation.UncutBy;
        }
        if (arguments.Take("aligned"))
        {
            arguments.Expect("with");
            return Relation.AlignedWith;
        }
        if (arguments.Take("flush"))
        {
            arguments.Expect("with");
            return Relation.FlushWith;
        }
        return arguments.Choice<Relation>();
    }

    private static string? Faults(List<Sighting> subjects, Rect screen, ScreenView view) =>
        subjects.Find(each => Math.Abs(each.Node.CanvasRect.Center.X - screen.Center.X) > Tolerance)
            is { } off
            ? $"{view.Describe(off.Node)} is not centred on the screen."
            : null;

    private static string? Faults(
        List<Sighting> subjects,
        Relation relation,
        List<Sighting> others,
        ScreenView view
    )
    {
        foreach (var one in subjects)
        foreach (var another in others.Where(another => another.Node != one.Node))
            if (!Holds(relation, one.Node.CanvasRect, another.Node.CanvasRect))
                return $"{view.Describe(one.Node)} is not {Wording(relation)} {view.Describe(another.Node)}.";
        return null;
    }

    /// <summary>
    /// Canvas y grows upwards. Aligned things share their left edge, as a column's rows do; flush ones their right edge. A thing is uncut by
    /// another that it is clear of or lies wholly within, as a tile wholly under a panel is: no edge runs through it.
    /// </summary>
    private static bool Holds(Relation relation, Rect one, Rect another) =>
        relation switch
        {
            Relation.Above => one.Bottom >= another.Top - Tolerance,
            Relation.Below => one.Top <= another.Bottom + Tolerance,
            Relation.AlignedWith => Math.Abs(one.Left - another.Left) <= Tolerance,
            Relation.FlushWith => Math.Abs(one.Right - another.Right) <= Tolerance,
            Relation.UncutBy => IsClear(one, another)
                || another.Inflate(Tolerance) is var room && room.Contains(one.Min) && room.Contains(one.Max),
            _ => IsClear(one, another),
        };

    private static bool IsClear(Rect one, Rect another) =>
        one.Intersect(another) is not { Width: > Tolerance, Height: > Tolerance };

    private static string Wording(Relation relation) =>
        relation switch
        {
            Relation.ClearOf => "clear of",
            Relation.UncutBy => "uncut by",
            Relation.AlignedWith => "aligned with",
            Relation.FlushWith => "flush with",
            _ => relation.ToString().ToLowerInvariant(),
        };
}
