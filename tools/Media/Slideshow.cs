/*
 * Turns pictures and sentences into one film whose timing follows from its sound. Slides come from
 * a script entry through Read, or from a single phrase through Of. Save records the speech first,
 * noting the second at which each slide begins, then gives Film.Save a callback that finds the
 * slide for a time and paints it. The caption is laid out before the picture, which gets the
 * height left over.
 */
namespace Quorvel.Media;

/// <summary>
/// A video of pictures that pop in one after another, each with a spoken and captioned sentence. The caption is the
/// sentence itself unless a slide gives it in another language, for a version captioned in the learner's.
/// </summary>
internal sealed record Slideshow(
    string Path,
    bool Portrait,
    IReadOnlyList<(MediaFile Picture, string Words, string Caption)> Slides
)
{
    private const int FrameRate = 20;
    /// <summary>
    /// Half a second, 16000 bytes. It must stay even, or the 16-bit samples after it would be split
    /// across their bytes.
    /// </summary>
    private const int PauseBytes = Narrator.BytesPerSecond / 2;
    /// <summary>
    /// Shorter than the half-second pause, so a picture has finished growing before its words are
    /// heard.
    /// </summary>
    private const float PopSeconds = 0.4f;
    private const float Margin = 24;
    private const float CaptionSize = 27;
    private const float LineHeight = 34;

    private static readonly SKColor[] Grounds =
    [
        Film.Primary,
        new(0xFF14A38B),
        new(0xFF1F86E0),
        new(0xFFF58A1F),
    ];
    private static readonly SKColor Ink = new(0xFF221C46);

    private SKSizeI Size => Portrait ? new(360, 640) : new(640, 360);

    public static Slideshow Read(Entry entry) =>
        new(entry["file"].AsMedia().Path, entry.Flag("portrait"), entry.List("slides", ReadSlide));

    public static Slideshow Of(PhraseClip clip) =>
        new(clip.Path, Portrait: false, [(clip.Picture, clip.Phrase, clip.Phrase)]);

    private static (MediaFile, string, string) ReadSlide(Entry slide)
    {
        var words = slide["say"].AsString();
        return (slide["picture"].AsMedia(), words, slide.Optional("caption")?.AsString() ?? words);
    }

    public void Save(Illustrator illustrator, string file)
    {
        List<byte> sound = [];
        List<float> starts = [];
        foreach (var (_, words, _) in Slides)
        {
            // Taken before this slide's sound is added, so it marks the start of the leading
            // pause. With two seconds of speech in the first slide, 96000 bytes, the second starts
            // at 3.0.
            starts.Add((float)sound.Count / Narrator.BytesPerSecond);
            sound.AddRange([
                .. new byte[PauseBytes],
                .. Narrator.Record(new Speech(words)),
                .. new byte[PauseBytes],
            ]);
        }

        Film.Save(
            file,
            Size,
            FrameRate,
            [.. sound],
            (canvas, time) =>
            {
                // The first start is 0, so a time from 0 on finds a slide, and the last one holds
                // to the end.
                var index = starts.FindLastIndex(start => start <= time);
                Paint(canvas, illustrator, index, time - starts[index]);
            }
        );
    }

    private void Paint(SKCanvas canvas, Illustrator illustrator, int index, float time)
    {
        var (picture, _, caption) = Slides[index];
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x28) };
        // The path's length picks the first colour, so a video keeps its colours between runs: 14
        // characters start at index 2, then 3, then 0.
        canvas.Clear(Grounds[(Path.Length + index) % Grounds.Length]);
        canvas.DrawCircle(Size.Width * 0.08f, Size.Height * 0.1f, 90, paint);
        canvas.DrawCircle(Size.Width * 0.95f, Size.Height * 0.6f, 70, paint);

        // Comes after the circles because it changes the shared paint's colour.
        var stage = PaintCaption(canvas, caption, paint);
        // The first frame is what a paused player shows, so the first picture is there from the start.
        var growth = index == 0 ? 0.85f + 0.15f * Film.Pop(time / PopSeconds) : Film.Pop(time / PopSeconds);
        var side = (Math.Min(stage, Size.Width) - 2 * Margin) * growth;
        if (side > 1)
            illustrator.Draw(canvas, picture.Path, Film.Square(Size.Width / 2f, stage / 2, side));
    }

    /// <summary>Paints the words on a card at the foot, and returns the height that is left above it.</summary>
    private float PaintCaption(SKCanvas canvas, string words, SKPaint paint)
    {
        var font = Film.Lettering(CaptionSize);
        var lines = Wrap(words, font, Size.Width - 4 * Margin);
        var bottom = Size.Height - Margin;
        // One line in landscape gives a card from 278 to 336, and each further line raises the top
        // by 34.
        var card = new SKRect(
            Margin,
            bottom - lines.Count * LineHeight - Margin,
            Size.Width - Margin,
            bottom
        );
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(card, Margin, Margin, paint);

        paint.Color = Ink;
        for (var i = 0; i < lines.Count; i++)
            canvas.DrawText(
                lines[i],
                card.MidX,
                card.Top + Margin / 2 + CaptionSize + i * LineHeight,
                SKTextAlign.Center,
                font,
                paint
            );
        return card.Top;
    }

    /// <summary>
    /// Fills each line greedily. A word wider than the limit stands unbroken on its own line, and
    /// empty text gives one empty line.
    /// </summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        List<string> lines = [];
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && font.MeasureText($"{lines[^1]} {word}") <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return lines;
    }
}
