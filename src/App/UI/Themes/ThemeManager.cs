namespace Core.UI;

/// <summary>Loads the edition's themes, holds the current one and pushes it down the tree.</summary>
public static class ThemeManager
{
    public const string lightTheme = "Light";
    public const string darkTheme = "Dark";

    private static AppTheme? selected;

    public static Dictionary<string, AppTheme> themes { get; } = [];

    public static AppTheme currentTheme =>
        selected ?? throw new InvalidOperationException("No theme has been selected yet.");

    /// <summary>Ends as soon as a theme is loaded.</summary>
    public static Wait Wait => Wait.Until(() => themes.Count > 0);

    /// <summary>The start-up hook: loads the themes once the edition settings are there, and selects the stored one.</summary>
    public static void Loads() =>
        SpecificationRuntimeResolver.ExecuteAfterLoads(() =>
        {
            foreach (var name in DataManager.appSettings.themes)
                themes[name] = PackagedJson.Load<AppTheme>(
                    ResourceSpecificationPaths.GetThemeDataFromResourcesPath(name)
                );
            SetTheme(DataManager.currentTheme ? lightTheme : darkTheme);
        });

    /// <summary>Selects a theme and applies it to all that is visible. Hidden screens catch up when they open.</summary>
    public static void SetTheme(string themeName)
    {
        if (!themes.TryGetValue(themeName, out var theme))
        {
            Log.Error($"No such theme called {themeName}");
            return;
        }
        selected = theme;
        if (theme.usePrimaryTextAsAccent)
            theme.accentText = theme.primaryText;
        FormulaLabel.ErrorColor = Tone.Red.In(theme);
        if (ScreenManager.Exists)
            Apply(ScreenManager.screenManager.root, forceApply: false);
    }

    /// <summary>Themes a subtree. Unless forced, it passes over what a disabled canvas hides.</summary>
    public static void Apply(Node root, bool forceApply)
    {
        foreach (var component in root.Components)
            (component as IThemeListener)?.Apply(currentTheme);
        for (var i = 0; i < root.Children.Count; i++)
            if (forceApply || root.Children[i].Get<Canvas>() is not { Enabled: false })
                Apply(root.Children[i], forceApply);
    }
}
