namespace Core.Profile;

/// <summary>Orders the priority countries: the United States, Cuba and Spain, then the others by the name shown.</summary>
public sealed class CountryComparer(StringComparer names) : IComparer<Country>
{
    public const string US = "United States";
    public const string CU = "Cuba";
    public const string SP = "Spain";

    public int Compare(Country? x, Country? y)
    {
        var byRank = Rank(x).CompareTo(Rank(y));
        return byRank != 0 ? byRank : names.Compare(Shown(x), Shown(y));
    }

    private static string? Shown(Country? country) =>
        country is null ? null : CountryManager.ShownName(country);

    private static int Rank(Country? country) =>
        country?.name switch
        {
            US => 0,
            CU => 1,
            SP => 2,
            _ => 3,
        };
}
