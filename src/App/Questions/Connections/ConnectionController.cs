/*
 * Runs a matching question: Setup builds the body and a two-column grid of items, and each tap
 * goes through OnTap. The first tap selects an item, and a tap on a different one hands both to
 * Connect, where the PairSheet judges and records them. A right pair reports progress, and
 * evaluation is requested as soon as the question counts as answered. Either verdict then plays
 * the same closing animation. The selected field holds the open half of a pair and is null between
 * pairs.
 */
using ConnectionModel = Core.Questions.QuestionConnectionModel.ConnectionModel;

namespace Core.Questions;

/// <summary>A question answered by tapping the items of two columns in pairs, until none is left.</summary>
public sealed class ConnectionController : TypedQuestionScreenController<QuestionConnectionModel>
{
    private const float ItemHeight = 175;
    private const float FinalStagger = 0.07f;
    private const float FinalSwell = 0.06f;

    private readonly AnimationClip finalAnimation = FinalZoom.Clip(FinalSwell);
    private readonly ITemplate<ConnectionItem> itemTemplate = Template(node =>
        new ConnectionItem(node).AtLeast(height: ItemHeight)
    );
    private readonly List<ConnectionItem> items = [];
    private readonly QuestionMascot mascot = new(new Node());
    private readonly ScrollView scroll;
    private readonly GeneralQuestionBodyFormatter body;
    private readonly Node container;
    /// <summary>
    /// A sheet for zero items never counts as complete, so this is a harmless start until Setup
    /// replaces it.
    /// </summary>
    private PairSheet pairs = PairSheet.ForConnections(0);
    private ConnectionItem? selected;

    public ConnectionController(Node node)
        : base(node) =>
        node.Add(scroll = QuestionPage(body = QuestionBody(), mascot, container = Grid(2, Space.L)));

    /// <summary>Headers and the other items in turn, which makes them a column each. A surplus of either comes last.</summary>
    /// <remarks>
    /// Plain lists, since sorting on tuples would leave the first question of this kind to compile that sort.
    /// </remarks>
    public static IEnumerable<ConnectionModel> InDisplayOrder(IEnumerable<ConnectionModel> connections)
    {
        // Three headers A, B, C and two others x, y come out as A, x, B, y, C. With equal numbers,
        // each grid row holds a header on the left and another item on the right.
        List<ConnectionModel> headers = [.. connections.Where(connection => connection.isHeader)];
        List<ConnectionModel> others = [.. connections.Where(connection => !connection.isHeader)];
        for (var row = 0; row < Math.Max(headers.Count, others.Count); row++)
        {
            if (row < headers.Count)
                yield return headers[row];
            if (row < others.Count)
                yield return others[row];
        }
    }

    public override void Setup(QuestionConnectionModel question)
    {
        base.Setup(question);
        interactable = true;
        body.Setup(question);
        // The mascot checks for crowding one frame later, so the items added below are already on
        // the page when it measures.
        mascot.Accompany(question, question.connections.Length, Mascot.Searching);
        SetupItems(question.connections);
        body.PlayVideo();
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        items.ForEach(item => item.Button.Interactable = value);
        // Drops a half-made pair, so that no item keeps its selected look while taps are off.
        if (!value)
            Unselect();
    }

    public override void OnCorrect(EvaluationModel evaluation) => DoFinalAnimation();

    public override void OnIncorrect(EvaluationModel evaluation) => DoFinalAnimation();

    private static PairHalf HalfOf(ConnectionItem item) => new(item.Id, item.MatchId, item.isHeader);

    private void SetupItems(ConnectionModel[] connections)
    {
        // Half of the items have to be headers, for example 3 of 6. Otherwise this is logged and
        // the question is still shown.
        if (connections is [] || 2 * connections.Count(item => item.isHeader) != connections.Length)
            Log.Error($"The items of question {question.id} do not make pairs");
        // The count sets when the sheet is complete: 6 items need 3 pairs.
        pairs = PairSheet.ForConnections(connections.Length);
        foreach (var connection in InDisplayOrder(connections))
        {
            Log.Info($"Connection item {items.Count}");
            var item = itemTemplate.Create(container);
            item.Text.Text = connection.body;
            (item.Id, item.MatchId, item.isHeader) = (connection.id, connection.matchId, connection.isHeader);
            item.Button.Clicked.Bind(() => OnTap(item));
            items.Add(item);
        }
    }

    private void OnTap(ConnectionItem item)
    {
        // Skips items already paired, and wrong ones that are still showing their verdict.
        if (item.state == ConnectionItem.State.Unable)
            return;
        if (selected is { } first && first != item)
        {
            // Cleared before judging, so that the next tap starts a new pair whatever the result.
            // SetEvaluate replaces the selected look, so Unselect is not needed.
            selected = null;
            Connect(first, item);
            return;
        }

        AudioManager.instance.PlayClick();
        // At this point the tap is either the first of a pair or a second one on the selected
        // item, which takes the selection back.
        if (selected is null)
            (selected = item).SetSelected();
        else
            Unselect();
    }

    private void Unselect()
    {
        selected?.SetUnSelected();
        selected = null;
    }

    private void Connect(ConnectionItem first, ConnectionItem second)
    {
        // The order matters: the sheet accepts the pair when the second item's MatchId equals the
        // first one's Id.
        var isRight = pairs.TryPair(HalfOf(first), HalfOf(second));
        first.SetEvaluate(isRight);
        second.SetEvaluate(isRight);
        if (!isRight)
        {
            AudioManager.instance.PlayError();
            // A wrong pair is not reported; both items become tappable again by themselves once
            // their verdict has faded.
            return;
        }

        AudioManager.instance.PlayTaDah();
        // Reported after each right pair, with true only for the last one, and before IsAnswered
        // is read.
        ReportAnswer(pairs.IsComplete);
        if (IsAnswered)
            OnForceEvaluate?.Invoke();
    }

    private void DoFinalAnimation()
    {
        // Items start one after another: the sixth, at position 5, waits 0.35 seconds.
        foreach (var (position, item) in items.Index())
            finalAnimation.DoAnimation(item).Delayed(FinalStagger * position);
        if (items is [.., var last])
            scroll.KeepAboveRibbon(last);
    }
}
