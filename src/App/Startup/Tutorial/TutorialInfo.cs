namespace Core.Startup;

/// <summary>The stored progress of the guided tutorial.</summary>
public sealed class TutorialInfo
{
    /// <summary>Progress by clip name.</summary>
    public Dictionary<string, ClipInfo> clipsInfo { get; set; } = [];
}
