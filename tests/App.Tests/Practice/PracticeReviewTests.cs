/*
 * Checks the review of finished practices: which questions stay for review, and how the list of
 * practices is broken up by day headings. The first test filters a parsed practice in place and
 * compares the ids left on both sides. The second fills the review screen and reads its rows and
 * headings back in order through Describe.
 */
namespace Core.Tests;

public sealed class PracticeReviewTests : UiTest
{
    [Fact]
    public void Only_the_four_reviewable_kinds_of_question_stay_each_with_its_own_result()
    {
        // Kinds 1 and 16 stay and 8 goes. Question 6 has kind 8 but a result of type 1, and it
        // must go, so the question's own kind decides. Dropped entries lie between kept ones, so
        // filtering one list alone would break the pairs.
        var json = """
            {"questions":[{"id":1,"questionType":1},{"id":2,"questionType":8},{"id":3,"questionType":1},
                          {"id":4,"questionType":8},{"id":5,"questionType":16},{"id":6,"questionType":8}],
             "questionResults":[{"questionId":1,"type":1},{"questionId":2,"type":8},{"questionId":3,"type":1},
                                {"questionId":4,"type":8},{"questionId":5,"type":16},{"questionId":6,"type":1}]}
            """;
        Assert.True(PracticeModel.GetFullPracticeFromJson(json, out var practice));

        ReviewPresentationScreenController.FilterPractice(practice);

        Assert.Equal([1, 3, 5], practice.questions.Select(question => question.id));
        Assert.Equal([1, 3, 5], practice.questionResults.Select(result => result.questionId));
    }

    [Fact]
    public void A_heading_stands_wherever_the_day_changes_between_neighbouring_rows()
    {
        var screen = Screens.PracticeReview;
        // The rows come in unsorted and are shown newest first. Headings take the date text as
        // given: Between ends on the same day as its neighbours but says Yesterday, so Today is
        // written twice, while the two March 8 rows share one heading.
        PracticeReviewModel[] reviews =
        [
            new()
            {
                name = "Oldest",
                endTime = "2026-03-09T08:00:00Z",
                date = "Today",
            },
            new()
            {
                name = "Newest",
                endTime = "2026-03-09T12:00:00Z",
                date = "Today",
            },
            new()
            {
                name = "Between",
                endTime = "2026-03-09T10:00:00Z",
                date = "Yesterday",
            },
            new()
            {
                name = "Older",
                endTime = "2026-03-08T10:00:00Z",
                date = "March 8",
            },
            new()
            {
                name = "Oldest of all",
                endTime = "2026-03-08T09:00:00Z",
                date = "March 8",
            },
        ];

        screen.Setup(reviews);
        Step();

        // Rows and headings are children of the same node, so its child order is the order on
        // screen.
        var content = screen.Node.FindAllBelow<PracticeReviewItem>()[0].Node.Parent!;
        Assert.Equal(
            [
                "Today",
                "row Newest",
                "Yesterday",
                "row Between",
                "Today",
                "row Oldest",
                "March 8",
                "row Older",
                "row Oldest of all",
            ],
            content.Children.Select(Describe)
        );
    }

    /// <summary>
    /// A row gives its first label, the practice's name. A child that is neither row nor heading
    /// gives its node name, so it would show up in the comparison.
    /// </summary>
    private static string Describe(Node child) =>
        child.Get<PracticeReviewItem>() is not null
            ? $"row {child.FindAllBelow<Label>()[0].Text}"
            : child.Get<Label>()?.Text ?? child.Name;
}
