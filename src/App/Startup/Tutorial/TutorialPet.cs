/*
 * Shows one line of the tutorial at a time for the overlay. Show fills the bubble and starts
 * Appear, which calls back once the pet is in place. Hide fades out and ends in HideAtOnce, the
 * step that clears the active flag the overlay waits on.
 */
namespace Core.Startup;

/// <summary>The mascot with its speech bubble. It takes no room while it is not showing.</summary>
public sealed class TutorialPet : Component
{
    private const float PetSize = 300;
    private const float TailSize = 44;

    private static readonly AnimationClip show = Clips.Pop.Show;
    private static readonly AnimationClip hide = Clips.Fade.Hide;

    private readonly Node messageRect;
    private readonly Label message;
    private readonly AssetSpawner pet;

    public TutorialPet(Node node, string pose, Tone bubble, Tone ink)
        : base(node)
    {
        var tail = Patch(bubble, Space.XS).Sized(TailSize).Pinned(0, 0.5f).Node;
        (tail.Pivot, tail.AnchoredPosition, tail.Rotation) = (new Vector2(0.5f), Vector2.Zero, 45);
        node.Holds(
                Row(
                    Space.L,
                    pet = Pet(pose, PetSize),
                    messageRect = Stack(tail, message = Strong().Plain().Tinted(ink))
                        .Padded(Space.XL)
                        .Filled(bubble, Radius.Card)
                        .Share()
                )
            )
            .Hidden();
    }

    public bool active { get; private set; }

    public void Show(string message, string?[] args, bool openAnim, Action onEndShow)
    {
        Node.Active = active = true;
        // Set before the layout wait in Appear, so the pet is not seen fully shown before its
        // animation begins.
        if (openAnim)
            show.ToStart(this);
        pet.Instantiate();
        Log.Info("Showing pet with message: " + message);
        if (message is not "")
            this.message.Text = Fill(message, args);
        StartRoutine(Appear(openAnim, onEndShow));
    }

    public void Hide()
    {
        Log.Info("Hiding pet");
        StopAllRoutines();
        // The pet stays active until the fade completes.
        hide.DoAnimation(this).OnComplete(HideAtOnce);
    }

    public void HideAtOnce()
    {
        StopAllRoutines();
        Tween.KillAll(Node);
        pet.Destroy();
        Node.Active = active = false;
    }

    private static string Fill(string text, string?[] args)
    {
        // A null argument removes its placeholder: "{0} of {1}" with "2" and null becomes "2 of ".
        for (var i = 0; i < args.Length; i++)
            text = text.Replace($"{{{i}}}", args[i]);
        return text;
    }

    private IEnumerable<Wait> Appear(bool openAnim, Action onEndShow)
    {
        yield return Wait.For(Util.RebuildRectTransform(messageRect));
        if (openAnim)
            yield return show.DoAnimation(this);
        // Never reached if the pet is hidden first, since both ways of hiding stop this routine.
        onEndShow();
    }
}
