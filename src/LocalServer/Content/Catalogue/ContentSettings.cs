/*
 * Gathers the courses, topic, pictures, video and documents that the configuration refers to, read
 * together from one content entry.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The content that the app's configuration points at.</summary>
public sealed record ContentSettings(
    string DefaultCourseId,
    string SpeakCourseId,
    string PremiumTopicId,
    MediaFile BotPicture,
    Video WelcomeVideo,
    MediaFile Terms,
    MediaFile Calculator
)
{
    /// <summary>
    /// Arguments go by position: the first three are all strings, so a swapped pair would compile
    /// and send the app to the wrong content.
    /// </summary>
    internal static ContentSettings Read(Entry entry) =>
        new(
            entry["defaultCourse"].AsReference("course"),
            entry["speakCourse"].AsReference("course"),
            entry["premiumTopic"].AsReference("topic"),
            entry["botPicture"].AsMedia(),
            Video.Read(entry["welcomeVideo"]),
            entry["terms"].AsMedia(),
            entry["calculator"].AsMedia()
        );
}
