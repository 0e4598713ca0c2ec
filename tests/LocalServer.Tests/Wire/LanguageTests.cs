/*
 * Checks the heading of a day two days before today in three languages, with today passed in so
 * that the machine's clock plays no part.
 */
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("en", "March 9, 2026")]
    [InlineData("es", "9 de marzo de 2026")]
    [InlineData("pt-BR", "9 de março de 2026")]
    public void An_older_day_is_headed_by_its_date_written_out_in_the_language(string code, string heading)
    {
        var today = new DateOnly(2026, 3, 11);
        Assert.Equal(heading, Language.Parse(code).DayHeading(new DateOnly(2026, 3, 9), today));
    }
}
