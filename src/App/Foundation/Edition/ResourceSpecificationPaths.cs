namespace Core.Specifications;

/// <summary>Where the edition's files lie among the app's resources.</summary>
public static class ResourceSpecificationPaths
{
    public const string ResourcesPath = "Specification";

    public static string GetSettingsFromResourcesPath() => $"{ResourcesPath}/settings";

    public static string GetThemeDataFromResourcesPath() => $"{ResourcesPath}/Themes";

    public static string GetThemeDataFromResourcesPath(string? themeName) =>
        $"{GetThemeDataFromResourcesPath()}/{themeName}";

    public static string GetLocalizationResourcesPath() => "Localization";

    /// <summary>The splash video as a file path, since it is streamed rather than loaded.</summary>
    public static string GetSplashVideoPath() => Resources.PathOf("splash_video.mp4");
}
