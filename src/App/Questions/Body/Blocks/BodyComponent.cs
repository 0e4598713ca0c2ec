namespace Core.Questions;

/// <summary>The base of the body's blocks that hold players.</summary>
public abstract class BodyComponent(Node node) : Component(node)
{
    /// <summary>The size of a button that stands in a row of its own.</summary>
    protected const float LargeButton = 200;

    /// <summary>The size of a button beside such a large one.</summary>
    protected const float MediumButton = 150;

    /// <summary>The size of a button beside a text.</summary>
    protected const float SmallButton = 120;

    /// <summary>Stops whatever the block plays.</summary>
    public virtual void Close() { }

    protected static NiceButton VideoButton(float size = SmallButton) =>
        SquareButton(Icons.Video, null, NiceButton.Style.Accent, size).Named(nameof(VideoButton));

    /// <summary>Buttons without a text, side by side in the middle.</summary>
    protected static Node ButtonRow(params IEnumerable<IElement?> buttons) =>
        Row(Space.L, buttons).Aligned(Align.Center, Align.End).Padded(0, Space.M);

    protected static void BindVideo(NiceButton button, string? videoUrl, VideoProvider provider)
    {
        button.onClick.RemoveAll();
        button.onClick.Add(() => ScreenManager.Screens.NiceFullScreenPlayer.Open(videoUrl ?? "", provider));
    }

    /// <summary>Lays the block out as a card with buttons before its text, and returns that text.</summary>
    protected FormulaLabel TextAfter(params IEnumerable<IElement?> buttons) =>
        new BodyCard(Node, buttons).text;

    protected void Load(AudioClipPlayer player, string? audioUrl)
    {
        player.Restart();
        QuestionAudio.Download(this, audioUrl, player.Setup);
    }
}
