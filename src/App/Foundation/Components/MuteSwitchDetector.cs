namespace Core;

/// <summary>Reports the device's mute switch. A device without one is never muted.</summary>
public sealed class MuteSwitchDetector(Node node) : Component(node)
{
    public static bool isMuted => Host.Current.Service<IMuteSwitch>() is { IsOn: true };

    public Signal<bool> onMuteSwitchChanged { get; } = new();

    /// <summary>Called by the platform with the new state, "true" or "false".</summary>
    public void OnMuteStateChanged(string state) => onMuteSwitchChanged.Raise(bool.Parse(state));
}
