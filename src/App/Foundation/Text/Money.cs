namespace Core;

/// <summary>
/// Writes an amount of dollars the way the interface language writes numbers, so that every price of the app reads
/// alike: at most two decimals and no trailing zeros. English writes no group separators ("1161.62"); Spanish and
/// Portuguese group the thousands, as their readers expect ("1.161,62"). The dollar sign, and any space beside it,
/// belongs to the text around the amount.
/// </summary>
public static class Money
{
    private const string EnglishPattern = "0.##";
    private const string GroupedPattern = "#,0.##";

    public static string Written(double dollars) =>
        dollars.ToString(Writing.InEnglish ? EnglishPattern : GroupedPattern, Writing.Culture);
}
