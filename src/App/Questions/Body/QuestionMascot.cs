namespace Core.Questions;

/// <summary>The mascot, who stands in for the picture of a short question that has none.</summary>
public sealed class QuestionMascot(Node node) : Component(node.Hidden())
{
    private const float Size = 320;

    /// <summary>More words than this need the room themselves.</summary>
    private const int MostWords = 7;

    /// <summary>
    /// Shows the mascot with a question that has room for it. Once the question has been built, the mascot gives
    /// way when the page would not fit above the buttons with it, so that the answers are not pushed under them.
    /// </summary>
    public void Accompany(QuestionWithBodyModel question, int words, Mascot pose)
    {
        if (words > MostWords || question.imageUrl is { Length: > 0 } || question.videoUrl is { Length: > 0 })
            return;
        Show(pose);
        StartRoutine(GiveWayWhenCrowded());
    }

    public void Show(Mascot pose)
    {
        var picture = Illustration(null, Size);
        Node.Holds(Halo(picture)).Shown(true);
        StartRoutine(Draw(picture, pose.Sprite()));
    }

    private IEnumerable<Wait> GiveWayWhenCrowded()
    {
        yield return Wait.Frame;
        if (Node.FindAbove<ScrollView>() is not { } page)
            yield break;
        page.Node.LayoutNow();
        if (page.Range > 0)
            Node.Hidden();
    }

    /// <summary>Reading a drawing takes longer than the frame in which a question opens.</summary>
    private static IEnumerable<Wait> Draw(Picture picture, SvgSprite drawing)
    {
        yield return Wait.For(drawing.Preload());
        picture.Sprite = drawing;
    }
}
