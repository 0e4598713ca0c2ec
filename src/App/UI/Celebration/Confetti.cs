using SkiaSharp;

namespace Core.UI;

/// <summary>One throw of confetti over its node, each time it is switched on. It rests once the last piece has faded.</summary>
public sealed class Confetti(Node node, ConfettiSource source) : Graphic(node), IUpdatable
{
    private const float Lifetime = 3;
    private const float FadeSeconds = 0.7f;
    private const float Drag = 3.2f;
    private const float Thickness = 16;
    private const float Length = 26;
    private const float Sway = 26;
    private const float Overshoot = 400;

    /// <summary>The height above a page's text over which a falling piece fades away.</summary>
    private const float FadeHeight = 110;

    private static readonly uint[] Palette = [0xF2588F, 0xF5B81F, 0xF58A1F, 0x1FB69A, 0x9187F0, 0x3B9AEE];

    private Piece[] pieces = [];
    private float age;

    public bool IsPlaying => pieces.Length > 0;

    /// <summary>While this page lives, pieces are seen only above its first line of text.</summary>
    public Node? Page { get; set; }

    public override Rect Bounds => Node.Rect.Inflate(Overshoot);

    public void Update()
    {
        if (!IsPlaying)
            return;
        age += Time.Delta;
        if (age >= source.Duration + Lifetime)
            pieces = [];
        Node.Repaint();
    }

    protected override void OnEnable()
    {
        age = 0;
        pieces = [.. Enumerable.Range(0, source.Count).Select(Throw)];
    }

    protected override void OnDisable() => pieces = [];

    protected override void Draw(SKCanvas canvas)
    {
        var (pen, floor) = (Pen(Color, Thickness), Floor());
        foreach (var piece in pieces)
        {
            var time = age - piece.Delay;
            if (time is <= 0 or >= Lifetime)
                continue;
            var center = PlaceOf(piece, time);
            var turn = piece.Phase + piece.Spin * time;
            // A piece that tumbles is seen shorter and longer by turns.
            var half = Direction(turn) * (Length / 2 * MathF.Cos(turn * 1.7f));
            var strength = Math.Min((Lifetime - time) / FadeSeconds, (floor - center.Y) / FadeHeight);
            pen.Color = piece.Color.WithAlpha((byte)(byte.MaxValue * Maths.Clamp01(strength)));
            canvas.DrawLine(center.X - half.X, center.Y - half.Y, center.X + half.X, center.Y + half.Y, pen);
        }
    }

    private static float Between(float least, float most) =>
        Maths.Lerp(least, most, Host.Current.Random.NextSingle());

    private static Vector2 Direction(float radians) => new(MathF.Sin(radians), -MathF.Cos(radians));

    /// <summary>How far down from the top the pieces may be seen.</summary>
    private float Floor() =>
        Page.IsAlive() && Page.FindBelow<Label>() is { Node: var text }
            ? Node.Rect.Max.Y - Node.ToLocal(text.CanvasRect.Max).Y - Length
            : float.PositiveInfinity;

    private Piece Throw(int index) =>
        new(
            Start: source.Origin + new Vector2(source.Width * Between(-0.5f, 0.5f), 0),
            Flight: Direction(float.DegreesToRadians(source.Heading + source.Spread * Between(-1, 1)))
                * (source.Reach * Between(source.LeastReach, 1)),
            FallSpeed: Between(0.07f, 0.15f),
            Delay: Between(0, source.Duration),
            Phase: Between(0, MathF.Tau),
            Spin: Between(-7, 7),
            Color: new SKColor(Palette[index % Palette.Length])
        );

    /// <summary>The air brakes the throw, and lets the fall settle at a steady speed.</summary>
    private Vector2 PlaceOf(Piece piece, float time)
    {
        var flown = 1 - MathF.Exp(-Drag * time);
        var fall = new Vector2(0, piece.FallSpeed * (time - flown / Drag));
        var sway = new Vector2(Sway * flown * MathF.Sin(piece.Phase + Drag * time), 0);
        return piece.Start * Node.Size + (piece.Flight * flown + fall) * Node.Height + sway;
    }

    private readonly record struct Piece(
        Vector2 Start,
        Vector2 Flight,
        float FallSpeed,
        float Delay,
        float Phase,
        float Spin,
        SKColor Color
    );
}
