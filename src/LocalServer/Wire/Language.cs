using System.Globalization;
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Wire;

/// <summary>One of the app's interface languages, for the few texts that the server words itself.</summary>
internal sealed record Language(string Code)
{
    public static readonly Language English = new("en");

    /// <summary>Reads a code such as "es" or "pt-BR"; any other language is answered in English.</summary>
    public static Language Parse(string? code) =>
        code?.Split('-', '_')[0].ToLowerInvariant() is ("es" or "pt") and var known ? new(known) : English;

    public string Of(Text text)
    {
        Spoken.Add(text);
        return text.In(Code);
    }

    public string Pick(string english, string spanish, string portuguese) =>
        Of(new Text(english, spanish, portuguese));

    public string ShortDayName(DayOfWeek day) =>
        Pick("Sun Mon Tue Wed Thu Fri Sat", "Dom Lun Mar Mié Jue Vie Sáb", "Dom Seg Ter Qua Qui Sex Sáb")
            .Split(' ')[(int)day];

    /// <summary>
    /// The heading of a day in a list: "Today", "Yesterday", or its date as the language writes it out, "March 9,
    /// 2026", "9 de marzo de 2026", "9 de março de 2026".
    /// </summary>
    public string DayHeading(DateOnly day, DateOnly today) =>
        (today.DayNumber - day.DayNumber) switch
        {
            0 => Pick("Today", "Hoy", "Hoje"),
            1 => Pick("Yesterday", "Ayer", "Ontem"),
            _ => day.ToString(
                Pick("MMMM d, yyyy", "d 'de' MMMM 'de' yyyy", "d 'de' MMMM 'de' yyyy"),
                Culture
            ),
        };

    private CultureInfo Culture =>
        Code switch
        {
            "es" => CultureInfo.GetCultureInfo("es-ES"),
            "pt" => CultureInfo.GetCultureInfo("pt-BR"),
            _ => CultureInfo.InvariantCulture,
        };
}
