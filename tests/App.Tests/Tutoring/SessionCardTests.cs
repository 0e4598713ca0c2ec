/*
 * Checks what a session's card shows for a given model: its buttons, state name, review and time
 * left. Each card is built by the Card helper, which puts it on the stage and fills it, and the
 * tests then search the node tree for active buttons or labels. Expected texts pass through the
 * same translation as the card's, so the checks don't depend on the wording of a language.
 */
namespace Core.Tests;

public sealed class SessionCardTests : UiTest
{
    /// <summary>
    /// The operations are bit flags, and 31 sets all five. Buttons are compared in the card's
    /// order, which isn't that of the bit values.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(31, "open_session confirm make_a_review claim_session cancel_session")]
    [InlineData(8 | 16, "confirm claim_session")]
    [InlineData(1 | 4, "open_session cancel_session")]
    public void Each_operation_that_the_server_allows_shows_its_own_button(int operations, string keys)
    {
        var card = Card(new() { operations = (SessionOperations)operations });

        string[] actions =
        [
            .. card
                .Node.FindAllBelow<NiceButton>()
                .Where(button => button.Node.Active)
                .Select(button => button.text.Text)
                .Where(text => text != i18n.Translate(Keys.go_to_date)),
        ];

        // Removing empty entries turns "" into no keys at all, rather than one empty key.
        Assert.Equal(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Translated), actions);
    }

    [Theory]
    [InlineData(TutoringSessionStatus.Finished, "to_confirm")]
    [InlineData(TutoringSessionStatus.Claimed, "claimed")]
    [InlineData((TutoringSessionStatus)7, null)]
    public void A_state_is_named_by_its_key_and_an_unknown_one_by_nothing(
        TutoringSessionStatus status,
        string? key
    ) => Assert.Equal(key is null ? "" : Translated(key), status.Name());

    [Fact]
    public void Only_the_first_review_is_shown()
    {
        var card = Card(new() { reviews = [new() { notes = "Clear and kind" }, new() { notes = "Late" }] });
        var texts = card
            .Node.FindAllBelow<Label>()
            .Where(label => label.Node.Active)
            .Select(label => label.Text);

        Assert.Contains("Clear and kind", texts);
        Assert.DoesNotContain("Late", texts);
        // A card without reviews must not show the review heading either.
        Assert.DoesNotContain(
            Card(new()).Node.FindAllBelow<Label>().Where(label => label.Node.Active),
            label => label.Text.StartsWith(Translated(Keys.tutor_session_review), StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData(ThemeManager.lightTheme, 1)]
    [InlineData(ThemeManager.lightTheme, 3)]
    [InlineData(ThemeManager.darkTheme, 3)]
    public void The_time_left_reads_on_the_card_however_far_off_the_session_is(string theme, int days)
    {
        ThemeManager.SetTheme(theme);
        var start = Host.Current.UtcNow.AddDays(days);
        var card = Card(new() { startDate = start });
        // Days are counted between local calendar dates, not in spans of 24 hours, so the time of
        // day doesn't alter the word.
        var word = SessionTexts.TimeLeft((start.ToLocal().Date - Host.Current.LocalNow.Date).Days);
        var timeLeft = card.Node.FindAllBelow<Label>().Single(label => label.Text == word);

        // 4.5 is the usual minimum contrast for normal text, and 21 is the highest ratio there can
        // be, black on white.
        Assert.InRange(timeLeft.Color.ContrastWith(Tone.Card.Now()), 4.5f, 21);
    }

    private static string Translated(string key) => i18n.Translate(key);

    private CalendarEventItem Card(TutoringSessionModel session)
    {
        var card = new CalendarEventItem(new Node("Card"));
        // The node joins the stage before Init fills the card.
        Stage.Root.Add(card.Node);
        card.Init(session, OnGoToDate: null);
        return card;
    }
}
