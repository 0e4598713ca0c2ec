/*
 * Computes the future value of savings from five inputs that it owns as parameter objects.
 * GetParams translates their labels and hands out those objects, the screen edits their values,
 * and Calculate reads them back. With the starting values, 1000 at 3% for 5 years and no
 * contributions, the result is about 1161.62.
 */
namespace Core.Colleges;

/// <summary>What a balance and a monthly contribution grow to, with interest compounded every month.</summary>
public sealed class SavingsCalculator : Calculador
{
    /// <summary>
    /// The position of the years option; the options in GetParams must keep years first.
    /// </summary>
    private const int InYears = 0;
    private const int MonthsPerYear = 12;

    public CalculatorParamDouble starting { get; } =
        new()
        {
            name = "Balance Inicial ($):",
            id = "start_balance",
            value = 1000,
        };

    public CalculatorParamDouble monthly { get; } =
        new() { name = "Contribuciones Mensuales ($):", id = "month_contribution" };

    public CalculatorParamPercent interest { get; } =
        new()
        {
            name = "Interés Anual (%):",
            id = "interest",
            value = 3,
        };

    public CalculatorParamInt time { get; } =
        new()
        {
            name = "Tiempo a crecer:",
            id = "time_to_grow",
            value = 5,
        };

    public CalculatorParamSelect time_type { get; } =
        new()
        {
            name = "en",
            id = "time",
            options = ["Años", "Meses"],
        };

    /// <summary>The parameters, their labels in the interface language: the Spanish ones are the labels first written.</summary>
    public override List<CalculadorParam> GetParams()
    {
        // Translated on each call, so the labels follow the language in use when the screen opens.
        starting.name = i18n.Translate(Keys.savings_start_balance);
        monthly.name = i18n.Translate(Keys.savings_month_contribution);
        interest.name = i18n.Translate(Keys.savings_interest);
        time.name = i18n.Translate(Keys.savings_time_to_grow);
        time_type.name = i18n.Translate(Keys.savings_in);
        time_type.options = [i18n.Translate(Keys.savings_years), i18n.Translate(Keys.savings_months)];
        return [starting, monthly, interest, time, time_type];
    }

    /// <summary>
    /// Reads the properties rather than the list. Both lead to the same objects when the list comes
    /// from GetParams.
    /// </summary>
    public override double Calculate(List<CalculadorParam> parameters)
    {
        var annualRate = interest.value / CalculatorParamPercent.Whole;
        // 3 percent gives 0.03 a year and 0.0025 a month.
        var monthlyRate = annualRate / MonthsPerYear;
        var monthsPerUnit = time_type.value == InYears ? MonthsPerYear : 1;
        // The cast comes before the product, so a huge number of years cannot overflow an int.
        // Five years give 60 months, five months give 5.
        var months = (double)monthsPerUnit * time.value;

        var growth = Math.Pow(1 + monthlyRate, months);
        // At a zero rate the formula would be 0 / 0, which is NaN, so the factor is simply the
        // number of months. At 0.0025 over 60 months it is about 64.65, so 100 a month adds about
        // 6465. One month gives 1: a contribution earns nothing in its own month.
        var contributions = monthlyRate == 0 ? months : (growth - 1) / monthlyRate;
        // Each part goes through Grown because 0 times infinity is NaN, which would spoil the
        // whole sum.
        var amount = Grown(starting.value, growth) + Grown(monthly.value, contributions);
        Log.Info(
            $"A:{amount}, main: {growth}, pmt: {monthly.value}, P:{starting.value}, "
                + $"r: {annualRate}, t: {time.value}, n: {monthsPerUnit}"
        );
        return amount;
    }

    /// <summary>Nothing stays nothing, even when the factor has overflowed.</summary>
    private static double Grown(double money, double factor) => money == 0 ? 0 : money * factor;
}
