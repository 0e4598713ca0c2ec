namespace Core.Profile;

/// <summary>A frequently asked question with its answer.</summary>
public sealed class FaqModel
{
    public string question { get; set; } = "";
    public string answer { get; set; } = "";
}
