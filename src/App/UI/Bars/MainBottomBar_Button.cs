/*
 * Draws one tab from a single number, the selection, where 0 is the resting look and 1 the
 * selected one. SetActive starts a tween that feeds Draw with values between the two, and Draw
 * derives colours, sizes and heights from them. The constructor builds the nodes and ends with
 * Draw(0), so the look agrees with isHide, which starts as true. A theme change calls Draw again
 * with the stored number, which recolours the tab without moving it.
 */
namespace Core.UI;

/// <summary>One tab of the bottom bar. When selected it grows, takes the primary colour and ignores clicks.</summary>
public sealed class MainBottomBar_Button : Component, IThemeListener
{
    private const float SwitchTime = 0.5f;
    private const float SelectedIconY = 14;
    private const float RestingBackY = -64;
    private const float SelectedBackY = -30;
    private const float IconDepth = 82;
    private const float GlyphMargin = 0.2f;
    private const float WidestBack = 176;
    private const float BackHeight = 96;

    private static readonly Vector2 RestingIconSize = new(100, 100);
    private static readonly Vector2 SelectedIconSize = new(110, 140);

    private readonly Badge badge;

    /// <summary>How much of the selected look shows, from 0 to 1.</summary>
    private float selection;

    public MainBottomBar_Button(Node node, Sprite icon, int specialFeatureIndex)
        : base(node)
    {
        this.specialFeatureIndex = specialFeatureIndex;
        iconImage = new Picture(new Node("Icon")) { Sprite = icon };
        iconImage.Node.SetAnchors(new Vector2(GlyphMargin), new Vector2(1 - GlyphMargin));
        // The icon's anchors at 0.2 and 0.8 make it span the middle 60% of this node, so it grows
        // with it: 60 a side at rest, 66 by 84 when selected.
        iconRect = Area(iconImage).Sized(RestingIconSize.X);
        backRect = Patch(Tone.PrimarySlight, Radius.Card).Node.Sized(WidestBack, BackHeight);
        badge = Ui.Badge().Pinned(0.5f, 0.5f, new Vector2(Space.L + Space.XS, Space.L));
        buttonName = Caption()
            .Bold()
            .Centered()
            .Shrinking(lines: 1)
            .Unthemed()
            .Placed(y: Align.End)
            .Margin(new Insets(Bottom: Space.M));

        // The back's seat lies 82 - 14 - 30 = 38 below the top edge. When selected, the back hangs
        // 30 under its seat and the icon rises 14 from its own, so both centres meet at a depth of
        // 68.
        button = node.Holds(
                Seat(IconDepth - SelectedIconY + SelectedBackY, backRect),
                Seat(IconDepth, iconRect, badge),
                buttonName
            )
            .OnClick(null)
            .TabStop(Radius.Control);
        Draw(0);
    }

    public Node notificationContainer => badge.Node;

    public Label notificationText => badge.Text;

    public Label buttonName { get; }

    public Picture iconImage { get; }

    public Node iconRect { get; }

    public Node backRect { get; }

    public Clickable button { get; }

    public int specialFeatureIndex { get; }

    /// <summary>The feature that switches the tab on.</summary>
    public string SpecialFeature => SpecialFeaturesKeys.AllKeys[specialFeatureIndex];

    public bool isHide { get; private set; } = true;

    public bool IsSelected => !isHide;

    public bool isAnimating => Tween.IsAnyPlaying(this);

    /// <summary>Selects or deselects the tab.</summary>
    public void SetActive(bool value)
    {
        // Set before the early return, so that a call which changes nothing else, such as
        // SetActive(false) on a new tab, still settles whether it takes clicks.
        button.Interactable = !value;
        if (IsSelected == value)
            return;
        isHide = !value;
        // The old tween has to go first, or two of them would write the selection in turn. The new
        // one starts from the value now shown, so a tab reversed at 0.6 goes from 0.6 to 0 without
        // a jump.
        Tween.KillAll(this);
        Tween.Value(selection, value ? 1 : 0, SwitchTime, Draw).OwnedBy(this);
    }

    public void SetNotification(int value) => badge.SetCount(value);

    public void Reset() => SetNotification(0);

    public void Apply(AppTheme theme) => Draw(selection);

    protected override void OnSizeChanged() => backRect.Width = Math.Min(WidestBack, Node.Width - Space.XS);

    /// <summary>A point below the middle of the tab's top edge, for things that move about it.</summary>
    private static Node Seat(float depth, params IEnumerable<IElement?> children) =>
        Area(children).Sized(0).Pinned(0.5f, 1, new Vector2(0, -depth));

    private void Draw(float amount)
    {
        // Kept so that the next tween and the next theme change start from what is on screen. At
        // 0.5 the icon is 105 by 120 and raised by 7, and the back stands at -47, half visible.
        selection = amount;
        iconImage.Color = Color.Lerp(Tone.Disabled.Now(), Tone.Primary.Now(), amount);
        iconRect.SetLocalPositionY(SelectedIconY * amount);
        iconRect.Size = Maths.Lerp(RestingIconSize, SelectedIconSize, amount);
        backRect.SetLocalPositionY(Maths.Lerp(RestingBackY, SelectedBackY, amount));
        backRect.Alpha = amount;
        buttonName.Color = Color.Lerp(Tone.SecondText.Now(), Tone.PrimaryText.Now(), amount);
    }
}
