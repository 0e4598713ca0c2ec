/*
 * Checks the texts shown for a college's raw figures, reading each college from JSON so that
 * absent fields are covered too.
 */
namespace Core.Tests;

public class CollegeInfoTests : AppTest
{
    /// <summary>
    /// Absent figures give a dash, but a Locale of 0 counts as Rural. The rate is cut, not rounded,
    /// so 0.6599 gives 65%, and a negative rate gives a dash. When two minority flags are set,
    /// Historic Black wins over Tribal.
    /// </summary>
    [Theory]
    [InlineData("{}", "-|-|-|-|-|-|")]
    [InlineData(
        """{"collegeType":3,"ownership":3,"Locale":0,"Size":999,"AdmissionRate":0.6599,"ResearchIntitution":34,"HistoricBlack":1,"Tribal":1}""",
        "< 2|Private|Rural|999|65%|-|Historic Black"
    )]
    [InlineData(
        """{"collegeType":1,"ownership":1,"Locale":23,"AdmissionRate":-0.5,"ResearchIntitution":-2}""",
        "4|Public|Suburb|-|-|Not applicable|"
    )]
    public void FiguresBecomeTexts(string json, string expected)
    {
        var college = Json.Read<CollegeInfo>(json);

        Assert.NotNull(college);
        string[] texts =
        [
            college.GetCollegeType(),
            college.GetOwnership(),
            college.GetLocale(),
            college.GetSize(),
            college.GetAdmissionRate(),
            college.GetResearchInstitution(),
            college.MinorityServing,
        ];
        Assert.Equal(expected, string.Join('|', texts));
    }
}
