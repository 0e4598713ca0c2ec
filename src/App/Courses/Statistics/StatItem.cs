/*
 * Lays out one statistic as a card with a picture, a title, a figure and an optional bar. The
 * constructor builds the parts, and Init fills them, hiding the description when it is empty and
 * the bar when there is no total.
 */
namespace Core.Courses;

/// <summary>One figure of the statistics, with a bar when it is so many out of a total.</summary>
public sealed class StatItem : Component
{
    private readonly Label progress;
    private readonly Label title;
    private readonly Label description;
    private readonly ImagePlayer imagePlayer;
    private readonly Slider meter;

    public StatItem(Node node)
        : base(node) =>
        node.Holds(
            Card(
                Row(
                    Space.L,
                    Stack(imagePlayer = WholePhoto().Sized(100))
                        .Filled(Tone.PrimarySlight, Radius.Control)
                        .Sized(152),
                    Column(
                            Space.S,
                            Row(
                                Space.M,
                                title = Strong().Plain().Share(),
                                progress = Title().Tinted(Tone.Primary).OneLine()
                            ),
                            description = Note().Plain().Tinted(Tone.Primary),
                            meter = Meter()
                        )
                        .Share()
                )
            )
        );

    public void Init(
        int progress,
        int total,
        string? imageUrl,
        string title,
        string description,
        bool fitImageByWidth
    )
    {
        // Progress 3 of total 10 reads "3/10"; progress 7 of total 0 reads just "7".
        this.progress.Text = total == 0 ? $"{progress}" : $"{progress}/{total}";
        this.title.Text = title;
        this.description.Saying(description).Shown(description.Length > 0);
        // The cast avoids integer division, which would turn 3 / 10 into 0 instead of 0.3. The
        // check on the total also keeps a division by zero out of the bar.
        meter.Shown(total > 0).Value = total > 0 ? (float)progress / total : 0;
        // Set before the load, so that the fit is already known when the picture arrives.
        imagePlayer.ByWidth = fitImageByWidth;
        imagePlayer.Load(imageUrl);
    }
}
