namespace Quorvel.LocalServer.Controls;

/// <summary>Other ways in which an edition may be set up. Several can hold at once.</summary>
public enum ConfigurationVariant
{
    /// <summary>The layout numbered 1.</summary>
    FitnessLayout,

    /// <summary>The catalogue holds the default course's category alone.</summary>
    OneCategory,

    /// <summary>The configuration names the default course's category as the default.</summary>
    DefaultCategory,

    /// <summary>A newer version exists.</summary>
    UpdateAvailable,

    /// <summary>A newer version is required.</summary>
    UpdateRequired,

    /// <summary>Every special feature is off, unless switched on by name.</summary>
    NoFeatures,

    /// <summary>A topic goes straight to its practice.</summary>
    AutomaticLessonsAccess,

    /// <summary>The daily welcome is an announcement with a picture and a link into the app.</summary>
    PictureWelcome,

    /// <summary>The daily welcome is an announcement with a video and no link.</summary>
    VideoWelcome,

    /// <summary>The daily welcome is an announcement in words alone, with no picture, video or link.</summary>
    TextWelcome,
}
