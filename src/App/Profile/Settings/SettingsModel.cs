namespace Core.Profile;

/// <summary>A snapshot of the settings that are kept on the device.</summary>
public sealed class SettingsModel(bool volumen, int languageIndex)
{
    /// <summary>Sound is on.</summary>
    public bool Volumen { get; set; } = volumen;

    /// <summary>The interface language's place among the edition's languages.</summary>
    public int languageIndex { get; set; } = languageIndex;
}
