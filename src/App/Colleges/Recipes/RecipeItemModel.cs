/*
 * Carries one entry of RecipeResultModel.results, with calories as a number but carbs, fat and
 * protein as text that starts empty, not null.
 */
namespace Core.Colleges;

/// <summary>A recipe that a search found.</summary>
public sealed class RecipeItemModel
{
    public int id { get; set; }
    public int calories { get; set; }
    public string carbs { get; set; } = "";
    public string fat { get; set; } = "";
    public string image { get; set; } = "";
    public string imageType { get; set; } = "";
    public string protein { get; set; } = "";
    public string title { get; set; } = "";
}
