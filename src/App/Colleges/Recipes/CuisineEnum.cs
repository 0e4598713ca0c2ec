/*
 * Numbers the cuisines that RecipeInputSchema.cuisine can list for a search.
 */
namespace Core.Colleges;

/// <summary>The cooking of a country or a region.</summary>
public enum CuisineEnum
{
    /// <summary>
    /// As the zero member this is the enum's default value, so an unassigned CuisineEnum reads as
    /// African.
    /// </summary>
    African = 0,
    American = 1,
    British = 2,
    Cajun = 3,
    Caribbean = 4,
    Chinese = 5,
    EasternEuropean = 6,
    European = 7,
    French = 8,
    German = 9,
    Greek = 10,
    Indian = 11,
    Irish = 12,
    Italian = 13,
    Japanese = 14,
    Jewish = 15,
    Korean = 16,
    LatinAmerican = 17,
    Mediterranean = 18,
    Mexican = 19,
    MiddleEastern = 20,
    Nordic = 21,
    Southern = 22,
    Spanish = 23,
    Thai = 24,
    Vietnames = 25,
}
