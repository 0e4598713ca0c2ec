namespace Core.Practice;

/// <summary>The words that results and rewards are laid out in, so that all of them look like one family.</summary>
internal static class ResultWords
{
    public const float AvatarSize = 340;

    private const float HeroSize = 520;
    private const float TileIcon = 88;
    private const float KeyIcon = 44;

    /// <summary>The scrolling middle of a result, with its content in the middle of any spare height.</summary>
    public static ScrollView ResultBody(params IEnumerable<IElement?> children) =>
        Scroll(
            Column(Space.L, children)
                .Aligned(y: Align.Center)
                .Padded(new Insets(Space.Gutter, Space.XXL, Space.Gutter, Space.XS))
        );

    /// <summary>The place of the mascot, on a soft disc.</summary>
    public static Node Hero(params IEnumerable<IElement?> figures) => Halo(Stack(figures).Sized(HeroSize));

    /// <summary>A mascot that fills its place.</summary>
    public static AssetSpawner Figure(string key = "") => new(new Node(nameof(Figure))) { key = key };

    /// <summary>A result's own picture, which takes the mascot's place.</summary>
    public static Node AvatarDisc(ImagePlayer picture) =>
        Stack(picture).Padded(Space.XXL).Filled(Tone.Primary, Radius.Round).Sized(AvatarSize).Hidden();

    /// <summary>Centred lines under the hero.</summary>
    public static Node Headline(params IEnumerable<Label> lines) =>
        Column(Space.S, lines.Select(line => line.Centered())).Padded(0, Space.S);

    /// <summary>A figure and what it counts, on a card that shares a row with others.</summary>
    public static Node StatTile(Sprite icon, Label figure, Label caption) =>
        Row(
                Space.M,
                Illustration(icon, TileIcon),
                Column(figure.Shrinking(lines: 1), caption.Shrinking(lines: 1)).Share()
            )
            .Padded(Space.L)
            .OnCard()
            .Share();

    /// <summary>The bar of answers, with a key to its colours.</summary>
    public static Node AnswersCard(Label heading, MultipleSlider bar, IElement? action = null) =>
        Card(
            Row(
                Space.XS,
                heading.OneLine().Margin(new Insets(Right: Space.S)),
                Icon(Icons.CheckmarkCircle, Tone.Green, KeyIcon),
                Icon(Icons.SubtractCircle, Tone.Yellow, KeyIcon),
                Icon(Icons.DismissCircle, Tone.Red, KeyIcon),
                Spacer(),
                action
            ),
            bar
        );

    /// <summary>Right, unanswered and wrong, each with its count. With no answers at all the bar stays empty.</summary>
    public static void ShowAnswers(this MultipleSlider bar, PracticeResultsModel results)
    {
        int[] counts = [results.correct, results.notanswer, results.incorrect];
        bar.Reset();
        bar.Init(
            counts.Zip(
                bar.alternativeColors,
                (count, color) =>
                    count > 0
                        ? new MSFillItemConfig((float)count / results.total, $"{count}", color)
                        : new(0, "", color)
            )
        );
    }

    /// <summary>
    /// A translation that starts with a capital, as every caption of a tile and every heading of the answers does,
    /// so that side by side they read as one kind.
    /// </summary>
    public static Label Capitalized(this Label label, string key) =>
        label.Saying(i18n.Translate(key).Capitalize());

    public static Label InCapitals(this Label label, string key) =>
        label.Saying(i18n.Translate(key).ToUpperInvariant());
}
