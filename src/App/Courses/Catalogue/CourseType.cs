namespace Core.Courses;

/// <summary>The subject area of a course.</summary>
public enum CourseType
{
    Sat = 1,
    Act = 2,
    Pert = 3,
    Language = 4,
    PersonalDevelopment = 5,
    Citizenship = 6,
    Driving = 7,
    TestPrep = 8,
    Business = 9,
    ArtsAndHumanities = 10,
    ComputerScience = 11,
    Math = 12,
    HealthAndFitness = 13,
    Physics = 14,
    BrainPower = 15,

    /// <summary>Shows the speaking tab in place of the topic map.</summary>
    Conversations = 16,
}
