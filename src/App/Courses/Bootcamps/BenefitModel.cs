namespace Core.Courses;

/// <summary>One line of a product's list of benefits.</summary>
public sealed class BenefitModel : CourseBenefit;
