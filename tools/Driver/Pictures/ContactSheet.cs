/*
 * Reads the saved pictures of finished runs back from disk and tiles them, scaled down and
 * captioned, into numbered PNG sheets. Write plans the order of rows and sheets, then has Draw
 * paint the sheets in parallel. The shots must therefore be on disk before Write is called.
 */
using SkiaSharp;

namespace Quorvel.Driver;

/// <summary>Lays shots out side by side, twelve to a picture, each under its name.</summary>
public static class ContactSheet
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int CellWidth = 320;
    private const int Gap = 10;
    private const int CaptionHeight = 30;
    private const int CaptionSize = 17;

    /// <summary>Writes STEM-1.png and so on, and prints their paths. With two themes, dark lies under light.</summary>
    public static void Write(IEnumerable<Outcome> outcomes, string stem)
    {
        var themes = outcomes.GroupBy(outcome => outcome.Options.Dark, (_, runs) => CellsOf(runs)).ToList();
        // The sort is stable, so rows of equal index keep the order of their themes. With 14 shots
        // in each of two themes, rows of 6, 6 and 2 alternate between the themes, and each of the
        // three sheets pairs the same shots.
        var rows = themes.SelectMany(cells => cells.Chunk(Columns).Index()).OrderBy(row => row.Index);
        var sheets = rows.Select(row => row.Item).Chunk(Rows).ToList();
        var paths = sheets.Select((_, index) => $"{stem}-{index + 1}.png").ToList();
        // Each call has a bitmap and a path of its own; the paths are printed afterwards, in
        // order.
        Parallel.For(0, sheets.Count, index => Draw(sheets[index], paths[index]));
        foreach (var path in paths)
            Console.WriteLine($"Sheet: {path}");
    }

    private static List<Cell> CellsOf(IEnumerable<Outcome> runs) =>
        [.. runs.SelectMany(run => run.Shots, (run, name) => new Cell(name, run.Options))];

    private static void Draw(Cell[][] rows, string path)
    {
        // The first cell sets the height for the whole sheet, so a shot of other proportions would
        // be stretched.
        var cellHeight = (int)(CellWidth * rows[0][0].Options.Height / Stage.CanvasWidth);
        using var sheet = new SKBitmap(
            Gap + rows.Max(row => row.Length) * (CellWidth + Gap),
            Gap + rows.Length * (CaptionHeight + cellHeight)
        );
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Get().Typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.LightGray);
        foreach (var (row, cells) in rows.Index())
        foreach (var (column, cell) in cells.Index())
        {
            // Top leaves room for the caption above the picture. The last row ends one gap short
            // of the sheet's lower edge.
            var (left, top) = (
                Gap + column * (CellWidth + Gap),
                row * (CaptionHeight + cellHeight) + CaptionHeight
            );
            using var picture = SKImage.FromEncodedData(cell.Options.PathOfShot(cell.Name));
            canvas.DrawText(cell.Name, left, top - CaptionSize / 2, SKTextAlign.Left, font, ink);
            canvas.DrawImage(
                picture,
                SKRect.Create(left, top, CellWidth, cellHeight),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        }
        Shot.Save(sheet, path);
    }

    private sealed record Cell(string Name, JourneyOptions Options);
}
