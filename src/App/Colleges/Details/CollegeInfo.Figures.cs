/*
 * Turns a college's raw figures into display text and derives a few new ones. The text methods
 * return Missing for a null figure, so screens can assign their result without a check of their
 * own. The numeric ones instead pass null on, because arithmetic on a null operand gives null.
 */
namespace Core.Colleges;

// The figures as they are shown, and those that follow from others.
public sealed partial class CollegeInfo
{
    /// <summary>The text of a figure that the college does not report.</summary>
    public const string Missing = "-";

    /// <summary>The first minority that the college serves, in words; empty when there is none.</summary>
    public string MinorityServing =>
        Minorities().FirstOrDefault(minority => minority.Indicator > 0).Name.ToSentenceCase();

    /// <summary>
    /// A part-time share of 0.25 gives 0.75; an unreported share stays null.
    /// </summary>
    public float? FullTimeUndergraduateStudents => 1 - PartTimeUndergraduateStudents;

    /// <summary>
    /// A price of 0 is a reported figure and is written as an amount; only null gives the dash.
    /// </summary>
    public static string GetPriceValue(double? price) =>
        price is { } dollars ? Writing.Dollars(dollars) : Missing;

    public string GetName() => OrMissing(Name);

    public string GetState() => OrMissing(State);

    public string GetCity() => OrMissing(City);

    public string GetSize() => Size?.FormatPoints() ?? Missing;

    /// <summary>The years of study.</summary>
    public string GetCollegeType() =>
        collegeType switch
        {
            null => Missing,
            CollegeType.FourYearCollege => "4",
            CollegeType.TwoYearCollege => "2",
            _ => "< 2",
        };

    /// <summary>
    /// Any reported value other than Public reads as private.
    /// </summary>
    public string GetOwnership() =>
        ownership switch
        {
            null => Missing,
            Ownership.Public => i18n.Translate(Keys.is_public),
            _ => i18n.Translate(Keys.is_private),
        };

    /// <summary>
    /// The tens digit of the code picks the word: 21 is a suburb, 32 a town. Numbers outside the
    /// three ranges, such as 41, read as rural.
    /// </summary>
    public string GetLocale() =>
        (int?)Locale switch
        {
            null => Missing,
            >= 10 and < 20 => i18n.Translate(Keys.city),
            >= 20 and < 30 => i18n.Translate(Keys.suburb),
            >= 30 and < 40 => i18n.Translate(Keys.town),
            _ => i18n.Translate(Keys.rural),
        };

    public string GetAdmissionRate() => Percentage(AdmissionRate);

    public string GetCompletionRate() => Percentage(CompletionRate);

    /// <summary>
    /// A classification without a name gives the dash, just like an unreported one.
    /// </summary>
    public string GetResearchInstitution() => ResearchClassification.NameOf(ResearchIntitution) ?? Missing;

    public bool HasSatScores() => GetSatScoreMidpoint() is not null;

    /// <summary>
    /// The mean of the three sections, doubled: 500, 520 and 510 give 1020. One missing section
    /// makes the whole score null, and HasSatScores is then false.
    /// </summary>
    public float? GetSatScoreMidpoint() =>
        (SatReadingMidpoint + SatMathMidpoint + SatWritingMidpoint) * 2 / 3;

    public bool HasActScores() => GetActScoreMidPoint() is not null;

    /// <summary>
    /// A plain mean: 24, 27 and 21 give 24. It too needs all three sections.
    /// </summary>
    public float? GetActScoreMidPoint() => (ActMathMidpoint + ActEnglishMidpoint + ActWritingMidpoint) / 3;

    public bool HasSatScores2() => GetSatScoreMidpoint2() is not null;

    /// <summary>
    /// The same sum over the second set of midpoints, independent of the first.
    /// </summary>
    public float? GetSatScoreMidpoint2() =>
        (SatReadingMidpoint2 + SatMathMidpoint2 + SatWritingMidpoint2) * 2 / 3;

    public bool HasActScores2() => GetActScoreMidPoint2() is not null;

    public float? GetActScoreMidPoint2() =>
        (ActMathMidpoint2 + ActEnglishMidpoint2 + ActWritingMidpoint2) / 3;

    private static string OrMissing(string? text) => string.IsNullOrEmpty(text) ? Missing : text;

    /// <summary>
    /// The cast cuts decimals off, so 0.625 shows as "62%". A null rate fails the pattern and gives
    /// the dash, as does a result of -1 or lower.
    /// </summary>
    private static string Percentage(float? rate) =>
        (int?)(rate * 100) is >= 0 and var whole ? $"{whole}%" : Missing;

    /// <summary>
    /// The order matters, since MinorityServing takes the first entry above 0. The names come from
    /// the properties, so renaming one changes the words on the screen.
    /// </summary>
    private (int Indicator, string Name)[] Minorities() =>
        [
            (
                AsianAmericanandNativeAmericanPacificIslander,
                nameof(AsianAmericanandNativeAmericanPacificIslander)
            ),
            (AlaskaNativeandNativeHawaiian, nameof(AlaskaNativeandNativeHawaiian)),
            (Hispanic, nameof(Hispanic)),
            (HistoricBlack, nameof(HistoricBlack)),
            (NativeAmericanNonTribal, nameof(NativeAmericanNonTribal)),
            (PredominantBlack, nameof(PredominantBlack)),
            (Tribal, nameof(Tribal)),
        ];
}
