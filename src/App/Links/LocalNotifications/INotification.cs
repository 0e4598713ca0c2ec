namespace Glimbar;

/// <summary>A notification that the app posts on its own device.</summary>
public interface INotification
{
    /// <summary>Once it is posted, the number that the platform gave it.</summary>
    int Identifier { get; set; }

    string Title { get; set; }

    string Body { get; set; }

    /// <summary>The seconds until it is shown, and between its repeats.</summary>
    int Interval { get; set; }

    bool Repeat { get; set; }

    /// <summary>Handed back when the learner opens the app from it.</summary>
    string? Data { get; set; }
}
