/*
 * Gathers the tutoring content from the root entry of one file and finds tutors and subjects in it
 * by identifier.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The subjects, their tutors, and what is asked and said about them.</summary>
public sealed record TutoringContent(
    Subject[] Subjects,
    Tutor[] Tutors,
    Testimonial[] Reviews,
    FaqEntry[] Faq,
    Video WelcomeVideo
)
{
    /// <summary>
    /// Null when nothing matches, as for a null id. Case counts, and AsId admits only small
    /// letters.
    /// </summary>
    public Tutor? FindTutor(string? id) => Array.Find(Tutors, tutor => tutor.Id == id);

    public Subject? FindSubject(string? id) => Array.Find(Subjects, subject => subject.Id == id);

    /// <summary>
    /// An absent list is read as empty, but "welcomeVideo" must be there.
    /// </summary>
    internal static TutoringContent Read(Entry file) =>
        new(
            file.List("subjects", Subject.Read),
            file.List("tutors", tutor => new Tutor(tutor)),
            file.List("reviews", Testimonial.Read),
            file.List("questions", FaqEntry.Read),
            Video.Read(file["welcomeVideo"])
        );
}
