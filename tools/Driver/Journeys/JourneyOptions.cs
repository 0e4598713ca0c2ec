namespace Quorvel.Driver;

/// <summary>One run of one journey: the file, how the app is set, and where the pictures go.</summary>
public sealed record JourneyOptions(string File)
{
    public const int DefaultHeight = 2160;

    public bool Dark { get; init; }

    public string Language { get; init; } = "en";

    /// <summary>The canvas's height, in canvas units.</summary>
    public int Height { get; init; } = DefaultHeight;

    /// <summary>This journey's own folder of pictures.</summary>
    public string ShotFolder { get; init; } = "";

    /// <summary>When false, shots are drawn and checked, and only the picture of a failure is saved.</summary>
    public bool KeepsShots { get; init; } = true;

    /// <summary>Prints each step and all that the app logs.</summary>
    public bool Verbose { get; init; }

    public string Theme => Dark ? "dark" : "light";

    public string PathOfShot(string name) => Path.Combine(ShotFolder, $"{name}.{Theme}.png");
}
