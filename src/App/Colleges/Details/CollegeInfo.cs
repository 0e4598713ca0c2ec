/*
 * Holds the raw data of one college, without any logic of its own. The other part of the class
 * reads these properties and turns them into text, averages and the minority label, and the
 * details screen passes some of them straight to its meters and pies. Nullable figures keep "not
 * reported" apart from a real 0. The int indicators have no such state and start at 0.
 */
namespace Core.Colleges;

/// <summary>
/// The published figures of a college. Rates and shares run from 0 to 1, and a figure that the college does
/// not report is null.
/// </summary>
public sealed partial class CollegeInfo
{
    public int Id { get; set; }
    /// <summary>
    /// The texts start empty rather than null; GetName, GetState and GetCity show an empty one as a
    /// dash.
    /// </summary>
    public string Name { get; set; } = "";
    public string State { get; set; } = "";
    public string City { get; set; } = "";

    /// <summary>The number of students.</summary>
    public int? Size { get; set; }

    /// <summary>
    /// Null shows as a dash. A value other than the four-year and two-year types is shown as less
    /// than two years.
    /// </summary>
    public CollegeType? collegeType { get; set; }
    public Ownership? ownership { get; set; }
    /// <summary>
    /// Its numeric value matters: GetLocale sorts it by ranges of ten.
    /// </summary>
    public Locale? Locale { get; set; }
    public float? Latitude { get; set; }
    public float? Longitude { get; set; }
    public string ZipCode { get; set; } = "";
    /// <summary>
    /// A share, not a percentage: 0.5 is shown as "50%". The details screen gives its meter both
    /// that text and this raw number.
    /// </summary>
    public float? AdmissionRate { get; set; }
    /// <summary>
    /// Null and 0 differ for prices: GetPriceValue writes a dash for null and an amount for 0.
    /// </summary>
    public double? AverageNetPrice { get; set; }
    public double? MeanEarnings { get; set; }
    public double? NetPriceByIncome0_30 { get; set; }
    public double? NetPriceByIncome30_48 { get; set; }
    public double? NetPriceByIncome48_75 { get; set; }
    public double? NetPriceByIncome75_110 { get; set; }
    public double? NetPriceByIncome110_plus { get; set; }
    /// <summary>
    /// Shown on the details screen as the graduation rate, on the same scale as AdmissionRate.
    /// </summary>
    public float? CompletionRate { get; set; }
    public string CollegeUrl { get; set; } = "";

    /// <summary>The research classification, from -2 to 33.</summary>
    public int? ResearchIntitution { get; set; }

    /// <summary>
    /// GetSatScoreMidpoint needs writing, reading and math together; if one is null, the college
    /// counts as having no SAT scores.
    /// </summary>
    public float? SatWritingMidpoint { get; set; }
    public float? SatReadingMidpoint { get; set; }
    public float? SatMathMidpoint { get; set; }
    /// <summary>
    /// Math, writing and English feed GetActScoreMidPoint, which is null as soon as one of them is.
    /// </summary>
    public float? ActMathMidpoint { get; set; }
    public float? ActWritingMidpoint { get; set; }
    public float? ActEnglishMidpoint { get; set; }
    /// <summary>
    /// Not part of GetActScoreMidPoint, which works from the three sections, so the two numbers can
    /// differ.
    /// </summary>
    public float? ActCumulativeMidpoint { get; set; }
    /// <summary>
    /// The figures ending in 2 form a second set with its own averages; a gap here leaves the first
    /// set's scores intact.
    /// </summary>
    public float? SatWritingMidpoint2 { get; set; }
    public float? SatReadingMidpoint2 { get; set; }
    public float? SatMathMidpoint2 { get; set; }
    public float? ActMathMidpoint2 { get; set; }
    public float? ActWritingMidpoint2 { get; set; }
    public float? ActEnglishMidpoint2 { get; set; }
    public float? ActCumulativeMidpoint2 { get; set; }
    /// <summary>
    /// FullTimeUndergraduateStudents is worked out as 1 minus this share, so it has to stay between
    /// 0 and 1.
    /// </summary>
    public float? PartTimeUndergraduateStudents { get; set; }
    public float? PorcentageAidedStudentsFamilyIncomeLess30K { get; set; }
    public float? PorcentageIndependentStudentsFamilyIncomeLess30K { get; set; }
    public float? PorcentageDependentStudentsFamilyIncomeLess30K { get; set; }
    public float? StudentsWithFederalLoans { get; set; }
    public float? StudentsWithAnyLoans { get; set; }
    public float? TypicalTotalDebt { get; set; }
    public float? TypicalMonthlyPayments { get; set; }
    /// <summary>
    /// The four group shares go to one pie on the details screen, which takes them by position and
    /// not by name.
    /// </summary>
    public float? WhiteStudents { get; set; }
    public float? BlackStudents { get; set; }
    public float? HispanicStudents { get; set; }
    public float? AsianStudents { get; set; }
    /// <summary>
    /// Male and female shares feed the second pie, apart from the groups above.
    /// </summary>
    public float? MaleStudents { get; set; }
    public float? FemaleStudents { get; set; }

    // One indicator for each programme of study.
    public int Agriculture { get; set; }
    /// <summary>
    /// As plain ints, these indicators cannot tell a programme that was not reported from one
    /// marked 0.
    /// </summary>
    public int Architecture { get; set; }
    public int Biological { get; set; }
    public int Business { get; set; }
    public int Communication { get; set; }
    public int CommunicationTechnology { get; set; }
    public int ComputerScience { get; set; }
    public int Construction { get; set; }
    public int Education { get; set; }
    public int Engineering { get; set; }
    public int EngineeringTechnology { get; set; }
    public int English { get; set; }
    public int EthnicCulturalGender { get; set; }
    public int FamilyConsumerScience { get; set; }
    public int Health { get; set; }
    public int History { get; set; }
    public int Humanities { get; set; }
    public int Language { get; set; }
    public int Legal { get; set; }
    public int Library { get; set; }
    public int Mathematics { get; set; }
    public int MechanicRepairTechnology { get; set; }
    public int Military { get; set; }
    public int Multidiscipline { get; set; }
    public int Fitness { get; set; }
    public int Culinary { get; set; }
    public int PhilosophyReligious { get; set; }
    public int PhysicalScience { get; set; }
    public int PrecisionProduction { get; set; }
    public int Psychology { get; set; }
    public int PublicAdministrationSocialService { get; set; }
    public int Resources { get; set; }
    public int ScienceTechnology { get; set; }
    public int SecurityLawEnforcement { get; set; }
    public int SocialScience { get; set; }
    public int TheologyReligiousVocation { get; set; }
    public int Transportation { get; set; }
    public int VisualPerforming { get; set; }

    // Above 0 for each minority that the college serves.
    public int AsianAmericanandNativeAmericanPacificIslander { get; set; }
    /// <summary>
    /// The names of these indicators reach the user: MinorityServing turns the first one above 0
    /// into words.
    /// </summary>
    public int AlaskaNativeandNativeHawaiian { get; set; }
    public int Hispanic { get; set; }
    public int HistoricBlack { get; set; }
    public int NativeAmericanNonTribal { get; set; }
    public int PredominantBlack { get; set; }
    public int Tribal { get; set; }

    /// <summary>The address of the college's picture.</summary>
    public string? Icon { get; set; }

    public bool MyCollege { get; set; }
}
