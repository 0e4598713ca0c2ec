namespace Core.Tutoring;

/// <summary>The dropdown of subjects, which the list of tutors and its filter both have.</summary>
public sealed class SubjectPicker : Component
{
    private readonly NiceDropdown dropdown;
    private bool isFilling;

    /// <param name="onChoose">Told of the learner's choices, not of the one that loading makes.</param>
    public SubjectPicker(Action<int> onChoose)
        : base(new Node(nameof(SubjectPicker))) =>
        Node.Holds(
            dropdown = Dropdown(index =>
            {
                if (!isFilling)
                    onChoose(index);
            })
        );

    public SubjectViewModel[] subjects { get; private set; } = [];

    /// <summary>
    /// Fetches the subjects and leaves the filter on one of them: its own, else the recommended one, else the
    /// first. Without subjects the picker hides, and the filter names none.
    /// </summary>
    public IEnumerable<Wait> Load(ScreenController caller, TutorFilter filter)
    {
        yield return Repository.GetSubjects(caller, Fill, RequestSettings.Background);
        if (string.IsNullOrEmpty(filter.subjectId))
        {
            yield return Repository.GetRecommendedSubject(
                caller,
                DataManager.userId,
                recommended => filter.subjectId = recommended?.subjectId,
                RequestSettings.Foreground
            );
        }

        var index = Math.Max(0, Array.FindIndex(subjects, subject => subject.id == filter.subjectId));
        filter.subjectId = subjects.ElementAtOrDefault(index)?.id;
        if (subjects.Length == 0)
            yield break;

        isFilling = true;
        dropdown.SetIndex(index);
        isFilling = false;
    }

    private void Fill(SubjectViewModel[]? reply)
    {
        subjects = reply ?? [];
        dropdown.Shown(subjects.Length > 0).ClearOptions();
        dropdown.AddOptions(subjects.Select(subject => (subject.imageUrl, subject.name)));
    }
}
