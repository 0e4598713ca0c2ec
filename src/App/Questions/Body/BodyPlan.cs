/*
 * Turns the given texts and media into yes-or-no answers about which blocks a body gets. Null and
 * empty both count as missing, except for code, where only null does. The mixed flags claim
 * combinations that share one block, and the simple flags take what those leave over. A new mix
 * therefore has to be excluded from the simple flags too, or its parts would appear twice.
 */
using System.Diagnostics.CodeAnalysis;

namespace Core.Questions;

/// <summary>What a body is made from, and the rules that say which blocks it gets.</summary>
internal readonly record struct BodyPlan(
    string? Definition,
    string? Text,
    string? Code,
    IReadOnlyList<string?>? ImageUrls,
    string? AudioUrl,
    string? SlowAudioUrl,
    string? VideoUrl,
    VideoProvider VideoProvider
)
{
    private const string LogPrefix = "Question Body -> ";
    private const string LogIndent = "          ";

    public bool isDefinition => IsGiven(Definition);

    public bool hasAudio => IsGiven(AudioUrl);

    public bool isMixedAudioBody => hasAudio && !HasSlowAudio && HasText && !HasVideo;

    public bool isMixedYoutubeAudioBody => hasAudio && !HasSlowAudio && HasText && HasVideo;

    public bool isMixedYoutubeBody => HasText && HasVideo && !hasAudio && !HasSlowAudio;

    public bool isMixedAudioSlowAudioYoutube => hasAudio && HasSlowAudio && HasVideo;

    /// <summary>
    /// Also true for a video with a recording but no text, or with a slow recording but no normal
    /// one, since no mix covers those.
    /// </summary>
    public bool isVideo =>
        HasVideo && !(isMixedYoutubeAudioBody || isMixedYoutubeBody || isMixedAudioSlowAudioYoutube);

    public bool isAudioSimple =>
        hasAudio && !(isMixedAudioBody || isMixedYoutubeAudioBody || isMixedAudioSlowAudioYoutube);

    public bool isSlowAudioSimple => HasSlowAudio && !isMixedAudioSlowAudioYoutube;

    /// <summary>
    /// The mix with slow audio is not excluded, because its block takes no text: text, both
    /// recordings and a video give a text card plus that block.
    /// </summary>
    public bool isBodySimple =>
        HasText && !(isMixedAudioBody || isMixedYoutubeAudioBody || isMixedYoutubeBody);

    public bool isImageSimple => ImageUrls is [var only] && IsGiven(only);

    /// <summary>
    /// One missing address among several rules out the carousel, and isImageSimple needs a list of
    /// exactly one, so no picture is shown.
    /// </summary>
    public bool isImageCarousel => ImageUrls is { Count: > 1 } && ImageUrls.All(IsGiven);

    /// <summary>An empty listing is still a listing.</summary>
    [MemberNotNullWhen(true, nameof(Code))]
    public bool isCodeView => Code is not null;

    private bool HasText => IsGiven(Text);

    private bool HasSlowAudio => IsGiven(SlowAudioUrl);

    private bool HasVideo => IsGiven(VideoUrl);

    public void WriteToLog()
    {
        LogGiven("Definition", Definition);
        LogGiven("BodySimple", Text);
        if (ImageUrls is not null && (isImageSimple || isImageCarousel))
        {
            Log.Info(LogPrefix + "ImageUrls:");
            Log.Info(string.Join("\n", ImageUrls.Select(url => LogIndent + url)));
        }
        LogGiven("AudioUrl", AudioUrl);
        LogGiven("SlowAudioUrl", SlowAudioUrl);
        LogGiven("VideoUrl", VideoUrl);
        // The provider is an enum and has a value even without a video, so LogGiven alone would
        // not leave it out.
        if (HasVideo)
            LogGiven("VideoProvider", VideoProvider.ToString());
    }

    private static bool IsGiven(string? value) => !string.IsNullOrEmpty(value);

    private static void LogGiven(string name, string? value)
    {
        if (IsGiven(value))
            Log.Info($"{LogPrefix}{name}: {value}");
    }
}
