/*
 * Checks the string and number helpers of StringUtil and its neighbours: shortened points, casing,
 * cleaning, query building, tags, previews and edit distance. Where the result may depend on
 * language or device, the test sets DataManager.UserLang and HeadlessHost.UserCulture before it
 * calls the helper.
 */
using System.Globalization;

namespace Core.Tests;

public class StringUtilTests : AppTest
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000k and not 1m. From 100k on, one
    /// decimal is kept instead of two, and a negative number is left whole.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(2125, "2.12k")]
    [InlineData(99_999, "100k")]
    [InlineData(123_456, "123.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_234_567, "1.23m")]
    [InlineData(123_456_789, "123.5m")]
    public void Points_are_shortened(int points, string expected) =>
        Assert.Equal(expected, points.FormatPoints());

    [Fact]
    public void Casing_changes_only_first_letters()
    {
        Assert.Equal("  ¿Qué tal?", "  ¿qué tal?".Capitalize());
        Assert.Equal("123", "123".Capitalize());
        Assert.Equal("", " ".Capitalize());
        Assert.Equal("Hello  Big WORLD", "hello  big\twORLD".ToTitle());
        Assert.Equal("A Bc D", "aBcD".ToSentenceCase());
    }

    /// <summary>
    /// Clean turns the question mark into a space and drops the invisible characters at the ends,
    /// while CleanEmail takes away just one of the two at the end.
    /// </summary>
    [Fact]
    public void Typed_text_is_cleaned()
    {
        Assert.Equal("555 01", "\u00A0555?01\u200B".Clean());
        Assert.Equal("a@b.c\u200B", "a@b.c\u200B\u200B".CleanEmail());
    }

    /// <summary>
    /// A null value leaves its parameter out, but an empty one is written as "zip=". The percent
    /// sign is escaped too, so "%41" arrives as typed and not as "A".
    /// </summary>
    [Fact]
    public void A_query_value_cannot_change_the_request() =>
        Assert.Equal(
            "colleges?name=A%26M%20%231%2F%2B%2541&zip=",
            "colleges".AddUrlParam("name", "A&M #1/+%41").AddUrlParam("state", null).AddUrlParam("zip", "")
        );

    [Fact]
    public void A_tag_wraps_the_first_occurrence_in_its_own_case()
    {
        Assert.Equal("a <b>word</b>, a word", "a word, a word".InsertTagFor("WORD", "b"));
        Assert.Equal("<color=red>A</color> b", "A b".InsertTagFor("a", "color", "red"));
        Assert.Equal("a", "a".InsertTagFor("z", "b"));
    }

    /// <summary>
    /// Turkish rules lower "I" to a dotless letter, so a match that followed the device would miss
    /// "LIFE".
    /// </summary>
    [Fact]
    public void Known_categories_are_translated_whatever_the_devices_casing_rules()
    {
        DataManager.UserLang = 1;
        HeadlessHost.UserCulture = new CultureInfo("tr-TR");

        Assert.Equal("Vida diaria", "LIFE Skills".ConvertToName());
        Assert.Equal("Reading", "Reading".ConvertToName());
    }

    [Theory]
    [InlineData("en-ZA")]
    [InlineData("en-DE")]
    public void English_points_keep_a_point_on_a_device_whose_culture_writes_a_comma(string device)
    {
        DataManager.UserLang = 0;
        HeadlessHost.UserCulture = new CultureInfo(device);

        Assert.Equal("1.5k|1.23m", $"{1500.FormatPoints()}|{1_230_000.FormatPoints()}");
    }

    /// <summary>
    /// The line break counts as a gap between words and comes back as a space. The tuple is
    /// evaluated from left to right, so isLonger is set before it is read.
    /// </summary>
    [Theory]
    [InlineData(2, "one two", true)]
    [InlineData(9, "one two three", false)]
    public void A_preview_tells_whether_there_is_more(int count, string expected, bool more) =>
        Assert.Equal((expected, more), ("one\ntwo three".GetFirstWords(count, out var isLonger), isLonger));

    [Theory]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("", "abc", 3)]
    [InlineData("abc", "", 3)]
    [InlineData("a", "A", 1)]
    public void Edits_are_counted(string first, string second, int expected) =>
        Assert.Equal(expected, StringUtil.ComputeLevenshteinDistance(first, second));
}
