namespace Core.Practice;

/// <summary>The server's verdict on a finished practice.</summary>
public sealed class PracticeResultsModel
{
    public bool passed { get; set; }
    public bool isLastRound { get; set; }
    public bool askForEmail { get; set; }

    /// <summary>An advert follows the last reward.</summary>
    public bool showAds { get; set; }

    public bool reviewEnabled { get; set; }
    public bool tutoringHelpAvailable { get; set; }
    public bool showRateLesson { get; set; } = true;
    public int correct { get; set; }
    public int notanswer { get; set; }
    public int incorrect { get; set; }

    /// <summary>The learner's total score after this practice.</summary>
    public int score { get; set; }

    /// <summary>The points that this practice earned.</summary>
    public int prepPoints { get; set; }

    public int roundNumber { get; set; }

    /// <summary>The learner's total score before this practice.</summary>
    public int originalScore { get; set; }

    public int skipped { get; set; }

    /// <summary>A <see cref="PracticeResultsOptions"/> number.</summary>
    public int resultsOptions { get; set; }

    /// <summary>The placement or the bootcamp level that was reached.</summary>
    public string? target { get; set; }

    /// <summary>Replaces the text of a module test's result when it is not empty.</summary>
    public string? message { get; set; }

    public string? header { get; set; }

    /// <summary>A picture that takes the mascot's place.</summary>
    public string? avatarUrl { get; set; }

    /// <summary>In the order in which they are shown.</summary>
    public ResultAnnouncementModel[] rewards { get; set; } = [];

    public int total => correct + notanswer + incorrect;
}
