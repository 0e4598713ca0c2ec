namespace Core.Colleges;

/// <summary>A diet that a recipe suits.</summary>
public enum DietEnum
{
    GlutenFree = 0,
    Ketogenic = 1,
    Vegetarian = 2,
    LactoVegetarian = 3,
    OvoVegetarian = 4,
    Vegan = 5,
    Pescetarian = 6,
    Paleo = 7,
    Primal = 8,
    Whole30 = 9,
}
