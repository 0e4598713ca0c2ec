/*
 * Fills in what SingleChoiceStep leaves open for this question: the base's Open calls Request, the
 * reply becomes tiles through Fill, and a tap runs Save and then Continue.
 */
namespace Core.Startup;

/// <summary>Asks where the learner heard of the app. With nothing to offer it continues at once.</summary>
public sealed class OriginSelectionScreen(Node node, bool standsAlone = false)
    : SingleChoiceStep<OriginModel>(
        node,
        new(Keys.source_step_title, Keys.sources_welcome, Mascot.Listening),
        asGrid: true,
        standsAlone
    )
{
    public static OriginSelectionScreen Alone(Node node) => new(node, standsAlone: true);

    protected override void Request(Action<OriginModel[]?> setter, RequestSettings settings) =>
        Repository.GetSources(this, setter, settings);

    protected override void Fill(TileItem tile, OriginModel choice, Action onClick) =>
        tile.Init(choice.title, choice.titleSpanish, choice.id, choice.imageUrl, choice.color, onClick);

    protected override void Save(OriginModel choice)
    {
        // The server gets the id and analytics the title, so retitling an origin changes only what
        // analytics sees.
        Repository.PostSource(null, choice.id, RequestSettings.Background);
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserSource, choice.title);
    }

    /// <summary>
    /// Replaces the base behaviour, which would show the continue button when the list is null or
    /// empty.
    /// </summary>
    protected override void OnNothingToChoose() => Continue();
}
