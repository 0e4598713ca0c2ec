namespace Core.Tutoring;

/// <summary>The addresses that reach a tutor. What the tutor typed can add nothing to them; none is null.</summary>
public static class TutorContact
{
    public static string? Mail(string? email) =>
        Escape(email) is { } escaped ? $"mailto:{escaped.Replace("%40", "@")}" : null;

    /// <summary>The messaging app's click-to-chat address.</summary>
    public static string? Messaging(string? phoneNumber) =>
        ServiceSettings.Current.MessagingRoot is not "" and var root && Escape(phoneNumber) is { } escaped
            ? root + escaped
            : null;

    private static string? Escape(string? text) =>
        text is null or "" or "." or ".." ? null : Uri.EscapeDataString(text);
}
