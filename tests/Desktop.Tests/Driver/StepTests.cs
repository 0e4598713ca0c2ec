/*
 * Exercises the journey's step language against a small stage instead of the whole app: one button
 * with a caption, and a count of its clicks. Each test changes the caption, the button or the
 * local server's replies, runs steps as text through journey.Run, and checks either the effect or
 * the words of the StepFailure. The run's language is Spanish, so steps written in English also
 * have to find translated text.
 */
namespace Quorvel.Desktop.Tests;

/// <summary>A journey is only worth what its steps refuse.</summary>
public sealed class StepTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly Journey journey;
    private readonly Label caption = new(new Node()) { Text = "Send" };
    private readonly Clickable button = new(new Node("Button") { SizeDelta = new(-700, -2000) });
    /// <summary>
    /// Only the button's own listener raises this, so it tells whether a tap reached the button and
    /// not something else.
    /// </summary>
    private int clicks;

    public StepTests()
    {
        journey = new Journey(
            data.Path,
            new Progress(new JourneyOptions("") { KeepsShots = false, Language = "es" })
        );
        button.Node.Add(caption);
        button.Clicked.Add(() => clicks++);
        // Takes the place of launching the app, so the stage holds just this button. Steps that
        // must come before the start, such as "as guest", are refused from here on.
        journey.LaunchInstead(() => journey.Stage.Root.Add(button));
    }

    public void Dispose()
    {
        // The stage is disposed apart from the journey, and the folder goes last, once what was
        // using it has been shut down.
        journey.Dispose();
        journey.Stage.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The first cases show how exact a match is: "Sen" does not find "Send", #2 asks for a second
    /// match where there is one, and S*d does find "Send", so expecting none fails. The rest are
    /// false expectations, words left over, an unknown step, and a step that comes too late.
    /// </summary>
    [Theory]
    [InlineData("tap \"Sen\"", "not on screen")]
    [InlineData("tap \"Send\" #2", "not on screen")]
    [InlineData("tap \"Send\" in Dialog", "not on screen")]
    [InlineData("expect no \"S*d\"", "still on screen")]
    [InlineData("expect 2 Clickable", "There are 1")]
    [InlineData("expect Button is disabled", "is not disabled")]
    [InlineData("expect request \"users\"", "0 such")]
    [InlineData("tap Button now", "Left over: now")]
    [InlineData("poke Button", "no such step")]
    [InlineData("as guest", "before the app starts")]
    public void A_step_that_does_not_hold_says_why(string step, string reason) => AssertFails(step, reason);

    [Fact]
    public void A_tap_is_refused_while_its_target_is_covered_or_disabled_and_waits_for_it()
    {
        // At half opacity the scrim leaves the caption visible but takes the tap, so "expect"
        // holds where "tap" fails. Once it is opaque, the caption no longer counts as shown.
        var cover = journey.Stage.Root.Add(
            new Box(new Node("Scrim")) { Color = Color.Black.WithAlpha(0.5f) }
        );
        journey.Run("expect \"Send\"");
        AssertFails("tap \"Send\"", "hits Scrim");
        cover.Color = Color.Black;
        journey.Run("expect no \"Send\"");

        cover.Node.Destroy();
        button.Interactable = false;
        AssertFails("tap \"Send\"", "is disabled");

        // The button comes back only after a while, so the tap has to wait for it. The one click
        // shows that waiting does not tap again and again.
        Tween.After(5, () => button.Interactable = true);
        journey.Run("tap \"Send\"");
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("sources_welcome", "raw translation key")]
    [InlineData("turnOn", "raw translation key")]
    [InlineData("Far too many words for so small a button, by a very long way indeed", "cut off")]
    [InlineData("\U0010FFF0", "missing glyph")]
    [InlineData("<mark=#FF00FFFF>Send</mark>", "magenta")]
    public void A_shot_finds_what_must_not_be_shown(string text, string reason)
    {
        // The same stage passes with its first caption, so the failure that follows can only come
        // from the new text.
        journey.Run("shot fine");
        caption.Text = text;
        AssertFails("shot faulty", reason);
    }

    [Fact]
    public void A_key_and_its_English_text_both_find_the_translation()
    {
        caption.Text = "Continuar";
        // This node bears the key as its name but has no listener. Were "tap continue" to choose
        // it over the button that shows the translation, the count would end below 2.
        journey
            .Stage.Root.Add(
                new Clickable(new Node("continue") { SizeDelta = new(-1000), AnchoredPosition = new(0, 700) })
            )
            .Node.SendToBack();
        journey.Run("tap continue");
        journey.Run("tap \"Continue\"");
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// What stands in the blanks must agree: "3 of 5" asks for 3 and 5, so "4 de 5" is no match,
    /// while * accepts the 4. "A cup of tea" has the shape of "Cambiar de curso" too, but other
    /// words around the "of".
    /// </summary>
    [Theory]
    [InlineData("3 of 5", "3 de 5", true)]
    [InlineData("3 of 5", "4 de 5", false)]
    [InlineData("* of 5", "4 de 5", true)]
    [InlineData("A cup of tea", "Cambiar de curso", false)]
    public void English_with_blanks_finds_only_the_translation_that_has_the_same_in_them(
        string english,
        string shown,
        bool isFound
    ) => Assert.Equal(isFound, Found(english, shown));

    [Fact]
    public async Task A_sample_word_is_sent_in_the_run_s_language_and_found_by_its_English()
    {
        journey.Run("fail \"notice\" notice \"Closed\" \"Come back tomorrow.\"");
        journey.Run("fail \"topics\" body '[{\"id\":\"a\",\"name\":\"Lost\"}]'");
        using var client = new HttpClient();
        var notice = await (
            await client.GetAsync(journey.Server.Roots.Api + "notice")
        ).Content.ReadAsStringAsync();
        // GetStringAsync throws on an error status, so this also checks that a "fail" step with a
        // body answers with success.
        var topics = await client.GetStringAsync(journey.Server.Roots.Api + "topics");

        Assert.Equal((true, true), (notice.Contains("Cerrado"), notice.Contains("Come back tomorrow.")));
        Assert.Equal("""[{"id":"a","name":"Perdido"}]""", topics);
        caption.Text = "Perdido";
        journey.Run("tap \"Lost\"");
        Assert.Equal(1, clicks);
        // A card of a course pairs "closed" with its opposite in Spanish; the sample word means only itself.
        Assert.Equal((true, false), (Found("Closed", "Cerrado"), Found("Closed", "abierto")));
    }

    [Fact]
    public void A_logged_exception_fails_the_journey_unless_it_was_announced()
    {
        // The listener stays on the button, so both taps throw; only the announcement between them
        // makes the second one pass.
        button.Clicked.Add(() => throw new InvalidOperationException("Out of ink"));
        AssertFails("tap Button", "Out of ink");
        journey.Run("allow exception \"of ink\"");
        journey.Run("tap Button");
    }

    [Fact]
    public void The_clock_waits_for_requests_but_not_for_one_that_is_stalled()
    {
        using var client = new HttpClient();
        journey.Run("fail \"slow\" stall");
        // Track makes the journey aware of both requests. The wait must then last until "quick"
        // has its answer, yet must not hang on "slow", which gets none before "recover".
        var slow = BackgroundWork.Track(client.GetAsync(journey.Server.Roots.Api + "slow"));
        var quick = BackgroundWork.Track(client.GetAsync(journey.Server.Roots.Api + "quick"));

        journey.Run("wait 60s");
        Assert.Equal((false, true), (slow.IsCompleted, quick.IsCompleted));
        journey.Run("recover");
        journey.Step();
        Assert.True(slow.IsCompleted);
        AssertFails("expect no request GET \"slow\"", "/api/slow");
    }

    /// <summary>
    /// English text may have several translations; one that matches what is shown is enough.
    /// </summary>
    private bool Found(string english, string shown) =>
        journey.Phrasebook.OfText(english).Exists(text => text.Matches(shown));

    /// <summary>
    /// Assert.Throws accepts exactly StepFailure, so another exception fails the test instead of
    /// passing for a refusal. Only a part of the message is compared.
    /// </summary>
    private void AssertFails(string step, string reason) =>
        Assert.Contains(reason, Assert.Throws<StepFailure>(() => journey.Run(step)).Message);
}
