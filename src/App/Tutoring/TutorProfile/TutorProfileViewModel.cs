namespace Core.Tutoring;

/// <summary>A tutor's full profile, with reviews and availability.</summary>
public sealed class TutorProfileViewModel
{
    public string id { get; set; } = "";
    public string? tutorAvatarUrl { get; set; }
    public string shortBio { get; set; } = "";
    public string extendedBio { get; set; } = "";
    public string fullName { get; set; } = "";
    public string? presentationVideoLink { get; set; }
    public string country { get; set; } = "";
    public string email { get; set; } = "";
    public string phoneNumber { get; set; } = "";

    /// <summary>0 means not rated yet.</summary>
    public double stars { get; set; }

    /// <summary>Dollars for one hour.</summary>
    public int presentationRate { get; set; }

    public int reviewsCount { get; set; }
    public int sessionsCount { get; set; }
    public int yearsOfExperience { get; set; }
    public string[] languages { get; set; } = [];
    public SubjectViewModel[] subjects { get; set; } = [];
    public UserReviewViewModel[] reviews { get; set; } = [];

    /// <summary>The hours of an ordinary week.</summary>
    public TutorCalendarViewModel calendar { get; set; } = new();

    /// <summary>The dated exceptions to those hours.</summary>
    public TutorScheduleViewModel[] schedules { get; set; } = [];

    public VideoProvider videoProvider { get; set; }
    public bool offerFreeTrial { get; set; }
}
