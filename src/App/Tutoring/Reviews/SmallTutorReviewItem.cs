namespace Core.Tutoring;

/// <summary>A review as a page of the profile's carousel, cut to fit it.</summary>
public sealed class SmallTutorReviewItem : TutorReviewItem
{
    public const float Height = 350;

    private const int MostLines = 3;

    public SmallTutorReviewItem(Node node)
        : base(node)
    {
        node.Padded(Space.Gutter, 0);
        bodyText.Lines(MostLines);
    }
}
