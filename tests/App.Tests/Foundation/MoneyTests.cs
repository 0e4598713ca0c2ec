using System.Globalization;

namespace Core.Tests;

public sealed class MoneyTests : AppTest
{
    [Theory]
    [InlineData("en-US", 9.99f, "9.99")]
    [InlineData("pt-BR", 9.99f, "9,99")] // a single-precision price keeps its cents
    [InlineData("es-ES", 46.99f, "46,99")]
    [InlineData("pt-BR", 25f, "25")]
    [InlineData("pt-BR", 0.5f, "0,5")]
    [InlineData("en-US", 1161.625f, "1161.63")] // at most two decimals, and no group separator in English
    [InlineData("es-ES", 12345.6f, "12.345,6")] // Spanish and Portuguese group the thousands
    public void Amounts_are_written_as_the_interface_language_writes_numbers(
        string culture,
        float dollars,
        string text
    )
    {
        HeadlessHost.UserCulture = new CultureInfo(culture);
        DataManager.UserLang = i18n
            .AllLanguages.ToList()
            .IndexOf(HeadlessHost.UserCulture.TwoLetterISOLanguageName);

        Assert.Equal(text, Money.Written(dollars));
    }
}
