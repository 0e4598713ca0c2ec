namespace Core.UI;

/// <summary>A component that colours itself from the theme, when its screen opens and when the theme changes.</summary>
public interface IThemeListener
{
    void Apply(AppTheme theme);
}

/// <summary>A component that follows the theme from outside the tree of screens.</summary>
public interface IThemeChangeListener
{
    void OnThemeChange(AppTheme theme);
}
