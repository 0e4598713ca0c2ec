namespace Core.Colleges;

/// <summary>One page of a search for recipes.</summary>
public sealed class RecipeResultModel
{
    public int offset { get; set; }
    public int number { get; set; }
    public List<RecipeItemModel> results { get; set; } = [];
    public int totalResults { get; set; }
}
