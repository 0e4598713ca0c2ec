namespace Core.Links;

/// <summary>One message of the notification inbox.</summary>
public sealed class NotificationModel
{
    /// <summary>0 until the learner has seen it.</summary>
    public int state { get; set; }

    public string title { get; set; } = "";
    public string body { get; set; } = "";

    /// <summary>The day as it is shown, which also groups the rows.</summary>
    public string date { get; set; } = "";

    public string id { get; set; } = "";
    public string? imageUrl { get; set; }
    public string userId { get; set; } = "";
    public string? targetUrl { get; set; }

    /// <summary>Sorts the inbox.</summary>
    public DateTime createdDate { get; set; }
}
