/*
 * Fills in SingleChoiceStep for the learner's purpose, shown as a list rather than a grid: Request
 * fetches the choices, Fill turns each into a tile, and Save records the tapped one.
 */
namespace Core.Startup;

/// <summary>Asks why the learner uses the app.</summary>
public sealed class PurposeWelcomingScreen(Node node, bool standsAlone = false)
    : SingleChoiceStep<PurposeModel>(
        node,
        new(Keys.purpose_step_title, Keys.purpose_welcome, Mascot.Idea),
        asGrid: false,
        standsAlone
    )
{
    public static PurposeWelcomingScreen Alone(Node node) => new(node, standsAlone: true);

    protected override void Request(Action<PurposeModel[]?> setter, RequestSettings settings) =>
        Repository.GetPurposes(this, setter, settings);

    protected override void Fill(TileItem tile, PurposeModel choice, Action onClick) =>
        tile.Init(choice.name, choice.description, choice.id, choice.image, choice.color, onClick);

    protected override void Save(PurposeModel choice)
    {
        // The base calls Continue straight after Save, so the step moves on without waiting for
        // this request.
        Repository.PutPurposes(null, choice.id, RequestSettings.Background);
        Analytics.SetUserProperty(AnalyticsUserPropertiers.AppPurpose, choice.name);
    }
}
