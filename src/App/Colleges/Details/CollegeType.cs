namespace Core.Colleges;

/// <summary>The length of study at a college.</summary>
public enum CollegeType
{
    FourYearCollege = 1,
    TwoYearCollege = 2,
    LessThanTwoYearsCollege = 3,
}
