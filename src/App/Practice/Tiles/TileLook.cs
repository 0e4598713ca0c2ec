namespace Core.Practice;

/// <summary>What the tiles of topics and of lessons share: their colours, their pictures and their feedback.</summary>
public static class TileLook
{
    /// <summary>The seconds in which progress counts up.</summary>
    public const float CountTime = 1;

    private const float ShakeDegrees = 9;
    private const int ShakeSwings = 3;

    private static readonly AnimationClip shake = new(
        0.45f,
        (body, t) => body.Rotation = ShakeDegrees * (1 - t) * MathF.Sin(MathF.Tau * ShakeSwings * t)
    );

    private static readonly AnimationClip complete = new(
        0.8f,
        (body, t) => body.Rotation = -360 * Ease.OutBack(t) % 360
    );

    /// <summary>Reads a module's or a topic's colour, with or without its "#". The theme's stands in for a bad one.</summary>
    public static Color ColorOf(string? colorTheme, Tone fallback = Tone.Primary) =>
        Util.ColorOrNone(colorTheme) ?? fallback.Now();

    /// <summary>The colour of the base on which something of this colour stands.</summary>
    public static Color BaseOf(Color face) => Color.Lerp(face, Color.Black, 0.22f);

    /// <summary>A downloaded picture that sits on a coloured face.</summary>
    public static ImagePlayer Emblem(float size)
    {
        var emblem = WholePhoto(radius: Radius.Round).Sized(size);
        (emblem.rawImage.Corners, emblem.StandIn) = (default, Icons.Colored.BookOpen);
        return emblem;
    }

    /// <summary>A marker on a ring of progress, at first straight above the centre.</summary>
    public static Box Dot(float size, float above) =>
        new Box(new Node(nameof(Dot))) { Corners = Radius.Round, BlocksPointer = false }
            .Sized(size)
            .Pinned(0.5f, 0.5f, new Vector2(0, above));

    /// <summary>Marks the tile with which the learner goes on.</summary>
    public static Node PlayMark() =>
        Stack(Icon(Icons.Play, Tone.Contrast, 48))
            .Filled(Tone.Primary, Radius.Round)
            .Sized(96)
            .Named(nameof(PlayMark));

    /// <summary>Makes a tile a button whose body gives way under the pointer. Its owner plays the sound.</summary>
    public static Clickable Pressable(Node tile, Node body)
    {
        var button = new Clickable(tile);
        button.PressChanged.Bind(isDown => body.Scale = new Vector2(isDown ? 0.94f : 1));
        return button;
    }

    public static void SetListener(this Signal signal, Action? only)
    {
        signal.RemoveAll();
        if (only is not null)
            signal.Add(only);
    }

    public static void Refuse(Node body)
    {
        AudioManager.instance.PlayOneShot(Sounds.Error);
        shake.DoAnimation(body, additive: true).Eased(Ease.Linear);
    }

    public static void Celebrate(Node body)
    {
        var fx = FxController.instance;
        fx.showFx(fx.exposionCenter);
        fx.showFx(fx.coneExposionBottomLeft);
        fx.showFx(fx.coneExposionBottomRight);
        AudioManager.instance.PlayTaDah();
        complete.DoAnimation(body, additive: true);
    }
}
