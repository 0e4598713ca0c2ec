namespace Core.Startup;

/// <summary>The progress of one clip of the guided tutorial.</summary>
public sealed class ClipInfo
{
    public bool watched { get; set; }
}
