using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests.Content;

/// <summary>
/// What the server words itself, asked for in Spanish or Portuguese, holds none of its English: a text that comes back
/// the same in both languages must be a name, an address or a course's teaching, which stay as they are.
/// </summary>
public sealed partial class SpokenLanguageTests() : ServerTest(ContentLibrary.DefaultFolder)
{
    /// <summary>Members that hold names, codes, addresses or a course's teaching, and read alike in every language.</summary>
    private static readonly HashSet<string> Untranslated =
    [
        "id",
        "firstName",
        "lastName",
        "fullName",
        "userName",
        "author",
        "email",
        "phone",
        "city",
        "state",
        "zip",
        "code",
        "color",
        "key",
        "notes",
        "tutorName",
        "studentName",
        "creatorName",
        "language",
        "feature",
        "provider",
        "characterName",
        "supportEmail",
        "category",
    ];

    /// <summary>
    /// Words that are alike in every language: the app knows the group of bootcamps by its name, a placement test
    /// reports a bootcamp's level by its name and the app sends it back, and the rest are phrases that a course teaches.
    /// </summary>
    private static readonly HashSet<string> SameInEveryLanguage =
    [
        "Bootcamps",
        "Beginner",
        "Intermediate",
        "Advanced",
        "I am, you are",
        "He works, she plays",
    ];

    /// <summary>Names of their own: of the reply's subject itself, of a course's creator, of features and of colleges.</summary>
    [GeneratedRegex(
        @"^\.name$|\.Creator\.name$|SpecialFeatures\[\d+\]\.Name$|results\[\d+\]\.Name$",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex NamesOfTheirOwn();

    private const int Shown = 80;

    public static TheoryData<string, string> Areas =>
        new()
        {
            { "configuration", "configurations/app" },
            { "onboarding carousel", "carousels" },
            { "onboarding purposes", "apppurposes" },
            { "onboarding sources", "usersource" },
            { "avatars", "avatars" },
            { "daily welcome", "accounts/{me}/dailywelcoming/everyday-english" },
            { "announcements", "announcements" },
            { "live videos", "videos/live" },
            { "account", "accounts/{me}" },
            { "achievements", "accounts/{me}/achievements" },
            { "learner profile", "accounts/{me}/learnerprofile" },
            { "notices", "notifications/{me}" },
            { "goal summary", "accounts/{me}/goalsummary" },
            { "statistics", "accounts/{me}/stats?courseId=everyday-english" },
            { "courses", "courses/{me}" },
            { "course details", "courses/everyday-english/details/{me}" },
            { "course benefits", "courses/everyday-english/courseBenefits" },
            { "categories", "coursecategories" },
            { "creator", "creators/emma-clarke" },
            { "questions and answers", "appfaqs" },
            { "release notes", "releasenotes" },
            { "services", "externalservices" },
            { "tutors", "tutors" },
            { "tutor", "tutors/emma-clarke" },
            { "tutor reviews", "tutors/emma-clarke/reviews" },
            { "featured tutors", "tutors/featured/{me}" },
            { "subjects", "tutors/subjects" },
            { "tutoring questions", "tutors/faqs" },
            { "sessions", "tutors/{me}/sessions" },
            { "colleges", "colleges/filter/{me}" },
            { "college", "colleges/1/general" },
            { "calculators", "calculators/{me}" },
            { "practice history", "practices/{me}/review" },
            { "learning path", "courses/everyday-english/modules/{me}" },
            { "bootcamp", "bootcamps/work-english" },
            { "bootcamp levels", "bootcamps/work-english/levels" },
            { "bootcamp groups", "bootcamps/work-english/groups/{me}" },
            { "contact", "configurations/settings/{me}" },
        };

    [Theory]
    [MemberData(nameof(Areas))]
    public async Task Asked_in_spanish_or_portuguese_an_area_says_nothing_of_ours_in_english(
        string area,
        string path
    )
    {
        Become(SampleLearner.HalfWay);
        var english = Texts(await Get(Asked(path, "en")));
        Assert.NotEmpty(english);

        foreach (var language in new[] { "es", "pt" })
        {
            var spoken = Texts(await Get(Asked(path, language)));
            var leftInEnglish = spoken
                .Where(text =>
                    english.TryGetValue(text.Key, out var same) && same == text.Value && IsOurs(same)
                )
                .Select(text => $"{text.Key}: {text.Value[..Math.Min(text.Value.Length, Shown)]}");
            Assert.True(!leftInEnglish.Any(), $"{area} in {language}: {string.Join("; ", leftInEnglish)}");
        }
    }

    [Theory]
    [InlineData("en", "welcome.mp4")]
    [InlineData("es", "welcome-es.mp4")]
    [InlineData("pt-BR", "welcome-pt.mp4")]
    public async Task The_welcome_videos_come_captioned_in_the_language_asked_for(
        string language,
        string file
    )
    {
        Become(SampleLearner.HalfWay);
        var configuration = await Get(Asked("configurations/app", language));

        Assert.All(
            ["welcomingVideoUrl", "tutoringWelcomingVideoUrl"],
            video => Assert.EndsWith($"/videos/{file}", configuration.Text(video))
        );
    }

    private static string Asked(string path, string language) =>
        $"{path}{(path.Contains('?') ? '&' : '?')}lang={language}";

    /// <summary>Every text of a reply, by its path, leaving out the members that stay as they are.</summary>
    private static Dictionary<string, string> Texts(JsonNode reply)
    {
        var texts = new Dictionary<string, string>();
        Collect(reply, "", texts);
        return texts;
    }

    private static void Collect(JsonNode? node, string path, Dictionary<string, string> texts)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members)
                    if (
                        !Untranslated.Contains(name, StringComparer.OrdinalIgnoreCase)
                        && !name.EndsWith("Id")
                        && !name.EndsWith("Spanish")
                    )
                        Collect(value, $"{path}.{name}", texts);
                break;
            case JsonArray items:
                foreach (var (index, item) in items.Index())
                    Collect(item, $"{path}[{index}]", texts);
                break;
            case JsonValue value
                when value.TryGetValue<string>(out var text) && !NamesOfTheirOwn().IsMatch(path):
                texts[path] = text;
                break;
        }
    }

    /// <summary>Words that a reader would read, as against codes, addresses, numbers and dates.</summary>
    private static bool IsOurs(string text) =>
        (Words().IsMatch(text) || Word().IsMatch(text))
        && !text.Contains('/', StringComparison.Ordinal)
        && !SameInEveryLanguage.Contains(text);

    [GeneratedRegex(@"\p{L}{2,}[ ,.!?:;]+\p{L}")]
    private static partial Regex Words();

    [GeneratedRegex(@"^\p{Lu}\p{Ll}{2,}$")]
    private static partial Regex Word();
}
