namespace Core.Tutoring;

/// <summary>A tutor in the list of tutors.</summary>
public sealed class TutorModel
{
    public string id { get; set; } = "";
    public string shortBio { get; set; } = "";
    public string firstName { get; set; } = "";
    public string lastName { get; set; } = "";
    public string? imageUrl { get; set; }

    /// <summary>A country code; empty shows no flag.</summary>
    public string country { get; set; } = "";

    public string categoryName { get; set; } = "";

    /// <summary>Dollars for one hour; 0 is free.</summary>
    public int presentationRate { get; set; }

    public int sessionsCount { get; set; }
    public int reviewsCount { get; set; }

    /// <summary>0 means not rated yet.</summary>
    public float stars { get; set; }

    public bool offerFreeTrial { get; set; }
}
