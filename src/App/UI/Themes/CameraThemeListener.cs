namespace Core.UI;

/// <summary>Keeps the ground behind and beside the screens in the theme's colour.</summary>
public sealed class CameraThemeListener(Node node) : Component(node), IThemeChangeListener, IThemeListener
{
    public void OnThemeChange(AppTheme theme) => Stage.Current.Ground = Tone.Ground.In(theme);

    void IThemeListener.Apply(AppTheme theme) => OnThemeChange(theme);
}
