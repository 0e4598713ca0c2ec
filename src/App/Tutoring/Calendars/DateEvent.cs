namespace Core.Tutoring;

/// <summary>Announces the day that was picked on a calendar.</summary>
public sealed class DateEvent : Signal<DateTime>;
