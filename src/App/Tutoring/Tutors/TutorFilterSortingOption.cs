namespace Core.Tutoring;

/// <summary>The orders in which tutors can be listed.</summary>
public enum TutorFilterSortingOption
{
    None = 0,
    NameAsc = 1,
    NameDesc = 2,
    PriceAsc = 3,
    PriceDesc = 4,
    Reviews = 5,
    Rating = 6,
}
