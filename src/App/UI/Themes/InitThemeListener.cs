namespace Core.UI;

/// <summary>Themes its subtree each time it is enabled.</summary>
public sealed class InitThemeListener(Node node) : Component(node)
{
    protected override void OnEnable() => ThemeManager.Apply(Node, forceApply: true);
}
