/*
 * Checks that theme components carry the current theme's colours and text styles to the nodes they
 * sit on, and that text stays legible in the result. ThemeManager holds the current theme as
 * shared static state, so tests that depend on a given theme set it before they read a tone.
 * Themed or a switch of theme makes a component apply its values, and the tests then read the
 * label or box it works on. The later tests check text that shrinks to fit and colour contrast.
 */
namespace Core.Tests;

public sealed class ThemeTests : UiTest
{
    [Fact]
    public void An_unknown_theme_is_reported_and_changes_nothing()
    {
        var before = ThemeManager.currentTheme;
        ThemeManager.SetTheme("Sepia");

        Assert.Same(before, ThemeManager.currentTheme);
        Assert.Contains("No such theme called Sepia", Logged(LogLevel.Error));
    }

    [Fact]
    public void A_style_replaces_a_labels_own_but_gives_a_formula_only_colour_and_size()
    {
        var style = new TextStyle("#102030", 40, FontWeight.Light, TextCase.UpperCase);
        // The plain label starts out italic so that losing it proves the style replaced what was
        // there.
        Label[] labels = [new Label(new Node()) { Italic = true }, new FormulaLabel(new Node())];
        foreach (var label in labels)
            Themed(new TextUI(label.Node) { useCustomStyle = true, overrideStyle = style });

        // From a style of 40, the plain label gets 33.125, light and upper case, while the formula
        // gets 40 and keeps its regular weight and its case.
        Assert.Equal(
            [(33.125f, TextWeight.Light, true, false), (40, TextWeight.Regular, false, false)],
            labels.Select(label => (label.FontSize, label.Weight, label.UpperCase, label.Italic))
        );
        Assert.All(labels, label => Assert.Equal("102030", label.Color.ToHex()));
    }

    /// <summary>
    /// Disabled wins over the source, even over Custom, which otherwise leaves the label's colour
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(TextUI.TextColor.Theme, false, Tone.Text)]
    [InlineData(TextUI.TextColor.Contrast, false, Tone.Contrast)]
    [InlineData(TextUI.TextColor.YellowDark, false, Tone.YellowDark)]
    [InlineData(TextUI.TextColor.Gold, false, Tone.Gold)]
    [InlineData(TextUI.TextColor.Custom, false, Tone.Custom)]
    [InlineData(TextUI.TextColor.Custom, true, Tone.Disabled)]
    [InlineData(TextUI.TextColor.Primary, true, Tone.Disabled)]
    public void A_text_takes_its_colour_from_its_source_unless_it_is_disabled(
        TextUI.TextColor source,
        bool isDisabled,
        Tone expected
    )
    {
        // Now reads a tone from the current theme, so the theme is fixed before both the component
        // and the expected colour use it.
        ThemeManager.SetTheme(ThemeManager.darkTheme);
        var label = new Label(new Node()) { Color = Color.Black };

        Themed(
            new TextUI(label.Node)
            {
                type = TextType.Headline1,
                textColor = source,
                isDisabled = isDisabled,
            }
        );

        // Custom stands for no change here, so the label must still have the black it was made
        // with.
        Assert.Equal(expected == Tone.Custom ? Color.Black : expected.Now(), label.Color);
    }

    [Fact]
    public void A_disabled_card_has_the_disabled_ground_and_keeps_its_outline()
    {
        var (card, outline) = (new Box(new Node()), new Box(new Node()));
        var theme = ThemeManager.currentTheme.cardTheme;

        Themed(new CardUI(card.Node) { outline = outline, isDisable = true });

        Assert.Equal(
            (Util.AsColor(theme.disableColor), Util.AsColor(theme.outlineColor)),
            (card.Color, outline.Color)
        );
    }

    [Fact]
    public void A_switch_recolours_what_is_open_and_leaves_a_faded_picture_faded()
    {
        var faded = Show(new Box(new Node()) { Color = Color.Black.WithAlpha(0.25f) });
        // The component sets red, green and blue, and ignoreAlpha keeps the box's own alpha of
        // 0.25.
        _ = new ImageUI(faded.Node) { imageColor = Tone.Primary, ignoreAlpha = true };
        var named = Show(new Box(new Node()));
        new ColorFieldUI(named.Node).objects.Add(
            new(
                named,
                [
                    new("Absent", ColorFieldUI.ThemeColor.Gold),
                    new("OutlineColor", ColorFieldUI.ThemeColor.Hole),
                ]
            )
        );

        // Nothing is themed by hand in this test, so the new colours, the stage's ground included,
        // come from the switch itself.
        ThemeManager.SetTheme(ThemeManager.darkTheme);

        Assert.Equal(("7465F0", 0.25f), (faded.Color.ToHex(), faded.Color.A));
        Assert.Equal(("2B2750", "14122A"), (named.OutlineColor.ToHex(), Stage.Ground.ToHex()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_shrinking_text_that_does_not_fit_even_at_its_least_size_ends_in_an_ellipsis(int lines)
    {
        var frame = Stage.Root.Add(new Node().Sized(300, 200));
        var text = frame.Add(Body().Plain().Shrinking(lines).Covering());
        // About 9000 characters cannot fit in 300 by 200 at a legible size, so shrinking alone is
        // not enough.
        text.Text = string.Concat(Enumerable.Repeat("Read this slowly, because it goes on and on. ", 200));
        Step();

        // The lower bounds of 1 rule out passing with a size or height of zero. The hidden last
        // character shows that the text was cut.
        Assert.InRange(text.FittedFontSize, 1, 30);
        Assert.InRange(text.TextHeight, 1, 200);
        Assert.False(text.GetCharacter(text.PlainText.Length - 1).IsVisible);
    }

    [Theory]
    [InlineData(ThemeManager.lightTheme)]
    [InlineData(ThemeManager.darkTheme)]
    public void Coloured_words_in_markup_keep_running_text_contrast_on_cards_and_ground(string theme)
    {
        ThemeManager.SetTheme(theme);
        var ink = Util.AsColor(Tags.color_main_light);

        Assert.All(
            [Tone.Card, Tone.Ground],
            ground => Assert.InRange(ink.ContrastWith(ground.Now()), 4.5f, 21)
        );
    }

    /// <summary>
    /// The same two colours swap roles: the dark violet must change on the dark ground and the
    /// yellow on the light one.
    /// </summary>
    [Theory]
    [InlineData(ThemeManager.darkTheme, "4335B0", false)]
    [InlineData(ThemeManager.darkTheme, "F5B81F", true)]
    [InlineData(ThemeManager.lightTheme, "F5B81F", false)]
    [InlineData(ThemeManager.lightTheme, "4335B0", true)]
    public void A_course_colour_in_words_is_moved_towards_the_text_only_as_far_as_it_must(
        string theme,
        string digits,
        bool readsAlready
    )
    {
        ThemeManager.SetTheme(theme);
        var color = Util.AsColor("#" + digits);

        var readable = color.ReadableOn(Tone.Ground);

        Assert.InRange(readable.ContrastWith(Tone.Ground.Now()), Tones.LargeBoldContrast, 21);
        // A colour that has enough contrast must come back exactly as it was, and one that lacks
        // it must differ.
        Assert.Equal(readsAlready, readable == color);
    }
}
