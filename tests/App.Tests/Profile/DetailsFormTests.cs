/*
 * Checks a profile form's single complaint and the trimming of a birth date to the parts its
 * pickers offer. Neither needs a screen or a running host, as the current day is passed in.
 */
namespace Core.Tests;

public sealed class DetailsFormTests
{
    private static readonly DateTime Now = new(2028, 3, 11);

    /// <summary>
    /// Faults are looked for in the order name, phone, email, birthday. Phone and email are trimmed
    /// first, so " 1234567 " fails with seven digits. An empty email passes only when the phone is
    /// empty too. A year without month and day is an incomplete birthday, while all zeros mean none
    /// was given.
    /// </summary>
    [Theory]
    [InlineData("Ana", "", "a@b.co", 0, null)]
    [InlineData("Ana", "12345678", " a@b.co ", 0, null)]
    [InlineData("Ana", "", "", 0, null)]
    [InlineData("Ana", "", "", 2000, "invalid_birth_date")]
    [InlineData("Ana", "12345678", "", 0, "invalid_email")]
    [InlineData("Ana", "", "a@", 0, "invalid_email")]
    [InlineData(" ", "1", "", 2000, "empty_name")]
    [InlineData("Ana", " 1234567 ", "", 2000, "invalid_phone_with_out_emojie")]
    [InlineData("Ana", "12345678", "Ana <a@b.co>", 2000, "invalid_email")]
    [InlineData("Ana", "", "a@b.co", 2000, "invalid_birth_date")]
    public void TheFirstFaultIsReportedAndTheBirthdayIsCheckedEvenWithoutAPhone(
        string name,
        string phone,
        string email,
        int yearAlone,
        string? fault
    ) =>
        Assert.Equal(
            fault is null ? null : $"info_user_input_error_{fault}",
            new DetailsForm(name, phone, email, new BirthDate(yearAlone, 0, 0)).Complaint
        );

    /// <summary>
    /// Zero means unset. 29 February stands while no year is chosen but is dropped for 2001. With
    /// the clock in 2028 the earliest year kept is 1918, 110 years back.
    /// </summary>
    [Theory]
    [InlineData(2000, 4, 31, 2000, 0)]
    [InlineData(2001, 2, 29, 2001, 0)]
    [InlineData(0, 2, 29, 0, 29)]
    [InlineData(2028, 1, 1, 0, 1)]
    [InlineData(1918, 1, 1, 1918, 1)]
    [InlineData(1917, 1, 1, 0, 1)]
    public void APartThatIsNotOfferedIsUnset(int year, int month, int day, int keptYear, int keptDay) =>
        Assert.Equal(new BirthDate(keptYear, month, keptDay), new BirthDate(year, month, day).Offered(Now));
}
