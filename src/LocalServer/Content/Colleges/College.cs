/*
 * Turns one entry of the college list into an object whose properties are all set while it is
 * constructed. Required fields are read through the entry's indexer and optional ones through
 * Optional, whose null is carried on to the property. Percentages pass through Share, which
 * rescales them.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>A college of the search. Rates and shares run from 0 to 1; what it does not report is null.</summary>
public sealed class College(Entry entry)
{
    /// <summary>
    /// Ownership is read by matching one of these names, so renaming a member changes what the
    /// content has to say.
    /// </summary>
    public enum Owner
    {
        Public = 1,
        Nonprofit = 2,
        ForProfit = 3,
    }

    public int Id { get; } = entry["id"].AsInt(min: 1);
    public string Name { get; } = entry["name"].AsString();
    public string City { get; } = entry["city"].AsString();
    public string State { get; } = entry["state"].AsString();
    public int Region { get; } = entry["region"].AsInt(1, 9);
    public string Zip { get; } = entry["zip"].AsString();
    public int? Students { get; } = entry.Optional("students")?.AsInt();
    public int? Years { get; } = entry.Optional("years")?.AsInt(1, 4);
    public Owner? Ownership { get; } = entry.Optional("ownership")?.AsName<Owner>();
    public int? Locale { get; } = entry.Optional("locale")?.AsInt();

    /// <summary>Dollars a year.</summary>
    public int? Cost { get; } = entry.Optional("cost")?.AsInt();

    /// <summary>Dollars a year.</summary>
    public int? Salary { get; } = entry.Optional("salary")?.AsInt();
    public double? Admission { get; } = Share(entry.Optional("admission"));
    public double? Completion { get; } = Share(entry.Optional("completion"));

    /// <summary>The shares of Asian, Black, White and Hispanic students, or none.</summary>
    public double?[] Groups { get; } = entry.List("groups", Share);
    public double? Men { get; } = Share(entry.Optional("men"));
    public string[] Majors { get; } = entry.List("majors", major => major.AsString());
    public string[] Missions { get; } = entry.List("missions", mission => mission.AsString());
    public int? Religion { get; } = entry.Optional("religion")?.AsInt();
    public bool Grants { get; } = entry.Flag("grants");
    public bool Loans { get; } = entry.Flag("loans");
    public MediaFile? Picture { get; } = entry.Optional("picture")?.AsMedia();

    /// <summary>
    /// Content gives whole percentages from 0 to 100, so 45 becomes 0.45. Dividing by 100.0 keeps
    /// the fraction that integer division would drop, and a null entry stays null through the
    /// division.
    /// </summary>
    private static double? Share(Entry? percentage) => percentage?.AsInt(0, 100) / 100.0;
}
