namespace Core;

/// <summary>The device's mute switch. Only a host that has one provides it.</summary>
public interface IMuteSwitch
{
    bool IsOn { get; }
}
