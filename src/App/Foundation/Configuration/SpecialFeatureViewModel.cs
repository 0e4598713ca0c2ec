namespace Core;

/// <summary>A feature that the server has switched on. The app goes by its name alone.</summary>
public sealed class SpecialFeatureViewModel
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public long Bit { get; set; }
    public AppVersion? MinVersionRequired { get; set; }

    public override string ToString() => Name;
}
