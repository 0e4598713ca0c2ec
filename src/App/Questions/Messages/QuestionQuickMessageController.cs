/*
 * Runs a routine that places the banner out of view, slides it up, waits and slides it back. Show
 * starts the routine and Hide cuts it short; both keep the current slide in a shared field so that
 * a later step can kill it. Both ways out end by deactivating the banner, and Hide takes an
 * inactive banner to mean that there is nothing to take back.
 */
namespace Core.Questions;

/// <summary>A banner that rises over the question from the foot of its node for a few seconds. It takes no taps.</summary>
public sealed class QuestionQuickMessageController : Component
{
    private const float SlideTime = 0.3f;
    private const float Width = 968;
    private const float MascotSize = 150;

    private Tween? anim;
    private Routine? showCoroutine;

    public QuestionQuickMessageController(Node node)
        : base(node)
    {
        node.TakesPointer = false;
        rect = node.Add(
            Row(Space.M, Axo(Mascot.Cheer, MascotSize), message = Strong().Tinted(Tone.Contrast).Share())
                .Padded(Space.L, Space.S)
                .Filled(Tone.Primary, Radius.Card)
                .Wide(Width)
                .Named("Quick message")
                .Pinned(0.5f, 0)
                .Hidden()
        );
    }

    public Label message { get; }

    public Node rect { get; }

    /// <summary>The banner's anchored position out of view.</summary>
    public Vector2 initialPos { get; set; } = new(0, -300);

    /// <summary>The banner's anchored position in view.</summary>
    public Vector2 finalPos { get; set; } = new(0, 160);

    public void Show(string message, float seconds) =>
        showCoroutine = StartRoutine(ShowFor(message, seconds));

    /// <summary>Takes the banner back from wherever it is.</summary>
    public void Hide()
    {
        // The routine stops before the tween, or it could go on to start its next slide over this
        // one.
        showCoroutine?.Stop();
        anim?.Kill();
        if (!rect.Active)
            return;
        var from = rect.AnchoredPosition;
        anim = Leaving(
            TweenUtilities.Do(t => rect.AnchoredPosition = Maths.Lerp(from, initialPos, t), SlideTime)
        );
    }

    private IEnumerable<Wait> ShowFor(string text, float seconds)
    {
        anim?.Kill();
        message.Text = text;
        // The new text can change the banner's size, so the layout is rebuilt before Place brings
        // it up.
        yield return Wait.For(Util.RebuildRectTransform(rect));
        Place(0);
        yield return anim = TweenUtilities.Do(Place, SlideTime).OwnedBy(this);
        // The pause is SlideTime longer than asked: 2 seconds become 2.3.
        yield return Wait.Seconds(seconds + SlideTime);
        anim = Leaving(TweenUtilities.DoInvert(Place, SlideTime));
    }

    /// <summary>
    /// Activates the banner too. With the default positions, 0.5 gives a height of -300 + 0.5 * 460
    /// = -70.
    /// </summary>
    private void Place(float shown) =>
        rect.Shown(true).AnchoredPosition = Maths.Lerp(initialPos, finalPos, Maths.Clamp01(shown));

    private Tween Leaving(Tween slide) => slide.OwnedBy(this).OnComplete(() => rect.Hidden());
}
