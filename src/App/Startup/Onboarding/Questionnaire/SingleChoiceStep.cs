namespace Core.Startup;

/// <summary>
/// A question that one tap on a tile answers. It is a step of the wizard, or stands alone over another screen,
/// whose <see cref="WelcomingStepScreen.onContinue"/> reads <see cref="lastSelected"/> and closes it.
/// </summary>
public abstract class SingleChoiceStep<TChoice> : WelcomingStepScreen
    where TChoice : class
{
    private readonly ITemplate<TileItem> tileTemplate;
    private readonly Node content;
    private readonly Node wayOn;

    protected SingleChoiceStep(Node node, Wording wording, bool asGrid, bool standsAlone)
        : base(node)
    {
        noDestroyOnClose = standsAlone;
        tileTemplate = Template(tile => new TileItem(tile, upright: asGrid));
        node.Add(
            Page(
                standsAlone ? TitleBar(wording.Title, onBack: Close) : null,
                PageBody(
                    standsAlone ? null : Title(wording.Title),
                    PetSaying(petImage = AxoSpawner(wording.Pose, PetSize), Body(wording.Question)),
                    content = asGrid ? Grid(2, Space.M) : Column(Space.M)
                ),
                wayOn = Footer(Button(Keys.btn_continue, standsAlone ? Close : Continue)).Hidden()
            )
        );
    }

    /// <summary>The last choice made here; none before the first.</summary>
    public TChoice? lastSelected { get; private set; }

    public override void Open()
    {
        content.DestroyChildren();
        wayOn.Hidden();
        base.Open();
        Request(ShowChoices, RequestSettings.Foreground.SetOnGoBack(noDestroyOnClose ? Close : null));
    }

    public override bool TakeBackKey()
    {
        if (noDestroyOnClose)
            Close();
        return noDestroyOnClose;
    }

    protected abstract void Request(Action<TChoice[]?> setter, RequestSettings settings);

    protected abstract void Fill(TileItem tile, TChoice choice, Action onClick);

    /// <summary>Tells the server and analytics, without waiting for either.</summary>
    protected abstract void Save(TChoice choice);

    protected virtual void OnNothingToChoose() => wayOn.Shown(true);

    protected override void OnEnable() => ScreenManager.screenManager.PrimaryReplaced.Add(CloseIfAlone);

    protected override void OnDisable()
    {
        if (ScreenManager.Exists)
            ScreenManager.screenManager.PrimaryReplaced.Remove(CloseIfAlone);
    }

    private void CloseIfAlone()
    {
        if (noDestroyOnClose && IsOpen)
            Close();
    }

    private void ShowChoices(TChoice[]? choices)
    {
        content.DestroyChildren();
        foreach (var choice in choices ?? [])
            Fill(tileTemplate.Create(content), choice, () => Choose(choice));
        if (choices is null or [])
            OnNothingToChoose();
    }

    private void Choose(TChoice choice)
    {
        lastSelected = choice;
        Save(choice);
        Continue();
    }

    /// <summary>The keys of the title and of the question, and the pose in which the mascot asks it.</summary>
    protected sealed record Wording(string Title, string Question, Mascot Pose);
}
