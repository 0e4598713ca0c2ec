/*
 * Numbers the values of RecipeInputSchema.type, which starts as MainCourse, the zero member.
 */
namespace Core.Colleges;

/// <summary>A recipe's place in a meal.</summary>
public enum RecipeTypeEnum
{
    MainCourse = 0,
    SideDish = 1,
    Dessert = 2,
    Appetizer = 3,
    Salad = 4,
    Bread = 5,
    Breakfast = 6,
    Soup = 7,
    Beverage = 8,
    Sauce = 9,
    Marinade = 10,
    Fingerfood = 11,
    Snack = 12,
    Drink = 13,
}
