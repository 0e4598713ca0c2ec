using ItemType = Core.Questions.MultipleChoicesController.ItemType;

namespace Core.Questions;

public sealed partial class ChoiceList
{
    private const float Margin = Space.Gutter;
    private const float RowHeight = 175;
    private const float AudioTileShape = 0.6f;

    private readonly ITemplate<MC_Answer_Text> answerText = Template(node => new MC_Answer_Text(node));
    private readonly ITemplate<MC_Answer_Text> answerTextLatex = Template(node => new MC_Answer_Text_Latex(
        node
    ));
    private readonly ITemplate<MC_Answer_Image> answerImage = Template(node => new MC_Answer_Image(node));
    private readonly ITemplate<MC_Answer_Image> answerFull = Template(node => new MC_Answer_Full(node));
    private readonly ITemplate<MC_Answer_Image> answerFullLatex = Template(node => new MC_Answer_Full_Latex(
        node
    ));
    private readonly ITemplate<MC_Answer_Audio> answerAudio = Template(node => new MC_Answer_Audio(node));
    private readonly Node answerParent;
    private readonly Node answerTextOnlyParent;
    private ItemType tileKind = ItemType.Full;

    public ChoiceList(Node node)
        : base(node) =>
        node.Holds(
            Column(
                Space.L,
                answerParent = Grid(2, Space.L).Hidden(),
                answerTextOnlyParent = Column(Space.L).Hidden()
            )
        );

    private static bool AllowsFormulas => DataManager.appSettings.questionSettings.allowLaTex;

    /// <summary>
    /// Appends an answer's view and starts its downloads: a row for a text, a tile for a picture, and an audio
    /// tile for an answer with neither.
    /// </summary>
    public MC_Answer Add(int id, bool isCorrect, string? text, string? imageUrl, string? audioUrl)
    {
        var view = CreateView(text ?? "", imageUrl ?? "");
        (view.answerId, view.isCorrect) = (id, isCorrect);
        views.Add(view);
        view.SetOn(false);
        QuestionAudio.Download(this, audioUrl, view.SetAudio);
        return view;
    }

    /// <summary>Sizes the tiles by the room that the question has.</summary>
    public void FixCellsSize(Vector2 room)
    {
        var half = Vector2.Abs((room - new Vector2(Margin)) / 2);
        var width = half.X - Margin;
        // A tall window would otherwise stretch the tiles beyond squares and push them out of view.
        var height =
            tileKind == ItemType.Audio ? width * AudioTileShape : Math.Min(half.Y - 3 * Margin, width);
        answerParent.Get<GridLayout>()?.CellHeight = Math.Max(height, RowHeight);
    }

    private static ItemType KindOf(string text, string imageUrl) =>
        (text, imageUrl) switch
        {
            ("", "") => ItemType.Audio,
            ("", _) => ItemType.Image,
            (_, "") => ItemType.Text,
            _ => ItemType.Full,
        };

    private static T Filled<T>(T view, string text)
        where T : MC_AnswerWithBorder
    {
        view.Init();
        view.SetText(text);
        return view;
    }

    private MC_Answer CreateView(string text, string imageUrl)
    {
        var kind = KindOf(text, imageUrl);
        // A row grows with its own text alone: one long answer leaves the short ones beside it at the least height.
        if (kind == ItemType.Text)
            return Filled(
                    (AllowsFormulas ? answerTextLatex : answerText).Create(answerTextOnlyParent.Shown(true)),
                    text
                )
                .AtLeast(height: RowHeight);

        tileKind = kind;
        answerParent.Shown(true);
        if (kind == ItemType.Audio)
            return answerAudio.Create(answerParent);

        var template =
            kind == ItemType.Image ? answerImage
            : AllowsFormulas ? answerFullLatex
            : answerFull;
        var tile = Filled(template.Create(answerParent), text);
        Repository.GetTexture(
            this,
            imageUrl,
            tile.SetImage,
            RequestSettings.Background,
            useCache: true,
            onFail: tile.rawImageComponent.ShowMissing
        );
        return tile;
    }
}
