namespace Core.Tutoring;

/// <summary>How a session's state and its time are put into words.</summary>
public static class SessionTexts
{
    /// <summary>The translated name of a state; empty for one that the app does not know.</summary>
    public static string Name(this TutoringSessionStatus status) =>
        status switch
        {
            TutoringSessionStatus.Booked => i18n.Translate(Keys.booked),
            TutoringSessionStatus.Canceled => i18n.Translate(Keys.canceled),
            TutoringSessionStatus.Finished => i18n.Translate(Keys.to_confirm),
            TutoringSessionStatus.Confirmed => i18n.Translate(Keys.confirmed),
            TutoringSessionStatus.Suspended => i18n.Translate(Keys.suspended),
            TutoringSessionStatus.Claimed => i18n.Translate(Keys.claimed),
            _ => "",
        };

    /// <summary>"We, Mar 11, 3:00 PM" in English, with the time as the device writes it; "Mi, 11 mar, 15:00".</summary>
    public static string DateLine(DateTime start) => start.WriteShortDateLine(DayNameItem.NameLength);

    /// <summary>"Today" or "In 2 days", for a start so many calendar days ahead.</summary>
    public static string TimeLeft(int days)
    {
        if (days == 0)
            return i18n.Translate(Keys.today);
        var word = i18n.Translate(Keys.days);
        return i18n.Translate(Keys.time_left_in, days, days == 1 ? word[..^1] : word);
    }
}
