namespace Core.Tutoring;

/// <summary>How the chat writes its times, previews and file endings. Times come in Unix milliseconds.</summary>
public static class ChatWording
{
    private const string UsualExtension = "png";

    public static DateTime DayOf(long time) => Local(time).Date;

    public static string TimeOfDay(long time) => Writing.DeviceTime(Local(time), "h:mm tt");

    /// <summary>The whole date, which heads a day of messages: "Miércoles, 11 de marzo de 2026" starts with a capital.</summary>
    public static string LongDate(long time) => Write(time, "D").Capitalize();

    public static string LastSeen(long time) => IsToday(time) ? TimeOfDay(time) : LongDate(time);

    public static string SentAt(long time) => IsToday(time) ? TimeOfDay(time) : Write(time, "M");

    /// <summary>Who said what, in one line; none for a kind of message that is not shown.</summary>
    public static string? CreateLastMessageString(ChatMessage? message, ChatUser? tutor)
    {
        var sender =
            tutor is not null && tutor.Id == message?.SenderId
                ? tutor.Nickname.Split(' ')[0]
                : i18n.Translate(Keys.you).Capitalize();
        return message switch
        {
            ChatText text => $"{sender}: {text.Text}",
            ChatFile file => $"{sender}: {file.FileName}",
            _ => null,
        };
    }

    /// <summary>The sender chose the name and its ending becomes part of a path, so only letters and digits pass.</summary>
    public static string ExtensionOf(string fileName) =>
        string.Concat(fileName.Split('.')[^1].Where(char.IsAsciiLetterOrDigit)) is { Length: > 0 } extension
            ? extension
            : UsualExtension;

    private static DateTime Local(long time) =>
        DateTimeOffset.FromUnixTimeMilliseconds(time).UtcDateTime.ToLocal();

    private static bool IsToday(long time) => DayOf(time) == Host.Current.LocalNow.Date;

    private static string Write(long time, string pattern) =>
        Local(time).ToString(pattern, Writing.PatternCulture);
}
