namespace Core;

/// <summary>
/// Writes an amount of dollars the way the interface language writes numbers, so that every price of the app reads
/// alike: at most two decimals, no trailing zeros and no group separators ("9.99" in English, "9,99" in Portuguese,
/// "1161,62" in Spanish). The dollar sign, and any space beside it, belongs to the text around the amount.
/// </summary>
public static class Money
{
    private const string AmountPattern = "0.##";

    public static string Written(double dollars) => dollars.ToString(AmountPattern, Writing.Culture);
}
