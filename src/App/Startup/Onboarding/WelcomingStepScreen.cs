namespace Core.Startup;

/// <summary>The base of the wizard's steps. A step saves its own answer and then continues.</summary>
public abstract class WelcomingStepScreen(Node node) : ScreenController(node)
{
    protected const float PetSize = 380;

    /// <summary>Set for a step that stands alone and is opened again; the wizard's copies are used once.</summary>
    public bool noDestroyOnClose { get; set; }

    public Action? onGoPrevious { get; set; }

    public Action? onContinue { get; set; }

    /// <summary>The mascot, which is placed when the step opens.</summary>
    protected AssetSpawner? petImage { get; init; }

    protected Action? OnPetImageInstantiationCompleted { get; set; }

    public override void Open()
    {
        base.Open();
        petImage?.Instantiate(onCompleted: OnPetImageInstantiationCompleted);
        screenAnimator.PlayOpen(NoOtherScreen).OwnedBy(this);
    }

    public override void Close() =>
        screenAnimator.PlayClose(NoOtherScreen).OwnedBy(this).OnComplete(FinishClosing);

    public virtual void Continue() => onContinue?.Invoke();

    public void GoPrevious() => onGoPrevious?.Invoke();

    private void FinishClosing()
    {
        base.Close();
        petImage?.Destroy();
        if (!noDestroyOnClose)
            Node.Destroy();
    }
}
