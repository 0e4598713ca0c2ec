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
    public void WordsAreComparedLoosely_AndNumbersWithTheirMarks(
        string accepted,
        string typed,
        bool matches
    ) => Assert.Equal(matches, TypedAnswer.Matches(typed, accepted));
}
