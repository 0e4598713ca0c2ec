namespace Core.Profile;

/// <summary>A note on what is new in the app.</summary>
public sealed class ReleaseNoteModel
{
    public string title { get; set; } = "";
    public string description { get; set; } = "";
    public string? imageUrl { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime date { get; set; }
}
