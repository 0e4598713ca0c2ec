/*
 * Holds the criteria of a recipe search as plain settable data, with texts and lists that start
 * empty and numbers that start at 0.
 */
namespace Core.Colleges;

/// <summary>The criteria of a search for recipes.</summary>
public sealed class RecipeInputSchema
{
    public string query { get; set; } = "";
    public List<CuisineEnum> cuisine { get; set; } = [];
    /// <summary>
    /// A new instance holds GlutenFree, the member numbered zero.
    /// </summary>
    public DietEnum diet { get; set; }
    public List<IntoleranceEnum> intolerances { get; set; } = [];
    public List<string> includeIngredients { get; set; } = [];
    public RecipeTypeEnum type { get; set; }
    public int minCarbs { get; set; }
    public int maxCarbs { get; set; }
    public int minCalories { get; set; }
    public int maxCalories { get; set; }
    public int minCholesterol { get; set; }
    public int maxCholesterol { get; set; }
    public int number { get; set; }
    public int offset { get; set; }
}
