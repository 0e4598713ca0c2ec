/*
 * Builds a tutor from one content entry, which the constructor checks as it reads, so that a bad
 * value stops the load with its place. Identifiers go through the entry to the content folder,
 * which refuses a second tutor with the same one. ReadWeek folds the shifts into seven masks of
 * half hours, while dated exceptions stay apart in Changes.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>Someone who gives one-hour lessons.</summary>
public sealed class Tutor
{
    private const int DaysPerWeek = 7;

    internal Tutor(Entry entry)
    {
        Id = entry["id"].AsId("tutor");
        FirstName = entry["firstName"].AsString();
        LastName = entry["lastName"].AsString();
        Country = entry.Optional("country")?.AsString() ?? "";
        Email = entry["email"].AsString();
        Phone = entry["phone"].AsString();
        Picture = entry["picture"].AsMedia();
        Video = entry.Optional("video", Video.Read);
        Headline = entry["headline"].AsText();
        Bio = entry["bio"].AsText();
        Rate = entry["rate"].AsInt();
        OffersTrial = entry.Flag("trial");
        Years = entry["years"].AsInt();
        LessonsGiven = entry["lessons"].AsInt();
        Languages = entry.List("languages", language => language.AsText());
        // This only notes the identifiers. ContentFolder.CheckReferences looks them up later, so a
        // tutor may be read before the subjects and reviews it names.
        SubjectIds = entry.List("subjects", subject => subject.AsReference("subject"));
        // An absent "subjects" member reads as an empty list, so it is refused here too.
        entry.Require(SubjectIds.Length > 0, "a tutor teaches at least one subject");
        ReviewIds = entry.List("reviews", review => review.AsReference("review"));
        Week = ReadWeek(entry["week"]);
        Changes = entry.List("changes", ChangeOfHours.Read);
    }

    public string Id { get; }
    public string FirstName { get; }
    public string LastName { get; }
    public string FullName => $"{FirstName} {LastName}";
    public string Country { get; }
    public string Email { get; }
    public string Phone { get; }
    public MediaFile Picture { get; }
    public Video? Video { get; }
    public Text Headline { get; }
    public Text Bio { get; }

    /// <summary>Whole dollars for an hour.</summary>
    public int Rate { get; }
    public bool OffersTrial { get; }
    public int Years { get; }
    public int LessonsGiven { get; }
    public Text[] Languages { get; }
    public string[] SubjectIds { get; }
    public string[] ReviewIds { get; }

    /// <summary>A mask of <see cref="HalfHours"/> for each weekday, from Sunday.</summary>
    public IReadOnlyList<long> Week { get; }
    public ChangeOfHours[] Changes { get; }

    private static long[] ReadWeek(Entry shifts)
    {
        var week = new long[DaysPerWeek];
        foreach (var shift in shifts.Items())
        {
            // A span past midnight stays in the same day's mask: "23:00-01:00" on Monday sets bits
            // 46, 47, 0 and 1 of Monday, and none of Tuesday.
            var hours = HalfHours.Read(shift["hours"]);
            // Shifts that share a day are merged, so overlaps do no harm. AsName takes only the
            // names of DayOfWeek, which keeps the index from 0 to 6.
            foreach (var day in shift["days"].Items())
                week[(int)day.AsName<DayOfWeek>()] |= hours;
        }
        return week;
    }
}
