/*
 * Checks how TypedAnswer.Matches judges typed text against an accepted answer. Words may differ in
 * case, accents, hyphens and the length of a space, while a number keeps its sign, decimal mark
 * and fraction bar: "3.5" equals "3,5" but not "35". A second test runs through the whole range of
 * UTF-16 code units to show that judging does not throw.
 */
namespace Core.Tests;

public sealed class TypedAnswerTests
{
    [Theory]
    [InlineData("Café", " CAFE.", true)]
    [InlineData("Café", "ca fe", false)]
    [InlineData("forty two", "forty  two", true)]
    [InlineData("well-known", "wellknown", true)]
    [InlineData("3.5", "3,5", true)]
    [InlineData("3.5", "35", false)]
    [InlineData("35", "3.5", false)]
    [InlineData("-2", "2", false)]
    [InlineData("2", "-2", false)]
    [InlineData("-2", "− 2", true)]
    [InlineData("1/2", "12", false)]
    [InlineData("1/2", "1 / 2", true)]
    [InlineData("1 1/2", "11/2", false)]
    [InlineData("42", " +42.", true)]
    [InlineData("$3.50", "3,50", true)]
    [InlineData("<", ">", false)]
    [InlineData("<", "< ", true)]
    [InlineData("Café", "ca\uFFFEfé\uFDD0", true)]
    [InlineData("42", "4\uFFFF2", true)]
    public void WordsAreComparedLoosely_AndNumbersWithTheirMarks(
        string accepted,
        string typed,
        bool matches
    ) => Assert.Equal(matches, TypedAnswer.Matches(typed, accepted));

    [Theory]
    [InlineData("cat")]
    [InlineData("3.5")]
    public void No_character_that_can_be_typed_makes_judging_throw(string accepted)
    {
        // The second argument is a count, so the + 1 takes in char.MaxValue itself.
        var units = Enumerable.Range(char.MinValue, char.MaxValue + 1).Select(unit => (char)unit).ToArray();
        foreach (var unit in units)
            TypedAnswer.Matches($"a{unit}b", accepted);
        // In ascending order the surrogates form a single valid pair, DBFF with DC00; the others
        // stay unpaired.
        Assert.False(TypedAnswer.Matches(new string(units), accepted));
    }
}
