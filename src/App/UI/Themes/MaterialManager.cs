namespace Core.UI;

/// <summary>Keeps palettes that several drawings share in the three shades of the primary colour.</summary>
public sealed class MaterialManager(Node node) : Component(node), IThemeListener
{
    public const string Color_1 = "_Color_0";
    public const string Color_2 = "_Color_1";
    public const string Color_3 = "_Color_2";

    public List<MaterialThematic> coloredMaterials { get; } = [];

    public void Apply(AppTheme theme)
    {
        foreach (var palette in coloredMaterials.Select(entry => entry.material))
        {
            palette[Color_3] = Tone.PrimaryDark.In(theme);
            palette[Color_2] = Tone.Primary.In(theme);
            palette[Color_1] = Tone.PrimaryLight.In(theme);
        }
    }

    /// <summary>One shared palette: colours by name.</summary>
    public sealed record MaterialThematic(IDictionary<string, Color> material);
}
