namespace Core.Profile;

/// <summary>
/// The contact details shown to one learner. An absent member falls back to the app configuration.
/// </summary>
public sealed class SettingViewModel
{
    public string? Name { get; set; }
    public string? Headline { get; set; }
    public string? WebsiteUrl { get; set; }
    public string? InstagramUrl { get; set; }
    public string? FacebookUrl { get; set; }
    public string? SupportEmail { get; set; }
    public string? Phone { get; set; }
    public string? IconImageUrl { get; set; }
}
