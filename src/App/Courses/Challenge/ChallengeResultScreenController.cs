/*
 * Sends the answers of a finished challenge and shows who won. The Open that takes scores stores
 * them and starts the request, with Show as the callback for the results. Show paints the outcome,
 * starts the count-up and the loading of the picture, and calls the inherited Open last. The
 * outcome comes from the two stored scores alone, not from the results.
 */
using static Core.Practice.ResultWords;

namespace Core.Courses;

/// <summary>How a challenge ended: won, lost or tied, with both scores and a rematch.</summary>
public sealed class ChallengeResultScreenController : ResultScreen
{
    private const float CountUpTime = 1;
    private const float PictureSize = 180;
    private const float ScoreSize = 96;

    private readonly Label titleText;
    private readonly ImagePlayer userImage;
    private readonly Label userPointsText;
    private readonly Label cpuPointsText;
    /// <summary>
    /// Both scores are set before the request starts, because ShowOutcome and ShowScores read them
    /// only once the results are in.
    /// </summary>
    private int userPoints;
    private int cpuPoints;

    public ChallengeResultScreenController(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Hero(pet = Figure()),
                Headline(titleText = Display()),
                Row(
                    Space.M,
                    Side(
                        userImage = Portrait(PictureSize),
                        i18n.Translate(Keys.you).Capitalize(),
                        userPointsText = Display()
                    ),
                    Chip(Subheading(Keys.challenge_versus)),
                    Side(
                        Axo(Mascot.Boxing, PictureSize),
                        DataManager.appConfigurations?.characterName,
                        cpuPointsText = Display()
                    )
                )
            ),
            Footer(Button(Keys.retry, Continue))
        );

    /// <summary>
    /// Does not show the screen itself; that waits until Show has the results.
    /// </summary>
    public void Open(string practiceId, QuestionResultModel[] questionResults, int userPoints, int cpuPoints)
    {
        (this.userPoints, this.cpuPoints) = (userPoints, cpuPoints);
        StartRoutine(
            PracticeFinish.Send(
                reply =>
                    Repository.PutFinish(
                        this,
                        practiceId,
                        questionResults,
                        reply,
                        RequestSettings.Foreground
                    ),
                Show
            )
        );
    }

    /// <summary>
    /// Calls the static method directly, so the rematch begins without the pop-up that introduces a
    /// challenge.
    /// </summary>
    public void RestartChallenge() => ChallengePresentationScreenController.StartChallenge();

    public override void OnEndAnnouncements() => RestartChallenge();

    private static Node Side(IElement picture, string? name, Label score) =>
        Card(
                picture.Placed(Align.Center),
                Strong().Plain().Saying(name).Centered().OneLine(),
                score.AtSize(ScoreSize).Centered()
            )
            .Share();

    private void Show(PracticeResultsModel results)
    {
        practiceResults = results;
        ResultHost.closeButton.Shown(true);
        // Runs as a routine of its own, so that the outcome and the scores do not wait for the
        // account.
        StartRoutine(LoadUserPicture());
        ShowOutcome();
        StartRoutine(InterpolationUtilities.InterFloat(ShowScores, 0, 1, CountUpTime));
        RateManager.Instance.Show();
        Open();
    }

    private void ShowOutcome()
    {
        // The sign of the difference picks all four values together. A learner with 30 against 50
        // gives -20: the heading is the lost one, the learner's score turns red and the opponent's
        // green.
        var (heading, figure, userTone, cpuTone) = (userPoints - cpuPoints) switch
        {
            0 => (Keys.tie, SpecificKeys.challenge_result_tie_avatar, Tone.AccentText, Tone.AccentText),
            < 0 => (Keys.lose, SpecificKeys.challenge_result_lose_avatar, Tone.Red, Tone.Green),
            > 0 => (Keys.win, SpecificKeys.challenge_result_win_avatar, Tone.Green, Tone.Red),
        };
        titleText.Translated(heading);
        pet?.key = figure;
        userPointsText.Tinted(userTone);
        cpuPointsText.Tinted(cpuTone);
        if (userPoints > cpuPoints)
            Celebrate();
    }

    /// <summary>
    /// Both scores grow by the same share, so they arrive together whatever their size. The cast
    /// cuts off the fraction: at 0.5 a score of 25 shows as 12.
    /// </summary>
    private void ShowScores(float share) =>
        (userPointsText.Text, cpuPointsText.Text) = (
            $"{(int)(userPoints * share)}",
            $"{(int)(cpuPoints * share)}"
        );

    private IEnumerable<Wait> LoadUserPicture()
    {
        // The account is fetched only when it is not in memory yet, and the reply is kept in
        // DataManager, so a later visit can skip the request.
        if (DataManager.user is null)
        {
            Log.Info("Getting user account");
            yield return Repository.GetUser(
                this,
                DataManager.userId,
                user => DataManager.user = user,
                RequestSettings.Background
            );
        }
        // The user can still be null here if the request brought none, hence the null check.
        userImage.Load(DataManager.user?.imageUrl);
    }
}
