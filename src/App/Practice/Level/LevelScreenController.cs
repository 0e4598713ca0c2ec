/*
 * Loads the learner's level and last diagnostic and writes them into the nodes that the
 * constructor built. Each showing stops earlier routines and starts two independent ones,
 * SetupLevel and SetupLastDiagnostic, so neither waits for the other. The learner's record is
 * shared through DataManager.user: LoadInfoBackground fills it when it is missing, and
 * RefreshLevel updates it in place. Replies can arrive after the learner has changed, so both
 * compare ids before they write.
 */
using System.Globalization;

namespace Core.Practice;

/// <summary>
/// The level panel: the learner's level and title, and their last placement in the current course. It also keeps
/// the level in the top bar up to date.
/// </summary>
public sealed partial class LevelScreenController : BarSheet
{
    /// <summary>
    /// Progress is a float, so two values this close count as equal and the gauge is left alone.
    /// </summary>
    private const float SamePercent = 0.001f;
    private const float GaugeTime = 1;
    private const float CountTime = 0.5f;

    /// <summary>The panel would wait for as long as a failed request is retried, so it asks only once.</summary>
    private static RequestSettings Once => RequestSettings.Background.SetEnqueue(false);

    /// <summary>The number in a label such as "LEVEL 3", or 0 when it has none.</summary>
    public static string NumberIn(string label) => label.Split(' ', 2) is [_, var number] ? number : "0";

    /// <summary>Forgets the previous learner's level and shows that of the one who has signed in.</summary>
    public void OnUserLogin()
    {
        // Clears the label to 0 first, because SetupLevel would otherwise carry the previous
        // learner's number over from the text.
        InitTexts();
        InitPercentsValues();
        // Uses the background settings as they are, unlike the panel, since nothing on screen
        // waits for this answer.
        StartRoutine(LoadInfoBackground(RequestSettings.Background));
    }

    /// <summary>The learner's record is loaded once, but the points of every practice move their level on.</summary>
    public void RefreshLevel()
    {
        // Without a loaded record there is nothing to merge into. LoadInfoBackground does the
        // first load.
        if (DataManager.user is not { } held)
            return;
        Repository.GetUser(this, DataManager.userId, Merge, Once);

        // Copies the level fields into the held record instead of replacing it, so its other
        // fields keep their values.
        void Merge(UserModel? fresh)
        {
            // The learner may have signed out or changed while the request was out, and the reply
            // must not be written for someone else.
            if (fresh is null || DataManager.user?.id != held.id)
                return;
            (held.level, held.progress) = (fresh.level, fresh.progress);
            (held.title, held.titleUrl) = (fresh.title, fresh.titleUrl);
            (held.nextTitle, held.nextTitleUrl) = (fresh.nextTitle, fresh.nextTitleUrl);
            Chrome.TopBarMain.levelText.Text = $"{fresh.level}";
        }
    }

    public void TakeDiagnostic() => Screens.Practice.Open(PracticeType.CourseDiagnostic);

    protected override void LightSelector(bool lit) => Chrome.TopBarMain.SelectLevel(lit);

    protected override void OnShown()
    {
        // A routine left from an earlier showing would write to the same labels as the new ones.
        // If this cuts off a load begun at login, SetupLevel asks again.
        StopAllRoutines();
        StartRoutine(SetupLevel());
        StartRoutine(SetupLastDiagnostic());
    }

    private static string LabelOf(string key) => $"{i18n.Translate(key).Capitalize()}:";

    private void InitTexts() => ShowLevel("0");

    private void InitPercentsValues() => percent.SetPercent(0, fromOld: false, animate: false, GaugeTime);

    /// <summary>
    /// NumberIn takes this text apart at its first space, so the word, the space and the number
    /// must stay in this order.
    /// </summary>
    private void ShowLevel(string number) =>
        level.Text = $"{i18n.Translate(Keys.level).ToUpperInvariant()} {number}";

    private IEnumerable<Wait> SetupLevel()
    {
        // Rewrites the label in the current language and keeps the number, so the old level stays
        // visible while the record loads.
        ShowLevel(NumberIn(level.Text));
        title.Text = $"{Writing.Title(i18n.Translate(Keys.loading_title))} ...";
        nextTitle.Text = "";
        titleImage.ActiveLoader(true);
        nextTitleImage.ActiveLoader(true);
        // Goes on when the load has ended, whether or not it brought a record. When one is already
        // held, no request is made.
        yield return Wait.For(LoadInfoBackground(Once));

        // Read only after the wait, since the load may just have set it. It is still null when the
        // request failed or nobody is signed in.
        var user = DataManager.user;
        titleImage.Load(user?.titleUrl);
        nextTitleImage.Load(user?.nextTitleUrl);
        if (user is null)
            title.Text = "-";
        else
            ShowInfo(user);
    }

    private void ShowInfo(UserModel user)
    {
        // Limits the value to the gauge's range, so a negative progress shows as 0 and one above
        // Full shows as Full.
        var progress = Math.Clamp(user.progress, 0, PercentController.Full);
        // Opening the panel again with unchanged progress leaves the gauge untouched. A move from
        // 40 to 55 starts from the old value.
        if (Math.Abs(progress - percent.percent) > SamePercent)
            percent.SetPercent(progress, fromOld: true, animate: false, GaugeTime);
        ShowLevel($"{user.level}");
        title.Text = user.title.ToUpperInvariant();
        // An empty next title means there is none to announce, so the line is blanked instead of
        // showing the phrase with a gap in it.
        nextTitle.Text = user.nextTitle is "" ? "" : i18n.Translate(Keys.level_next_title, user.nextTitle);
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserTitle, user.title);
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserLevel, $"{user.level}");
    }

    private IEnumerable<Wait> LoadInfoBackground(RequestSettings settings)
    {
        // Remembers who the request is for, so that Keep can compare it with whoever is signed in
        // when the reply comes.
        var learner = DataManager.userId;
        if (DataManager.user is null && learner is not "")
            yield return Repository.GetUser(this, learner, Keep, settings);
        // Also runs when no request was needed, so the top bar is brought up to date in either
        // case.
        if (DataManager.user is { } user)
            Chrome.TopBarMain.levelText.Text = $"{user.level}";

        // A retry may be answered after its learner has signed out, or after a fresher record has arrived.
        void Keep(UserModel? reply)
        {
            if (learner == DataManager.userId)
                DataManager.user ??= reply;
        }
    }

    private IEnumerable<Wait> SetupLastDiagnostic()
    {
        diagnosticContent.Active = emptyDiagnosticContent.Active = false;
        // Without a course there is no diagnostic to ask for, and the whole lower part stays
        // hidden. Otherwise the spinner shows until the answer arrives.
        divider.Active = diagnosticLoaderContent.Active = DataManager.courseId is not "";
        if (!divider.Active)
            yield break;

        // Tells a missing answer from an empty one. The callback turns a null reply into an empty
        // model, so this stays null only if the callback never ran, and then the divider is hidden
        // too.
        DiagnosticResultModel? last = null;
        yield return Repository.GetLastDiagnosticResult(
            this,
            DataManager.courseId,
            DataManager.userId,
            reply => last = reply ?? new DiagnosticResultModel(),
            Once
        );
        diagnosticLoaderContent.Active = false;
        if (last is null)
            divider.Active = false;
        else if (last.UserDiagnosticResult is { } result)
            ActivateLastDiagnostic(result);
        else
            DeactivateLastDiagnostic();
    }

    private void ActivateLastDiagnostic(UserDiagnosticResultModel result)
    {
        diagnosticContent.Active = true;
        diagnosticPointsTitle.Text = LabelOf(Keys.points);
        diagnosticCorrectTitle.Text = LabelOf(Keys.correct);
        diagnosticDateTitle.Text = LabelOf(Keys.last_diagnostic_result_date);
        diagnosticDate.Text = result.CreatedDate.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        diagnosticPlacement.Text =
            $"{i18n.Translate(Keys.last_diagnostic_result_placement_leading)}: {result.PlacementContentName}";
        LastDiagnosticTextsAnimation(result.Correct, result.Total, result.Score);
        diagnosticPet.Instantiate();
    }

    private void DeactivateLastDiagnostic()
    {
        emptyDiagnosticContent.Active = true;
        emptyDiagnosticPet.Instantiate();
    }

    private void LastDiagnosticTextsAnimation(int correct, int total, int score)
    {
        // Writes the zeros at once, so figures from an earlier result don't show before the first
        // step of the tween.
        Count(0);
        // The closing Count(1) makes sure that the exact figures are what remains.
        TweenUtilities.Do(Count, CountTime).OwnedBy(this).OnComplete(() => Count(1));

        void Count(float t)
        {
            // The cast cuts off decimals. With a score of 85 and 7 of 10 correct, halfway gives 42
            // and "3/10"; the total doesn't count up.
            diagnosticPoints.Text = $"{(int)(score * t)}";
            diagnosticCorrect.Text = $"{(int)(correct * t)}/{total}";
        }
    }
}
