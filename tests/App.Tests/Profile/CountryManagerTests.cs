/*
 * Checks the order, the shown names and the lookup of countries. The list starts with the
 * configured default, goes on with a fixed group of priority countries and ends with the rest by
 * name in the loaded language. The configuration and the language have to be set before the list
 * is asked for.
 */
namespace Core.Tests;

public class CountryManagerTests : AppTest
{
    /// <summary>
    /// Places 21 and 22 straddle the end of the priority group, which has 22 countries with MX
    /// among them. A default from the group leaves its length as it is, so VE stays at 21; FR comes
    /// from outside and pushes VE to 22; an unknown code moves nothing.
    /// </summary>
    [Theory]
    [InlineData("MX", "MX US CU ES AR BO", "VE AF")]
    [InlineData("FR", "FR US CU ES AR BO", "UY VE")]
    [InlineData("??", "US CU ES AR BO CL", "VE AF")]
    public void TheDefaultAndThePriorityCountriesComeFirst(string defaultCountry, string head, string seam)
    {
        DataManager.appConfigurations = new AppConfiguration { defaultCountry = defaultCountry };

        var codes = CountryManager.instance.GetAllCountries().Select(country => country.code).ToArray();

        Assert.Equal((head, seam), (string.Join(' ', codes[..6]), string.Join(' ', codes[21..23])));
        Assert.Distinct(codes);
    }

    /// <summary>
    /// ZA stands between AF and AL in the second row because its accented initial sorts like a
    /// plain A; an ordinal comparison would put it last. The stored name stays "Mexico" whatever is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(1, "México", "AF AL DE AD AO")]
    [InlineData(2, "México", "AF ZA AL DE AD")]
    public void CountriesAreNamedAndOrderedInTheLearnersLanguage(int language, string first, string rest)
    {
        i18n.LoadLanguage(language);
        DataManager.appConfigurations = new AppConfiguration { defaultCountry = "MX" };

        var countries = CountryManager.instance.GetAllCountries();

        Assert.Equal(first, CountryManager.ShownName(countries[0]));
        Assert.Equal(rest, string.Join(' ', countries[22..27].Select(country => country.code)));
        Assert.Equal("Mexico", countries[0].name);
    }

    /// <summary>
    /// Two entries share the code ZM, and the one that sorts first by name moves up, not the one
    /// listed first. The other keeps its alphabetical place at the end.
    /// </summary>
    [Fact]
    public void OnlyTheFirstEntryWithTheDefaultCodeMovesToTheTop()
    {
        Country[] entries =
        [
            new() { name = "Zambia North", code = "ZM" },
            new() { name = "Austria", code = "AT" },
            new() { name = "MEXICO", code = "MX" },
            new() { name = "Zambia", code = "ZM" },
            new() { name = "Cuba", code = "CU" },
            new() { name = "United States", code = "US" },
        ];

        var names = CountryManager.Order(entries, "ZM").Select(country => country.name);

        Assert.Equal("Zambia, United States, Cuba, MEXICO, Austria, Zambia North", string.Join(", ", names));
    }

    [Fact]
    public void TheStoredCountryIsFoundByItsMembers()
    {
        DataManager.userCountry = new Country
        {
            name = "Spain",
            dial_code = "+34",
            code = "ES",
        };
        Assert.Equal(2, CountryManager.CurrentCountryIndex());

        // Without the dial code the same name and code no longer match, and the index falls back
        // to 0.
        DataManager.userCountry = new Country { name = "Spain", code = "ES" };
        Assert.Equal(0, CountryManager.CurrentCountryIndex());
    }
}
