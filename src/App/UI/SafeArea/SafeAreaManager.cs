namespace Core.UI;

/// <summary>Applies the viewport fix of the first phone profile that matches the device.</summary>
public sealed class SafeAreaManager(Node node, params Phone[] phones) : Component(node)
{
    /// <summary>True when a profile matched.</summary>
    public bool SetupScreen()
    {
        var phone = Array.Find(phones, profile => profile.CheckPlatform());
        phone?.FixSafeArea();
        return phone is not null;
    }

    protected override void OnStart() => SetupScreen();
}
