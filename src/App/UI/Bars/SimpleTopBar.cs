/*
 * Fades a page header by driving its node's alpha for one second. Show and Hide share Fade and
 * differ only in the direction of the tween they pass to it.
 */
namespace Core.UI;

/// <summary>A page's own title bar, which fades in and out.</summary>
public sealed class SimpleTopBar(PageHeader header) : Component(header.Node)
{
    private const float FadeTime = 1;

    public Label title => header.Title;

    public Node topCanvas => Node;

    public Clickable backButton => header.Back;

    public void SetTitle(string? title) => this.title.Saying(title);

    public Tween Show(string? title)
    {
        SetTitle(title);
        return Show();
    }

    public Tween Show() => Fade(TweenUtilities.Do);

    public Tween Hide() => Fade(TweenUtilities.DoInvert);

    private Tween Fade(Func<Action<float>, float, Tween> run)
    {
        // Without this, a Hide during a Show would leave two tweens writing the same alpha.
        Tween.KillAll(this);
        return run(alpha => topCanvas.Alpha = alpha, FadeTime).OwnedBy(this);
    }
}
