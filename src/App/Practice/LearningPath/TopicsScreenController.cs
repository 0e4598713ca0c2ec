namespace Core.Practice;

/// <summary>The Learn tab: the learning path of the learner's current course.</summary>
public sealed partial class TopicsScreenController(Node node) : ScreenController(node)
{
    /// <summary>The topic whose last lesson was just finished, which the next opening celebrates.</summary>
    public string? topicCompleted { get; set; }
}
