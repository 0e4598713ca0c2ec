namespace Core.Tests;

public sealed class WeekdayNamesTests : AppTest
{
    [Theory]
    [InlineData(0, 2, "Su Mo Tu We Th Fr Sa")]
    [InlineData(1, 2, "Dom Lun Mar Mié Jue Vie Sáb")] // the culture's one abbreviation, as the 3-letter lines write it
    [InlineData(2, 2, "Dom Seg Ter Qua Qui Sex Sáb")] // quarta and quinta, segunda and sexta part at three
    [InlineData(0, 3, "Sun Mon Tue Wed Thu Fri Sat")]
    [InlineData(1, 3, "Dom Lun Mar Mié Jue Vie Sáb")]
    [InlineData(2, 3, "Dom Seg Ter Qua Qui Sex Sáb")]
    public void Short_names_keep_the_seven_days_apart_in_every_language(int language, int least, string week)
    {
        DataManager.UserLang = language;

        Assert.Equal(
            week,
            string.Join(' ', Enum.GetValues<DayOfWeek>().Select(day => WeekdayNames.Short(day, least)))
        );
        Assert.Equal("", WeekdayNames.Short((DayOfWeek)7, least));
    }

    [Theory]
    [InlineData("Sunday Monday Tuesday Wednesday Thursday Friday Saturday", 2)]
    [InlineData("Domingo Segunda Terça Quarta Quinta Sexta Sábado", 3)]
    [InlineData("Lunes lunes", 5)] // names that never part keep their whole length
    [InlineData("Mo", 2)]
    public void Names_are_cut_only_as_far_as_they_stay_apart(string names, int length) =>
        Assert.Equal(length, WeekdayNames.DistinctLength(names.Split(' '), 2));
}
