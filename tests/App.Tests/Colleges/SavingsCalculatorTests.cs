/*
 * Checks compound growth from the calculator's default start of 1000, with yearly interest applied
 * month by month.
 */
namespace Core.Tests;

public class SavingsCalculatorTests : AppTest
{
    private const int Years = 0;
    private const int Months = 1;

    /// <summary>
    /// Deposits come at the end of each month: at 12% for two months, 1000 grows to 1020.10 and the
    /// deposits to 101 and 100, together 1221.10. The largest year count must reach infinity, not
    /// wrap round when turned into months.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5, Years, 1161.62)]
    [InlineData(0, 3, 60, Months, 1161.62)]
    [InlineData(0, 3, 5, Months, 1012.56)]
    [InlineData(100, 12, 2, Months, 1221.10)]
    [InlineData(100, 0, 2, Years, 3400)]
    [InlineData(100, 3, 0, Years, 1000)]
    [InlineData(0, 3, int.MaxValue, Years, double.PositiveInfinity)]
    public void AThousandGrowsMonthByMonth(
        double monthly,
        double interest,
        int time,
        int unit,
        double expected
    )
    {
        var calculator = new SavingsCalculator();
        (calculator.monthly.value, calculator.interest.value) = (monthly, interest);
        (calculator.time.value, calculator.time_type.value) = (time, unit);

        Assert.Equal(expected, calculator.Calculate(calculator.GetParams()), precision: 2);
    }
}
