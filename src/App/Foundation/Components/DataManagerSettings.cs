namespace Core.EditorSettings;

/// <summary>A developer's note on a scene of the edition and mode that it was made for. The app does not read it.</summary>
public sealed class DataManagerSettings(Node node) : Component(node)
{
    public int app { get; set; }
    public bool useDevelopmentModeParam { get; set; } = true;
}
