namespace Core.Questions;

/// <summary>The stage on which items are flashed, and the mascot that waits on it until the learner is ready.</summary>
public sealed partial class FlashItemController : Component
{
    private const float PetSlideTime = 0.3f;
    private const float CardFadeTime = 0.1f;
    private const float PauseBetweenItems = 0.4f;

    private Action? onContinue;
    private Tween? petSlide;
    private bool petIsHide;

    /// <summary>Every item is shown for the same number of seconds.</summary>
    public static float[] GetTimesIntervals(string[] items, float interval) =>
        [.. items.Select(_ => interval)];

    /// <summary>Gets the items ready. Nothing moves until <see cref="Begin"/>.</summary>
    public void ShowItems(string[] items, float[] intervals, Action onComplete, string definition)
    {
        this.definition.Saying(definition).Shown(definition != "");
        onContinue = () => StartRoutine(ShowEachItem(items, intervals, onComplete));
        back.Shown(true);
        cardCanvas.Hidden();
    }

    /// <summary>Starts the flashing, once.</summary>
    public void Begin()
    {
        var start = onContinue;
        onContinue = null;
        start?.Invoke();
    }

    /// <summary>Slides the mascot in, unless the learner has begun without waiting for it.</summary>
    public void ShowPet()
    {
        if (!petIsHide)
            SlidePet(1);
    }

    public Tween HidePet()
    {
        petIsHide = true;
        return SlidePet(0);
    }

    private Tween SlidePet(float to)
    {
        petSlide?.Kill();
        return petSlide = Tween.Value(welcome.Alpha, to, PetSlideTime, PosePet).OwnedBy(this);
    }

    private void PosePet(float shown)
    {
        welcome.Alpha = shown;
        welcome.AnchoredPosition = new Vector2(petPivot.Node.Width * (shown - 1), 0);
    }

    private IEnumerable<Wait> ShowEachItem(string[] items, float[] intervals, Action onComplete)
    {
        yield return HidePet();
        foreach (var (item, interval) in items.Zip(intervals))
        {
            itemText.Text = item;
            cardCanvas.Shown(true).Alpha = 0;
            yield return cardCanvas.FadeTo(1, CardFadeTime);
            AudioManager.instance.PlayAudio(Sounds.Pop);
            yield return Wait.Seconds(interval);
            yield return cardCanvas.FadeTo(0, CardFadeTime);
            yield return Wait.Seconds(PauseBetweenItems);
            itemText.Text = "";
        }
        back.Hidden();
        onComplete();
    }
}
