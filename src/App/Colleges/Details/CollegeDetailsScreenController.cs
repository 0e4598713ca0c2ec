/*
 * Fills the details page with one college and opens it. A caller passes either a CollegeInfo it
 * already has or an id, in which case Load fetches the college first and then takes the same path.
 * ShowInfo overwrites the fields of the reused page, so nothing from the previous college remains
 * in them.
 */
namespace Core.Colleges;

/// <summary>One college: what kind it is, how many get in and finish, and who studies there.</summary>
public sealed partial class CollegeDetailsScreenController : ScreenController
{
    /// <summary>
    /// The college last shown; null until the first one is opened.
    /// </summary>
    public CollegeInfo? collegeInfo { get; private set; }

    public void Open(CollegeInfo college)
    {
        collegeInfo = college;
        // Filled before the screen opens, so it does not appear with the previous college's
        // figures.
        ShowInfo(college);
        Chrome.HideBars(this);
        scroll.ScrollToStart();
        Open();
    }

    /// <summary>Opens once the college has arrived.</summary>
    public void Open(int collegeId) => StartRoutine(Load(collegeId));

    public void OpenColleges() => Screens.Colleges.Open();

    private IEnumerable<Wait> Load(int collegeId)
    {
        CollegeInfo? college = null;
        yield return Repository.GetCollegeInfo(
            this,
            collegeId,
            reply => college = reply,
            RequestSettings.Foreground
        );
        // Without a college the screen is not opened, and the user stays where they were.
        if (college is not null)
            Open(college);
    }

    private void ShowInfo(CollegeInfo college)
    {
        picture.Load(college.Icon);
        nameText.Text = college.Name;
        cityAndState.Text = $"{college.City}, {college.State}";
        years.Text = college.GetCollegeType();
        ownership.Text = college.GetOwnership();
        location.Text = college.GetLocale();
        students.Text = college.GetSize();
        admission.Show(college.GetAdmissionRate(), college.AdmissionRate);
        graduation.Show(college.GetCompletionRate(), college.CompletionRate);
        ethnicPie.Show(
            college.AsianStudents,
            college.BlackStudents,
            college.WhiteStudents,
            college.HispanicStudents
        );
        genderPie.Show(college.MaleStudents, college.FemaleStudents);
        // Read after both Show calls, because it depends on the state of the pies. One active pie
        // is enough to keep the section.
        diversity.Active = ethnicPie.Node.Active || genderPie.Node.Active;
        noDiversity.Active = !diversity.Active;
    }
}
