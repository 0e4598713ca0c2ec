/*
 * Carries the values of one local notification, with null texts turned into empty strings. Posting
 * it through NotificationService overwrites Identifier with the number that the centre gave out.
 */
using System.Globalization;

namespace Glimbar;

/// <inheritdoc cref="INotification"/>
public sealed class Notification(
    string? id = null,
    string? title = null,
    string? body = null,
    string? data = null,
    string? date = null,
    int state = 0,
    bool repeat = false,
    int interval = 1
) : INotification
{
    public string id { get; } = id ?? "";

    public string date { get; } = date ?? "";

    public int state { get; } = state;

    /// <summary>
    /// An id of "42" gives 42; a null or a word does not parse and gets a random number of at least
    /// 1.
    /// </summary>
    public int Identifier { get; set; } =
        int.TryParse(id, CultureInfo.InvariantCulture, out var number)
            ? number
            : new Random(Host.Current.LocalNow.Millisecond).Next(1, int.MaxValue);

    public string Title { get; set; } = title ?? "";

    public string Body { get; set; } = body ?? "";

    public int Interval { get; set; } = interval;

    public bool Repeat { get; set; } = repeat;

    public string? Data { get; set; } = data;
}
