/*
 * Slides the panel of extra actions up from behind the foot while a backdrop dims the page.
 * Opening, closing and toggling all end in MoveExtraPanel, which does nothing when the wanted
 * state already holds. The flag is flipped before the main button is repainted, because its
 * disabled face is chosen from that flag.
 */
namespace Core.Practice;

public sealed partial class PracticeLayoutController
{
    /// <summary>
    /// Measured to the panel's middle, from the top of the foot. The panel is 260 high, so at 150
    /// its lower edge stands 150 - 130 = 20 above the foot, and at -150 its upper edge lies 20
    /// below, where it is clipped.
    /// </summary>
    private const float ExtraPanelTravel = 150;
    private const float ExtraPanelTime = 0.3f;
    private const float ExtraBackdropAlpha = 0.3f;

    private Tween? extraButtonsAnimation;

    /// <summary>True while the panel of extra actions is open or opening.</summary>
    public bool extraButtonsOpen { get; private set; }

    /// <summary>Gives the panel one more action, to the right of those that it has.</summary>
    public Clickable AddExtraAction(Sprite icon, string key, Action action) =>
        extraButtonsRect.Add(
            Column(
                    Space.S,
                    IconTile(icon, iconTone: Tone.PrimaryText).Placed(Align.Center),
                    Subheading(key).Centered().Shrinking(lines: 1)
                )
                .Named(key)
                .Share()
                .OnClick(action)
                .TabStop(Radius.Control)
        );

    public void ToggleExtraButtons() => MoveExtraPanel(!extraButtonsOpen);

    public void OpenExtraButtons() => MoveExtraPanel(open: true);

    public void CloseExtraButtons() => MoveExtraPanel(open: false);

    /// <summary>Sets out from wherever a movement the other way has got to.</summary>
    private void MoveExtraPanel(bool open)
    {
        if (open == extraButtonsOpen)
            return;
        extraButtonsOpen = open;
        RepaintDisabledButton();
        // A closing movement left running would deactivate the panel at its end, even if it had
        // been reopened meanwhile.
        extraButtonsAnimation?.Kill();
        var (alpha, position) = (extraButtonsBack.Color.A, extraButtonsRect.AnchoredPosition);
        var target = position with { Y = open ? ExtraPanelTravel : -ExtraPanelTravel };
        // Both nodes have to be active while they move, on the way out too; only the end of a
        // closing movement deactivates them.
        SetActive(true);
        extraButtonsAnimation = TweenUtilities
            .Do(Pose, ExtraPanelTime)
            .OwnedBy(this)
            .OnComplete(() => SetActive(open));

        void SetActive(bool active) => extraButtonsBack.Node.Active = extraButtonsRect.Active = active;

        void Pose(float t)
        {
            extraButtonsBack.Color = Color.Black.WithAlpha(
                Maths.Lerp(alpha, open ? ExtraBackdropAlpha : 0, t)
            );
            extraButtonsRect.AnchoredPosition = Maths.Lerp(position, target, t);
        }
    }
}
