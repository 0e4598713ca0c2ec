namespace Core.Tutoring;

/// <summary>What an exception does to a tutor's weekly hours.</summary>
public enum ScheduleMotive
{
    /// <summary>Adds the hours.</summary>
    Extra = 0,

    /// <summary>Takes out hours that the tutor cancelled.</summary>
    Cancelation = 1,

    /// <summary>Takes out hours that are booked.</summary>
    Session = 2,
}
