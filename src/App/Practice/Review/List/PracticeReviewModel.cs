namespace Core.Practice;

/// <summary>A finished practice in the review list.</summary>
public sealed class PracticeReviewModel
{
    public string id { get; set; } = "";

    /// <summary>May hold a title and a body, separated by ":".</summary>
    public string name { get; set; } = "";

    /// <summary>A date and time in UTC.</summary>
    public string endTime { get; set; } = "";

    /// <summary>The heading of the day that the row stands under.</summary>
    public string date { get; set; } = "";

    public bool passed { get; set; }
}
