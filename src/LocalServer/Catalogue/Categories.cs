/*
 * Decides which categories are shown and stores each learner's selection. The categories
 * themselves come from the content, and the table holds only pairs of learner and category id.
 * CatalogueArea uses Offered to filter courses and ChosenBy to sort them.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Catalogue;

/// <summary>The categories on offer, and those that each learner chose.</summary>
internal sealed class Categories(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE chosen_categories (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            category_id TEXT NOT NULL,
            PRIMARY KEY (learner_id, category_id))
        """;

    public Category Default => Of(context.Content.CourseOrDefault(null));

    /// <summary>
    /// Read afresh on each use, so the switch that narrows the offer to the default category also
    /// narrows the course list.
    /// </summary>
    public IReadOnlyList<Category> Offered =>
        context.Switches.Has(ConfigurationVariant.OneCategory) ? [Default] : context.Content.Categories;

    /// <summary>
    /// Throws if the course names a category that the content lacks.
    /// </summary>
    public Category Of(Course course) =>
        context.Content.Categories.First(category => category.Id == course.CategoryId);

    public List<string> ChosenBy(string? learnerId) =>
        context.Database.Query<string>(
            "SELECT category_id FROM chosen_categories WHERE learner_id = @learnerId",
            new { learnerId }
        );

    /// <summary>Replaces the learner's choice.</summary>
    public void Choose(string learnerId, IEnumerable<string?> categoryIds)
    {
        context.Database.Execute(
            "DELETE FROM chosen_categories WHERE learner_id = @learnerId",
            new { learnerId }
        );
        // Repeated ids are dropped because the primary key allows each pair only once.
        foreach (var id in categoryIds.Distinct())
        {
            // Ids are checked against all of the content's categories, not just those on offer. A
            // null id matches none and is refused.
            if (!context.Content.Categories.Any(category => category.Id == id))
                throw ContentLookup.Unknown("category");

            context.Database.Execute(
                "INSERT INTO chosen_categories VALUES (@learnerId, @id)",
                new { learnerId, id }
            );
        }
    }

    /// <summary>
    /// The caller passes in the selection, so one ChosenBy query serves a whole list.
    /// </summary>
    public object View(Category category, bool isSelected, Language language) =>
        new
        {
            category.Id,
            Name = language.Of(category.Name),
            Description = language.Of(category.Description),
            IconUrl = context.Url(category.Picture),
            Selected = isSelected,
            category.DefaultCourseId,
        };
}
