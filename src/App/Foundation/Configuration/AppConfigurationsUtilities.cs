namespace Core;

/// <summary>Answers questions about the server's app configuration.</summary>
public static class AppConfigurationsUtilities
{
    /// <summary>Whether the server lists a feature of <see cref="SpecialFeaturesKeys"/>. Without a list, all are off.</summary>
    public static bool HasFeature(this AppConfiguration? configuration, string feature) =>
        configuration?.SpecialFeatures?.Any(entry => entry?.Name == feature) ?? false;
}
