/*
 * Checks the texts and layout of a tutor's card in the search list. Each test puts a TutorItem on
 * the stage, fills it through Show and steps a frame before it reads labels or sizes.
 */
namespace Core.Tests;

public sealed class TutorCardTests : UiTest
{
    /// <summary>
    /// No stars, reviews or sessions make a tutor new, and a rate of 0 reads as FREE. No stars but
    /// two reviews give a dash for the rating instead. 4.25 keeps both decimals, and a single
    /// lesson takes the singular.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0, 0, "(New tutor)|FREE")]
    [InlineData(4.25f, 3, 10, 25, "4.25|(3)|10 lessons|$25/H")]
    [InlineData(0f, 2, 1, 40, "-|(2)|1 lesson|$40/H")]
    public void A_card_shows_the_rating_unrounded_and_a_tutor_without_a_record_as_new(
        float stars,
        int reviews,
        int sessions,
        int rate,
        string texts
    )
    {
        var card = new TutorItem(new Node("Card"));
        Stage.Root.Add(card.Node);
        card.Show(
            new()
            {
                firstName = "Ana",
                lastName = "Ruiz",
                stars = stars,
                reviewsCount = reviews,
                sessionsCount = sessions,
                presentationRate = rate,
            }
        );
        Step();

        string[] shown =
        [
            .. card
                .Node.FindAllBelow<Label>()
                .Where(label => label.Node.IsActiveInTree && label.Text.Length > 0)
                .Select(label => label.Text),
        ];

        // The whole list is compared in tree order, so an extra visible label fails the test as
        // much as a missing one.
        Assert.Equal(["Ana Ruiz", .. texts.Split('|')], shown);
    }

    /// <summary>The trial tag goes under the name rather than cut it short, at any width of card.</summary>
    [Fact]
    public void The_trial_tag_leaves_the_name_whole()
    {
        foreach (var width in new[] { 700f, 800f, 900f, 1000f, 1080f })
        {
            // Each width gets two cards that differ only in the trial, so the plain card's name
            // gives the width that the other has to keep.
            var (plain, offered) = (NameOn(width, freeTrial: 0), NameOn(width, freeTrial: 2));
            // Half a unit is allowed for rounding in the layout.
            Assert.True(
                offered.Node.Size.X >= plain.Node.Size.X - 0.5f,
                $"At {width}, {offered.Node.Size.X} of the name's {plain.Node.Size.X}"
            );
        }
    }

    /// <summary>
    /// Returns the name's label after a step, when its size has been laid out. The long surname
    /// makes the name compete with the tag for room.
    /// </summary>
    private Label NameOn(float width, int freeTrial)
    {
        var card = new TutorItem(new Node("Card").Wide(width));
        Stage.Root.Add(card.Node);
        card.Show(
            new()
            {
                firstName = "Emma",
                lastName = "Clarke-Whitfield",
                country = "GB",
                presentationRate = 24,
            },
            freeTrial: freeTrial
        );
        Step();
        return card.Node.FindAllBelow<Label>().First(label => label.Text == "Emma Clarke-Whitfield");
    }
}
