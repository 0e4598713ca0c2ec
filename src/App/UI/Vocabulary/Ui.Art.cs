namespace Core.UI;

public static partial class Ui
{
    private const float IconShareOfTile = 0.62f;
    private const int LoadingRowCount = 6;
    private const float LoadingRowPicture = 128;
    private const float LoadingRowLine = 32;
    private const float LoadingRowShortLine = 360;

    /// <summary>One of the plain <see cref="Icons"/>, in a colour of the theme.</summary>
    public static Picture Icon(Sprite? icon, Tone tone = Tone.SecondText, float size = Sizes.Icon) =>
        Illustration(icon, size).Tinted(tone).Named(nameof(Icon));

    /// <summary>A picture in its own colours, such as one of <see cref="Icons.Colored"/>, in a square.</summary>
    public static Picture Illustration(Sprite? sprite, float size) =>
        new Picture(new Node(nameof(Illustration))) { Sprite = sprite }.Sized(size);

    /// <summary>An icon on a tinted shape. A plain icon needs <paramref name="iconTone"/>.</summary>
    public static Node IconTile(
        Sprite icon,
        Tone tone = Tone.PrimarySlight,
        float size = Sizes.Target,
        Tone? iconTone = null
    )
    {
        var picture = Illustration(icon, size * IconShareOfTile);
        return Stack(iconTone is { } ink ? picture.Tinted(ink) : picture)
            .Filled(tone, size * 0.3f)
            .Sized(size);
    }

    /// <summary>A pencil in the lower corner of a picture that can be changed.</summary>
    public static Node EditMark(float size = 68) =>
        Stack(Icon(Icons.Edit, Tone.Contrast, size / 2))
            .Filled(Tone.Primary, Radius.Round)
            .Outlined(Tone.Card)
            .Sized(size)
            .Pinned(1, 0);

    /// <summary>The mascot, in a square.</summary>
    public static Picture Axo(Mascot pose, float size = 420) =>
        Illustration(pose.Sprite(), size).Named(nameof(Axo));

    /// <summary>A sized picture, such as the mascot, on a soft disc in the middle of its column.</summary>
    public static Node Halo(IElement picture) =>
        Stack(picture)
            .Padded(Space.XL)
            .Filled(Tone.PrimarySlight, Radius.Round)
            .Placed(Align.Center)
            .Named(nameof(Halo));

    /// <summary>The head of a step: the mascot, and beside it what it says.</summary>
    public static Node PetSaying(IElement pet, Label words) =>
        Row(Space.M, pet, Stack(words).Padded(Space.L).OnCard(raised: false).Share());

    /// <summary>A small turning arc, for one part of a screen that is still loading.</summary>
    public static LoaderAnimator Spinner(float size = 72) =>
        new LoaderAnimator(new Node(nameof(Spinner))).Sized(size);

    /// <summary>
    /// What a list shows while its rows are on their way: quiet rows of their shape, so that the page still reads as
    /// itself behind a loader or a dialog.
    /// </summary>
    public static Node LoadingRows(int count = LoadingRowCount) =>
        Column(Space.M, Enumerable.Range(0, count).Select(_ => LoadingRow())).Named(nameof(LoadingRows));

    private static Node LoadingRow() =>
        Row(
                Space.L,
                Blank(LoadingRowPicture).Wide(LoadingRowPicture).Filled(Tone.PrimarySlight, Radius.Small),
                Column(
                        Space.M,
                        Blank(LoadingRowLine).Filled(Tone.PrimarySlight, Radius.Round),
                        Blank(LoadingRowLine)
                            .Wide(LoadingRowShortLine)
                            .Filled(Tone.PrimarySlight, Radius.Round)
                    )
                    .Share()
            )
            .Padded(Space.L)
            .OnCard(raised: false);

    /// <summary>What a list shows when it has nothing: the mascot, a few words and perhaps a button.</summary>
    public static EmptyItem EmptyState(
        Mascot pose = Mascot.Thinking,
        string? key = null,
        string? title = null,
        string? hint = null
    ) => new EmptyItem(new Node(nameof(EmptyState)), pose, key, title, hint).Grow();
}
