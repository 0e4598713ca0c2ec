namespace Core.UI;

/// <summary>Keeps colour properties of other components, named by text, in the theme's colours.</summary>
public sealed class ColorFieldUI(Node node) : Component(node), IThemeListener
{
    /// <summary>Tones, by the same numbers.</summary>
    public enum ThemeColor
    {
        Text,
        Primary,
        Accent,
        PrimaryDark,
        AccentDark,
        Contrast,
        Gold,
        Green,
        Card,
        PrimaryLight = 10,
        AccentLight,
        Hole,
    }

    public List<ColorFieldComponent> objects { get; } = [];

    public static Color GetColor(ThemeColor color, bool isDisable)
    {
        if (isDisable)
            return Tone.Disabled.Now();
        return Enum.IsDefined(color) ? ((Tone)color).Now() : Color.White;
    }

    public void Apply(AppTheme theme)
    {
        foreach (var (component, fields) in objects)
        foreach (var field in fields)
            if (component.GetType().GetProperty(field.name, typeof(Color)) is { CanWrite: true } property)
                property.SetValue(component, GetColor(field.color, field.isDisable));
    }
}

/// <summary>A component and those of its colours that follow the theme.</summary>
public sealed record ColorFieldComponent(Component targetComponent, List<ColorField> colorFields);

/// <summary>A colour property, by name, and the place in the theme that it follows.</summary>
public sealed record ColorField(string name, ColorFieldUI.ThemeColor color, bool isDisable = false);
