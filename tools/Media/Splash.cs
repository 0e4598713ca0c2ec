namespace Quorvel.Media;

/// <summary>
/// The silent moment at start-up: the mascot pops up and the app's name rises under it. It is made at the size that
/// the tallest usual window draws it, a pixel to a canvas unit, since the screen covers the window with it and a
/// shorter one only trims its top and foot.
/// </summary>
internal static class Splash
{
    private const int FrameRate = 30;
    private const int SoundBytes = Narrator.BytesPerSecond * 3 / 2;
    private const float StepSeconds = 0.45f;
    private const float MascotSide = 600;
    private const float NameSize = 144;
    private const float NameRise = 40;

    private static readonly SKSizeI Size = new(1080, 2340);

    public static void Save(Illustrator illustrator, string file) =>
        Film.Save(
            file,
            Size,
            FrameRate,
            new byte[SoundBytes],
            (canvas, time) => Paint(canvas, illustrator, time / StepSeconds)
        );

    private static void Paint(SKCanvas canvas, Illustrator illustrator, float step)
    {
        var (x, y) = (Size.Width / 2f, Size.Height * 0.44f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x30) };
        canvas.Clear(Film.Primary);
        canvas.DrawCircle(x, y, MascotSide * 0.62f * Film.Pop(step), paint);

        var side = MascotSide * Film.Pop(step - 0.25f);
        if (side > 1)
            illustrator.Draw(canvas, "mascot/wave.png", Film.Square(x, y, side));

        var shown = Math.Clamp(step - 0.8f, 0, 1);
        paint.Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * shown));
        canvas.DrawText(
            "Quorvel",
            x,
            y + MascotSide - NameRise * Film.Pop(shown),
            SKTextAlign.Center,
            Film.Lettering(NameSize),
            paint
        );
    }
}
