namespace Core.Practice;

/// <summary>The base of every result: it shows the server's verdict, starts the rewards, and then leads onward.</summary>
public abstract class ResultScreen(Node node) : ResultCopyScreen(node)
{
    public PracticeResultsModel practiceResults { get; protected set; } = new();

    protected static PracticeResultScreen ResultHost => Screens.PracticeResult;

    protected AssetSpawner? pet { get; init; }

    protected bool OffersReview =>
        practiceResults.reviewEnabled
        && DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.PracticeReview);

    public override void Open()
    {
        pet?.Instantiate();
        base.Open();
    }

    public virtual void Continue() => ResultHost.StartAnnouncements(practiceResults.rewards);

    /// <summary>Called after the last reward, to open whatever comes next.</summary>
    public abstract void OnEndAnnouncements();

    /// <summary>Binds the result's share action. Most results have none.</summary>
    public virtual void SetShareButton(PracticeResultsModel results) { }

    /// <summary>Confetti from every side, and a fanfare.</summary>
    protected static void Celebrate()
    {
        FxController.instance.showFx(FxController.instance.rainTop);
        BurstConfetti();
        AudioManager.instance.PlayTaDah();
    }

    protected static void BurstConfetti()
    {
        var fx = FxController.instance;
        fx.showFx(fx.exposionCenter);
        fx.showFx(fx.coneExposionBottomLeft);
        fx.showFx(fx.coneExposionBottomRight);
    }

    protected override void OnHidden()
    {
        pet?.Destroy();
        base.OnHidden();
    }
}
