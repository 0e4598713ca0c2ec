using Core.Questions;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>Picks by chance among the controls that the pointer can reach, favouring those picked least.</summary>
public sealed class ControlPicker(Journey journey, Random random)
{
    private const int LongestCaption = 30;

    private readonly Dictionary<string, int> picks = [];

    /// <summary>None when nothing with such a component can be reached.</summary>
    public (Vector2 Point, string Name)? Pick<T>()
        where T : class
    {
        var view = journey.Look();
        // Rows of one kind share a single chance, or a long list would crowd out the buttons around it.
        var kinds = Holding<T>(view)
            .GroupBy(sighting => KindOf(sighting.Node))
            .OrderBy(kind => random.NextDouble() * Math.Sqrt(1 + picks.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            if (FirstReached(view, kind.OrderBy(_ => random.Next())) is not { } control)
                continue;
            picks[kind.Key] = picks.GetValueOrDefault(kind.Key) + 1;
            return control;
        }
        return null;
    }

    /// <summary>The lowest enabled button, which is nearly always the one that leads on.</summary>
    public (Vector2 Point, string Name)? PickOnward()
    {
        var view = journey.Look();
        var buttons = Holding<NiceButton>(view).Where(button => !Controls.IsDisabled(button.Node));
        return FirstReached(view, buttons.Reverse().OrderBy(button => (int)button.Visible.Center.Y));
    }

    /// <summary>A right answer to the multiple choice on screen that is not marked yet.</summary>
    public (Vector2 Point, string Name)? PickRightAnswer()
    {
        var view = journey.Look();
        var answers = Holding<MC_Answer>(view)
            .Where(answer => answer.Node.Get<MC_Answer>() is { isCorrect: true, isOn: false, Mark: null });
        return FirstReached(view, answers);
    }

    private static IEnumerable<Sighting> Holding<T>(ScreenView view)
        where T : class =>
        view.All.Where(sighting =>
            sighting.Presence == Presence.InView && sighting.Node.Get<T>() is not null
        );

    private static (Vector2, string)? FirstReached(ScreenView view, IEnumerable<Sighting> controls)
    {
        foreach (var control in controls)
            if (view.FreePoint(control) is { } point && view.HitAt(point)?.IsWithin(control.Node) == true)
                return (point, NameOf(control.Node));
        return null;
    }

    private static string KindOf(Node node) =>
        $"{node.FindAbove<ScreenController>()?.GetType().Name}/{node.Parent?.Name}/{node.Name}/"
        + (node.Parent?.FindAbove<ScrollView>() is null ? node.SiblingIndex : (int)node.Height);

    private static string NameOf(Node node) =>
        node.FindBelow<Label>()?.PlainText is [_, ..] text
            ? TextPattern.Tidy(string.Concat(text.EnumerateRunes().Take(LongestCaption)))
            : node.Name;
}
