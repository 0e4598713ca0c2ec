/*
 * Writes the content folder that ServerTest gives its server unless a test names another. WriteTo
 * first lays down the JSON from Files, then copies three shared files from the default content,
 * and last has ContentLibrary read the result to learn which media files it needs, giving each the
 * same ten bytes. The constants are JSON fragments that Files and Topic put together.
 */
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Tests;

/// <summary>
/// A content folder small enough to reason about. The course "main" has the module "one" (topics "a", of two
/// lessons, and "b") with a test, and the module "two" (topic "c").
/// </summary>
internal static class SmallContent
{
    /// <summary>What every media file holds.</summary>
    public const string MediaBytes = "0123456789";

    /// <summary>
    /// Bare properties without braces, to be set inside an object; the JSON around them has to
    /// supply the commas.
    /// </summary>
    private const string Look = """ "name": "Name", "description": "About", "picture": "p.png" """;
    private const string Coloured = $""" {Look}, "color": "112233" """;
    private const string Choice =
        """{ "type": "choice", "text": "Two and two?", "right": "4", "wrong": "5" }""";
    private const string Five = $"[{Choice}, {Choice}, {Choice}, {Choice}, {Choice}]";
    /// <summary>
    /// With two dollar signs only doubled braces are holes, so the single ones stay as JSON. The
    /// result is one round of five questions.
    /// </summary>
    private const string Round = $$"""{ "questions": {{Five}} }""";

    /// <summary>
    /// The folder must not hold the shared files yet, because File.Copy throws when its target
    /// exists. The folder itself may be missing, as Write creates it on the way.
    /// </summary>
    public static string WriteTo(string folder)
    {
        foreach (var (name, text) in Files())
            Write(Path.Combine(folder, name), text);
        foreach (var shared in new[] { "titles.json", "statistics.json", "tutors.json" })
            File.Copy(Path.Combine(ContentLibrary.DefaultFolder, shared), Path.Combine(folder, shared));

        // Needs the JSON in place, since the list of media comes from it; that way the media need
        // no list of their own here.
        var library = ContentLibrary.Read(new ContentFolder(folder), includeJourneyCourses: false);
        foreach (var file in library.Media)
            Write(Path.Combine(library.MediaFolder, file.Path), MediaBytes);
        return folder;
    }

    /// <summary>
    /// Keys are paths inside the folder, and a module names a topic by its file: "a" goes with
    /// courses/main/a.json. "rounds" is written both as a list and as a single object, so the
    /// reader has to take either. Lesson a1 has two rounds, which a test that plays round 2 relies
    /// on. Topic "c" holds a question of type "unknown", and the third college leaves out students,
    /// cost and more. The group "late" starts on Saturday at 23:30 for 60 minutes and so ends on
    /// Sunday at 00:30.
    /// </summary>
    private static Dictionary<string, string> Files() =>
        new()
        {
            ["instructions.json"] = "{}",
            ["achievements.json"] = $$"""
                { "achievements": [
                  { "id": "days", "category": "streak", "target": 30, {{Look}} },
                  { "id": "host", "category": "social", "target": 1, {{Look}} },
                  { "id": "ten", "category": "points", "target": 10, {{Look}}, "page": true } ] }
                """,
            ["classmates.json"] = """
                { "classmates": [
                  { "id": "ada", "name": "Ada", "points": 900, "streak": 30, "course": "camp" },
                  { "id": "bo", "name": "<b>Bo", "points": 5, "streak": 1 } ] }
                """,
            ["announcements.json"] = "{}",
            ["release-notes.json"] = "{}",
            ["services.json"] = "{}",
            ["colleges.json"] = """
                { "colleges": [
                  { "id": 1, "name": "Oak College", "city": "Elm", "state": "TX", "region": 6, "zip": "75001",
                    "students": 2000, "years": 4, "ownership": "public", "cost": 12000, "salary": 40000,
                    "majors": "computer", "grants": true },
                  { "id": 2, "name": "Ash Institute", "city": "Fir", "state": "OR", "region": 8, "zip": "97001",
                    "students": 1999, "years": 2, "ownership": "nonprofit", "cost": 30500, "salary": 90000,
                    "missions": "tribal", "religion": 30, "loans": true },
                  { "id": 3, "name": "Yew School", "city": "Box", "state": "CA", "region": 8, "zip": "90001" } ] }
                """,
            ["faq.json"] = """{ "questions": [] }""",
            ["live-videos.json"] =
                """{ "videos": { "name": "Live", "description": "Now", "video": "a talk.mp4" } }""",
            ["onboarding.json"] = $$"""
                {
                  "purposes": { "id": "travel", {{Coloured}} },
                  "sources": { "id": "friend", {{Coloured}} },
                  "avatars": { "id": "fox", "picture": "fox.png" }
                }
                """,
            ["catalogue.json"] = $$"""
                {
                  "settings": {
                    "defaultCourse": "main", "speakCourse": "main", "premiumTopic": "a", "botPicture": "p.png",
                    "welcomeVideo": "v.mp4", "terms": "t.html", "calculator": "t.html"
                  },
                  "categories": [
                    { "id": "words", {{Look}}, "defaultCourse": "main" },
                    { "id": "camps", {{Look}}, "defaultCourse": "camp" }
                  ],
                  "creators": { "id": "eve", "name": "Eve", "bio": "Teacher", "picture": "p.png" },
                  "courses": ["main", "camp"]
                }
                """,
            ["courses/main/course.json"] = $$"""
                {
                  {{Coloured}}, "category": "words", "creator": "eve", "type": 4, "diagnostic": {{Five}},
                  "modules": [
                    { "id": "one", {{Coloured}}, "topics": ["a", "b"], "test": {{Five}} },
                    { "id": "two", {{Coloured}}, "topics": ["c"] }
                  ]
                }
                """,
            ["courses/main/a.json"] = Topic(
                $$"""{ "id": "a1", {{Look}}, "rounds": [{{Round}}, {{Round}}] }""",
                $$"""
                { "id": "a2", {{Look}}, "rounds": {{Round}},
                  "rewards": { "kind": "message", {{Coloured}}, "action": "course/camp" } }
                """
            ),
            ["courses/main/b.json"] = Topic(
                $$"""{ "id": "flight", {{Look}}, "kind": "flight", "rounds": {{Round}} }"""
            ),
            ["courses/main/c.json"] = Topic(
                $$"""
                { "id": "odd", {{Look}}, "rounds": { "questions": [
                  {{Choice}}, { "type": "flashWords", "items": ["red", "green"] }, { "type": "unknown" } ] } }
                """
            ),
            ["courses/camp/course.json"] = $$"""
                {
                  {{Coloured}}, "category": "camps", "creator": "eve", "type": 4, "diagnostic": {{Five}},
                  "bootcamp": {
                    "weeks": 4,
                    "levels": [
                      { "name": "Low", "description": "Easy", "picture": "p.png" },
                      { "name": "High", "description": "Hard", "picture": "p.png" }
                    ],
                    "groups": { "id": "late", "name": "Late", "description": "Nights", "tutor": "eve",
                                "days": ["saturday"], "start": "23:30", "minutes": 60 }
                  }
                }
                """,
        };

    /// <summary>
    /// Each argument must be a complete JSON object. They are joined with commas inside brackets,
    /// so a single lesson still makes a list.
    /// </summary>
    private static string Topic(params string[] lessons) =>
        $$"""{ {{Coloured}}, "lessons": [{{string.Join(',', lessons)}}] }""";

    private static void Write(string file, string text)
    {
        // Needed for names such as courses/main/a.json, whose folders do not exist at first; it
        // does nothing when they do.
        new FileInfo(file).Directory?.Create();
        File.WriteAllText(file, text);
    }
}
