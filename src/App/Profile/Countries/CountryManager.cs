namespace Core.Profile;

/// <summary>The country list, read once and ordered with the likeliest choices first.</summary>
public sealed class CountryManager(Node node) : Singleton<CountryManager>(node)
{
    private const string CountriesJsonPath = "Countries/countries";
    private const string NamesJsonPath = "Countries/names-";
    private const string ListLanguage = "en";

    private static readonly HashSet<string> PriorityList = new(StringComparer.OrdinalIgnoreCase)
    {
        "Mexico",
        "Colombia",
        "Spain",
        "Argentina",
        "Peru",
        "Venezuela",
        "Chile",
        "Ecuador",
        "Guatemala",
        "Cuba",
        "Bolivia",
        "Dominican Republic",
        "Honduras",
        "Paraguay",
        "El Salvador",
        "Nicaragua",
        "Costa Rica",
        "Panama",
        "Uruguay",
        "Puerto Rico",
        "Equatorial Guinea",
        "United States",
    };

    private static readonly Dictionary<string, Sprite> Flags = [];
    private static readonly Dictionary<string, Dictionary<string, string>> NamesByLanguage = [];

    private Country[]? countries;

    /// <summary>The stored country's place in the list, or 0 when it has none.</summary>
    public static int CurrentCountryIndex() =>
        Math.Max(0, Array.IndexOf(instance.GetAllCountries(), DataManager.userCountry));

    /// <summary>The flag of a two-letter code, in either case; none for anything else.</summary>
    public static Sprite? LoadFlagFromResources(string? countryCode)
    {
        if (countryCode?.ToUpperInvariant() is not [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] code)
            return null;
        if (!Flags.TryGetValue(code, out var flag))
            Flags[code] = flag = new FlagSprite(code);
        return flag;
    }

    /// <summary>The configuration's default country, then the priority countries, then the rest by name.</summary>
    public Country[] GetAllCountries() =>
        countries ??= Order(Read(), DataManager.appConfigurations?.defaultCountry);

    /// <summary>The list as a dropdown's options.</summary>
    public IEnumerable<(Sprite? Flag, string Name)> GetFlagsAndNames() =>
        GetAllCountries().Select(country => (LoadFlagFromResources(country.code), ShownName(country)));

    /// <summary>
    /// The country's name in the interface language. The list's own name, in English, stays what the entry is known
    /// and stored by; it is shown as it is where the language has no name for the code.
    /// </summary>
    public static string ShownName(Country country)
    {
        var language = i18n.currentLang;
        if (language is "" or ListLanguage)
            return country.name;
        if (!NamesByLanguage.TryGetValue(language, out var names))
            NamesByLanguage[language] = names = PackagedJson.Load<Dictionary<string, string>>(
                NamesJsonPath + language
            );
        return names.GetValueOrDefault(country.code, country.name);
    }

    private static Country[] Read()
    {
        try
        {
            return PackagedJson.Load<Country[]>(CountriesJsonPath);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Parsing error: {error.Message}");
            throw;
        }
    }

    /// <summary>
    /// The priority countries, then the rest by the name that the learner reads; the first entry with the default code
    /// goes on top.
    /// </summary>
    internal static Country[] Order(IEnumerable<Country> entries, string? defaultCode)
    {
        var names = StringComparer.Create(Host.Current.Culture, ignoreCase: false);
        var byPriority = entries.ToLookup(country => PriorityList.Contains(country.name));
        List<Country> ordered =
        [
            .. byPriority[true].Order(new CountryComparer(names)),
            .. byPriority[false].OrderBy(ShownName, names),
        ];
        var top = ordered.FindIndex(country => country.code == defaultCode);
        if (top > 0)
        {
            ordered.Insert(0, ordered[top]);
            ordered.RemoveAt(top + 1);
        }
        return [.. ordered];
    }
}
