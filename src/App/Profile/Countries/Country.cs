namespace Core.Profile;

/// <summary>An entry of the country list. Entries with the same members are equal.</summary>
public sealed record Country
{
    public string name { get; set; } = "";
    public string dial_code { get; set; } = "";
    public string code { get; set; } = "";

    public override string ToString() => $"{name} {dial_code}";
}
