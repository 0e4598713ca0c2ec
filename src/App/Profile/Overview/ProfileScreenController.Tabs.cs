/*
 * Switches the profile between the achievements and the leaderboard. Both buttons and the first
 * setup go through SelectTab, which plays an animator state, tints the two captions and slides the
 * marker. The marker's place is kept only in the anchors of selectedRect, from which the next
 * slide starts.
 */
namespace Core.Profile;

public sealed partial class ProfileScreenController
{
    private const string Idle = "idle";
    private const string ShowAchievementsTab = "showAchiv";
    private const string ShowLeaderboardTab = "showLeader";
    private const float MarkerTime = 0.2f;

    /// <summary>Where the marker starts, as a share of its bar's width.</summary>
    private const float AchievementsSide = 0;
    private const float LeaderboardSide = 0.5f;

    /// <summary>
    /// True from the start of a slide until it completes, so that two tweens never pull at the
    /// marker together.
    /// </summary>
    private bool separatorOnAnimation;

    public void ViewAllAchievementButton()
    {
        SelectTab(ShowAchievementsTab, AchievementsSide);
        tutorialClips.StartTutorialClip(0);
    }

    public void ViewAllLeaderboardButton() => SelectTab(ShowLeaderboardTab, LeaderboardSide);

    private void PrepareTabs()
    {
        (achievementsText.Text, leaderboardText.Text) = (
            Capitals(Keys.achievements),
            Capitals(Keys.leaderboard)
        );
        SelectTab(Idle, LeaderboardSide);
    }

    private void SelectTab(string state, float side)
    {
        infoAnimator.PlayAnim(state);
        achievementsText.Tinted(side == AchievementsSide ? Tone.PrimaryText : Tone.SecondText);
        leaderboardText.Tinted(side == LeaderboardSide ? Tone.PrimaryText : Tone.SecondText);
        if (separatorOnAnimation)
            return;
        separatorOnAnimation = true;
        Tween
            .Value(selectedRect.AnchorMin.X, side, MarkerTime, PlaceMarker)
            .OwnedBy(selectedRect)
            .OnComplete(() => separatorOnAnimation = false);
    }

    private void ResetMarker()
    {
        // The running slide must end first, or its next step would move the marker off the place
        // set below.
        Tween.KillAll(selectedRect);
        separatorOnAnimation = false;
        PlaceMarker(LeaderboardSide);
    }

    /// <summary>
    /// The marker covers half the bar: side 0 spans 0 to 0.5, side 0.5 spans 0.5 to 1.
    /// </summary>
    private void PlaceMarker(float side) =>
        selectedRect.SetAnchors(new Vector2(side, 0), new Vector2(side + 0.5f, 1));

    /// <summary>
    /// Math.Max keeps a half-shown node from dimming: at alpha 0.6 it stays there until t passes
    /// 0.6. A length of 0 shows it at once.
    /// </summary>
    private static AnimationClip Swap(Node leaving, Node coming, float length) =>
        new(
            length,
            (_, t) =>
            {
                (leaving.Alpha, coming.Alpha) = (0, length > 0 ? Math.Max(coming.Alpha, t) : 1);
                (leaving.TakesPointer, coming.TakesPointer) = (false, true);
            }
        );

    /// <summary>The tabs are as high as the view, and their lists move only once the card has scrolled out of it.</summary>
    private void FitTabs()
    {
        tabViewRect.High(viewRect.Node.Height);
        // The 1 allows for rounding: with a range of 500, an offset of 499 already frees the
        // lists.
        leaderboardScrollRect.Interactable = achievementsRect.Interactable =
            viewRect.Offset >= viewRect.Range - 1;
    }
}
