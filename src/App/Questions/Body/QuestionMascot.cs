namespace Core.Questions;

/// <summary>The mascot, who stands in for the picture of a short question that has none.</summary>
public sealed class QuestionMascot(Node node) : Component(node.Hidden())
{
    private const float Size = 320;

    /// <summary>More words than this need the room themselves.</summary>
    private const int MostWords = 7;

    public void Accompany(QuestionWithBodyModel question, int words, Mascot pose)
    {
        if (words > MostWords || question.imageUrl is { Length: > 0 } || question.videoUrl is { Length: > 0 })
            return;
        Show(pose);
    }

    public void Show(Mascot pose)
    {
        var picture = Illustration(null, Size);
        Node.Holds(Halo(picture)).Shown(true);
        StartRoutine(Draw(picture, pose.Sprite()));
    }

    /// <summary>Reading a drawing takes longer than the frame in which a question opens.</summary>
    private static IEnumerable<Wait> Draw(Picture picture, SvgSprite drawing)
    {
        yield return Wait.For(drawing.Preload());
        picture.Sprite = drawing;
    }
}
