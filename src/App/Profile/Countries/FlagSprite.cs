using SkiaSharp;

namespace Core.Profile;

/// <summary>A country's flag out of the system's emoji font, or its two letters on a badge where there is none.</summary>
/// <param name="code">Two capital letters.</param>
internal sealed class FlagSprite(string code) : Sprite
{
    private const int RegionalIndicatorA = 0x1F1E6;
    private const float Side = 100;
    private const float EmojiSize = 78;
    private const float LetterSize = 46;
    private const float BadgeRadius = 18;

    private static readonly SKColor BadgeColor = new(0x5B, 0x4B, 0xDB);
    private static readonly SKRect Badge = SKRect.Create(2, 14, 96, 72);

    public override Vector2 Size => new(Side);

    protected override void Rasterize(SKCanvas canvas)
    {
        var emoji = string.Concat(
            code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A'))
        );
        var emojiFace = Fonts.Fallback(RegionalIndicatorA, TextWeight.Regular, emoji: true);

        // A font that has the flag joins the two indicators into one glyph.
        if (emojiFace?.Shape(emoji).Glyphs.Length == 1)
        {
            DrawCentered(canvas, emojiFace, emoji, EmojiSize);
            return;
        }
        using var fill = new SKPaint { Color = BadgeColor, IsAntialias = true };
        canvas.DrawRoundRect(Badge, BadgeRadius, BadgeRadius, fill);
        DrawCentered(canvas, Fonts.Get(TextWeight.Bold), code, LetterSize);
    }

    private static void DrawCentered(SKCanvas canvas, FontFace face, string text, float size)
    {
        var shaped = face.Shape(text);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. shaped.Glyphs.ToArray().Select(glyph => glyph.Id)], face.AtSize(size));
        using var blob = builder.Build();
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(
            blob,
            (Side - shaped.Width * size) / 2,
            (Side + (face.Ascent - face.Descent) * size) / 2,
            ink
        );
    }
}
