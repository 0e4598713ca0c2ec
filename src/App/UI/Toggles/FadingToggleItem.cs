namespace Core.UI;

/// <summary>
/// An item that fades between its two looks. It raises <see cref="ToggleItem.OnToggle"/> when the fade starts and
/// again when it ends, and only then does <see cref="ToggleItem.Selected"/> change.
/// </summary>
public abstract class FadingToggleItem(Node node) : ToggleItem(node), IClickHandler, IThemeListener
{
    private const float FadeTime = 0.3f;

    private Tween? current;
    private float amount;

    /// <summary>The state that a fade under way ends in, which <see cref="ToggleItem.Selected"/> has yet to take.</summary>
    private bool? fadingTo;

    public override bool Chosen => fadingTo ?? Selected;

    public AudioClip? toggleAudio { get; set; } = Sounds.Click;

    /// <summary>Ticks and highlights, which are seen as far as the item looks selected.</summary>
    public IReadOnlyList<Node> Marks { get; init; } = [];

    public override void Toggle()
    {
        AudioManager.instance.PlayOneShot(toggleAudio);
        base.Toggle();
    }

    public override void Select() => Fade(selected: true, base.Select);

    public override void Deselect() => Fade(selected: false, base.Deselect);

    public void OnPointerClick(PointerEvent e) => Toggle();

    public void Apply(AppTheme theme) => Show(amount);

    /// <summary>Colours the graphics, from deselected at 0 to selected at 1.</summary>
    protected abstract void Paint(float amount);

    private void Fade(bool selected, Action finish)
    {
        // Measured against where a fade is heading, so that one asked for the other way midway turns it back.
        if (Chosen == selected)
            return;
        current?.Kill();
        fadingTo = selected;
        OnToggle.Raise(selected);
        var from = amount;
        current = TweenUtilities
            .Do(t => Show(Maths.Lerp(from, selected ? 1 : 0, t)), FadeTime)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                fadingTo = null;
                finish();
            });
    }

    private void Show(float value)
    {
        Paint(amount = value);
        foreach (var mark in Marks)
            mark.Alpha = value;
    }
}
