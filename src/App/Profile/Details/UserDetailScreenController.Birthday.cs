/*
 * Keeps the three birthday dropdowns in step with birthDate. SetupBirthdayDropdowns has to run
 * first, as the change handlers need its yearOptions and now. A new year or month then goes
 * through SetupDayDropdown, which unsets what is no longer possible and refits the days.
 */
namespace Core.Profile;

// The three dropdowns of the birthday.
public sealed partial class UserDetailScreenController
{
    private const int MonthsInYear = 12;
    private const string Unset = "-";

    private BirthDate birthDate;
    private int[] yearOptions = [];
    private DateTime now;

    public bool ValidBirthDate() => birthDate.IsValid;

    public void OnBirthYearChange(int index) =>
        SetupDayDropdown(birthDate with { Year = yearOptions[index] });

    public void OnBirthMonthChange(int index) => SetupDayDropdown(birthDate with { Month = index + 1 });

    public void OnBirthDayChange(int index) => birthDate = birthDate with { Day = index + 1 };

    private static void Fill(NiceDropdown dropdown, IEnumerable<string> options)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
    }

    /// <summary>A negative index chooses nothing.</summary>
    private static void Choose(NiceDropdown dropdown, int index)
    {
        // An unset part arrives as -1, from 0 - 1 for a day or month and from a failed IndexOf for
        // a year.
        if (index < 0)
            dropdown.label.Text = Unset;
        else
            dropdown.SetIndex(index);
    }

    private void SetupBirthdayDropdowns(BirthDate stored)
    {
        now = Host.Current.LocalNow;
        yearOptions = BirthDate.YearsBefore(now);
        Fill(yearDropdown, yearOptions.Select(year => $"{year}"));
        Fill(monthDropdown, Enumerable.Range(1, MonthsInYear).Select(MonthName));
        dayDropdown.ClearOptions();

        // Comes before the two choices below, because it sets the birthDate that they read.
        SetupDayDropdown(stored);
        Choose(yearDropdown, Array.IndexOf(yearOptions, birthDate.Year));
        Choose(monthDropdown, birthDate.Month - 1);
    }

    private string MonthName(int month) =>
        new DateTime(now.Year, month, 1).GetFormatedDate("{0}", DateTimeInfo.MonthName);

    private void SetupDayDropdown(BirthDate date)
    {
        birthDate = date.Offered(now);
        var days = birthDate.DaysInMonth(now);
        // Going from 31 January to February changes the count to 28 or 29, so the list is refilled
        // and the day, now unset, shows as "-".
        if (dayDropdown.OptionCount != days)
            Fill(dayDropdown, Enumerable.Range(1, days).Select(day => $"{day}"));
        Choose(dayDropdown, birthDate.Day - 1);
    }
}
