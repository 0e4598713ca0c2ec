namespace Core.Startup;

/// <summary>A reason for using the app, offered by the onboarding wizard.</summary>
public sealed class PurposeModel
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>A picture's address, or the picture itself in Base64.</summary>
    public string? image { get; set; }

    /// <summary>An HTML colour, with or without "#".</summary>
    public string color { get; set; } = "";
}
