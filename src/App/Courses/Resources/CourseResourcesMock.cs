/*
 * Makes up a few resources in memory, in a new array on each call, so a caller may change its own.
 */
namespace Core.Courses;

/// <summary>Sample resources, for working on their screen without a server.</summary>
public static class CourseResourcesMock
{
    public static CourseResource[] GetCourseResources() =>
        [
            Sample(
                "Phrasebook",
                "The sentences that you need most, sorted by the place where you will need them."
            ),
            Sample("Verbs", "The irregular ones."),
            Sample("Habits", "How to keep going."),
        ];

    /// <summary>
    /// Derives the address from the name in lower case, so "Verbs" ends in "verbs"; the name is not
    /// escaped. ImageUrl stays null, which gives samples without a picture.
    /// </summary>
    private static CourseResource Sample(string name, string description) =>
        new()
        {
            Name = name,
            Description = description,
            Url = $"https://quorvel.example/{name.ToLowerInvariant()}",
        };
}
