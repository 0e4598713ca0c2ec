using System.Globalization;

namespace Core.Questions;

/// <summary>The answers of a choice question: their views, what is selected, and the marks after a judgement.</summary>
public sealed partial class ChoiceList : Component
{
    private readonly List<MC_Answer> views = [];

    /// <summary>The views, in the order in which the answers were added.</summary>
    public IReadOnlyList<MC_Answer> answers => views;

    public ChoiceSelection currentAnswers { get; } = new();

    /// <summary>Whether a tap toggles one answer and leaves the others alone.</summary>
    public bool isMultiSelect { get; set; }

    /// <summary>One selected id, also when there are several; empty when there is none.</summary>
    public string RawAnswer => currentAnswers.FirstOrDefault() ?? "";

    public HashSet<string> CorrectIds => [.. views.Where(view => view.isCorrect).Select(IdOf)];

    /// <summary>There is no partial credit: one missing or one extra selection is wrong.</summary>
    public bool IsCorrect => CorrectIds.SetEquals(currentAnswers);

    /// <summary>Takes a tap on a view into the selection.</summary>
    public void Select(MC_Answer view, bool value)
    {
        view.SetOn(value);
        if (!isMultiSelect)
        {
            currentAnswers.Clear();
            foreach (var other in views.Where(other => other != view))
                other.SetOn(false);
        }
        if (value)
            currentAnswers.Add(IdOf(view));
        else
            currentAnswers.Remove(IdOf(view));
    }

    /// <summary>Selects one id or a sequence of them, and nothing else. An id without a view is ignored.</summary>
    public void Restore(object? answer)
    {
        string[] ids = answer switch
        {
            string id => [id],
            IEnumerable<string> several => [.. several],
            _ => [],
        };
        currentAnswers.Clear();
        foreach (var id in ids.Intersect(views.Select(IdOf)))
            currentAnswers.Add(id);
        views.ForEach(view => view.SetOn(IsSelected(view)));
    }

    public void SetInteractive(bool value) => views.ForEach(view => view.SetInteractive(value));

    /// <summary>After a correct judgement: marks what is selected.</summary>
    public void MarkCorrect() => MarkEach(view => IsSelected(view) ? MC_Answer.Evaluation.Correct : null);

    /// <summary>After a wrong judgement: marks what is selected as right or wrong, and what should have been.</summary>
    public void MarkIncorrect() => MarkEach(view => MarkOf(view, IsSelected(view)));

    /// <summary>Marks the correct answers and the one that was stored.</summary>
    public void MarkReview(string? selectedId) => MarkEach(view => MarkOf(view, IdOf(view) == selectedId));

    private static string IdOf(MC_Answer view) => view.answerId.ToString(CultureInfo.InvariantCulture);

    private static MC_Answer.Evaluation? MarkOf(MC_Answer view, bool isSelected) =>
        (view.isCorrect, isSelected) switch
        {
            (true, true) => MC_Answer.Evaluation.Correct,
            (true, false) => MC_Answer.Evaluation.CorrectButUnmarked,
            (false, true) => MC_Answer.Evaluation.Wrong,
            _ => null,
        };

    private bool IsSelected(MC_Answer view) => currentAnswers.Contains(IdOf(view));

    private void MarkEach(Func<MC_Answer, MC_Answer.Evaluation?> markOf)
    {
        foreach (var view in views)
        {
            view.SetOn(false);
            if (markOf(view) is { } mark)
                view.MarkEvaluated(mark);
        }
    }
}
