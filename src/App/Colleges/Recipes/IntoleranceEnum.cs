namespace Core.Colleges;

/// <summary>What a recipe must be free of.</summary>
public enum IntoleranceEnum
{
    Dairy = 0,
    Egg = 1,
    Gluten = 2,
    Grain = 3,
    Peanut = 4,
    Seafood = 5,
    Sesame = 6,
    Shellfish = 7,
    Soy = 8,
    Sulfite = 9,
    TreeNut = 10,
    Wheat = 11,
}
