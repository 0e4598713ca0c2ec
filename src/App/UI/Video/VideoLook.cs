namespace Core.UI;

/// <summary>The pieces that the video players share. What lies over a picture looks the same in every theme.</summary>
internal static class VideoLook
{
    public const float WideRatio = 16f / 9;
    public const float SpinnerSize = 120;

    /// <summary>The height of the controls' band under a picture.</summary>
    public const float BarBand = Sizes.Target + 2 * Space.S;

    private const float RoundButtonSize = 150;

    public static Color Ink { get; } = Color.FromRgb(0x0B0920);

    /// <summary>Opaque, so that a film's captions do not show through the controls.</summary>
    public static Color Slate { get; } = Color.FromRgb(0x211E40);

    public static NiceButton RoundButton(Sprite icon, Action onClick)
    {
        var button = SquareButton(icon, onClick, size: RoundButtonSize);
        button.Corners = Radius.Round;
        return button;
    }

    /// <summary>A thin track whose fill follows a slider on <paramref name="node"/>.</summary>
    public static Slider Track(Node node, Box fill, Box? handle, float thickness)
    {
        var rail = Area(fill, handle)
            .Filled(Tone.Contrast, Radius.Round)
            .Painted(Color.White.WithAlpha(0.35f));
        node.Holds(rail.High(thickness).Placed(y: Align.Center));
        return new Slider(node) { Fill = fill.Node, Handle = handle?.Node };
    }

    public static Node FailureNotice(Action onRetry) =>
        Column(
                Space.S,
                Icon(Icons.VideoOff, Tone.PrimaryText, 96).Placed(Align.Center),
                Note(Keys.video_unavailable).Centered(),
                TextButton(Keys.try_again, onRetry).Placed(Align.Center)
            )
            .Aligned(y: Align.Center)
            .Padded(Space.XL, Space.S)
            .Filled(Tone.PrimarySlight)
            .Named("Failure")
            .Hidden();
}
