namespace Core.Questions;

/// <summary>One word slot of a text, which the text linker lays out as an invisible link.</summary>
public class LinkData
{
    /// <summary>The word that gives the slot its size.</summary>
    public string body { get; set; } = "";

    public string id { get; set; } = "";
}
