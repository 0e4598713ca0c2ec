/*
 * Sets up a practice session whose questions are scripted and whose server is a local one. The
 * constructor swaps the screen builders in the app's static table, fills in the user, course and
 * lesson, and connects Reply to the server; Dispose puts the builders back. A test calls Serve to
 * prepare the practice and Load to open it, or Play for both, and then works through Shown,
 * PressMain and AnswerAndGoOn. The table is shared by the whole process, so a test that left it
 * altered would affect those that run after it.
 */
using System.Reflection;

namespace Core.Tests;

/// <summary>
/// The base of tests of the practice screen: a server that answers with a practice of the test's making, and
/// a <see cref="ScriptedQuestion"/> as the screen of every type.
/// </summary>
public abstract class SessionTest : UiTest
{
    /// <summary>
    /// The app's own dictionary, not a copy, so writing to it changes which screens the session
    /// builds.
    /// </summary>
    private readonly Dictionary<QuestionModelType, Func<Node, QuestionScreenController>> table;
    private readonly Dictionary<QuestionModelType, Func<Node, QuestionScreenController>> realScreens;

    protected SessionTest()
    {
        // The field is private, so it is found by name. If it is renamed or its type changes,
        // IsType fails here and no test of these classes gets to run.
        var field = typeof(QuestionScreens).GetField("Table", BindingFlags.NonPublic | BindingFlags.Static);
        table = Assert.IsType<Dictionary<QuestionModelType, Func<Node, QuestionScreenController>>>(
            field?.GetValue(null)
        );
        // The copy has to be taken before the loop below overwrites the builders, as Dispose and
        // UseRealScreen both restore from it.
        realScreens = new(table);
        foreach (var type in Enum.GetValues<QuestionModelType>())
            table[type] = node => new ScriptedQuestion(node);

        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{Server.Root}/" };
        (DataManager.userId, DataManager.courseId, DataManager.moduleId) = ("ana", "english", "basics");
        (DataManager.lessonId, DataManager.roundId, DataManager.testingMode) = ("hello", 2, true);
        Server.Respond = Reply;
    }

    protected LoopbackServer Server { get; } = new();

    /// <summary>What the server answers when the practice is fetched.</summary>
    protected string Served { get; set; } = "";

    protected string FollowUps { get; set; } = "";

    protected static PracticeScreenController Session => Screens.Practice;

    protected static ScriptedQuestion Shown => Assert.IsType<ScriptedQuestion>(Session.questionController);

    protected static PracticeLayoutController Layout =>
        Assert.Single(Session.Node.FindAllBelow<PracticeLayoutController>());

    /// <summary>
    /// Read from the current practice at each call, so it follows a swap to another practice. It is
    /// empty while none is loaded.
    /// </summary>
    protected static QuestionResultModel[] Results => Session.practice?.questionResults ?? [];

    protected static int? Lives => Session.practice?.remainingLives;

    /// <summary>The session has handed its results on, and another screen has taken over.</summary>
    protected static bool HasEnded => Manager.currentScreen != Session;

    protected static Asked Ask(
        QuestionModelType type = QuestionModelType.GridIn,
        EvaluateMethod method = EvaluateMethod.TwoSteps,
        int seconds = 0
    ) => new((int)type, method, seconds);

    /// <summary>
    /// Only prepares the reply, so it has to come before the session is opened. Each question gets
    /// a result of the same type at the same index, and the practice starts with 3 lives.
    /// </summary>
    protected void Serve(
        Asked[] questions,
        bool isFlight = false,
        bool isConversation = false,
        string indications = ""
    ) =>
        Served = Json.Write(
            new
            {
                remainingLives = 3,
                isFlight,
                isConversation,
                indications,
                questions,
                questionResults = questions.Select(question => new { type = question.questionType }),
            }
        );

    /// <summary>Puts the app's own screen back for questions of this type.</summary>
    protected void UseRealScreen(QuestionModelType type) => table[type] = realScreens[type];

    protected void Play(params Asked[] questions) => Play(LessonMode.Study, questions);

    protected void Play(LessonMode mode, params Asked[] questions)
    {
        Serve(questions);
        Load(Session.Open(PracticeType.Normal, mode: mode));
    }

    /// <summary>
    /// Frames move only when a test steps them, so the routine is driven to its end here. The
    /// further 0.6 seconds let the screen settle before anything is tapped.
    /// </summary>
    protected void Load(Routine loading)
    {
        StepUntil(() => loading.IsDone);
        StepSeconds(0.6f);
    }

    protected void PressMain()
    {
        Tap(Layout.button);
        StepSeconds(0.6f);
    }

    /// <summary>Answers, checks and continues.</summary>
    protected void AnswerAndGoOn(string answer)
    {
        Shown.Give(answer);
        // The first press has the answer judged and the second moves on, which suits the TwoSteps
        // method that Ask uses by default.
        PressMain();
        PressMain();
    }

    public override void Dispose()
    {
        // Cleared first because the constructor added a builder for each value of the enum.
        // Copying the real ones back over it would leave scripted screens for types that had none.
        table.Clear();
        foreach (var (type, build) in realScreens)
            table[type] = build;
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The order of the arms matters: the follow-up questions are matched before the general POST,
    /// which would otherwise answer "new". Served goes to any practice id, so a practice that
    /// replaces another gets the same questions.
    /// </summary>
    private Answer Reply(SeenRequest request) =>
        request switch
        {
            { Path: "/prepclips/questions" } => Answer.Ok(FollowUps),
            { Method: "POST" } => Answer.Ok("new"),
            { Method: "GET" } when request.Path.StartsWith("/practices/") => Answer.Ok(Served),
            { Method: "GET" } when request.Path.StartsWith("/courses/") => Answer.Ok("[]"),
            _ => Answer.Ok("{}"),
        };

    protected sealed record Asked(int questionType, EvaluateMethod evaluateMethod, int questionsTimer)
    {
        /// <summary>
        /// Kept out of the constructor's parameters, so a test sets it on a ready question: Ask()
        /// with { clsEnabled = true }.
        /// </summary>
        public bool clsEnabled { get; init; }
    }

    /// <summary>A question to which "right" is the right answer. As a conversation, it ignores being slid out.</summary>
    protected sealed class ScriptedQuestion(Node node) : TypedQuestionScreenController<QuestionModel>(node)
    {
        private string answer = "";

        /// <summary>
        /// While this is true the wait in EndQuestion does not finish, which lets a test act
        /// between the start and the end of a question's closing.
        /// </summary>
        public bool HoldsItsEnd { get; set; }

        public void Give(string text)
        {
            // The text is stored before IsAnswered changes, so whatever reacts to the flag already
            // reads the new answer.
            answer = text;
            IsAnswered = text != "";
        }

        /// <summary>Answers as a choice does, reporting the change before it knows whether anything is chosen.</summary>
        public void Choose(string text)
        {
            answer = text;
            // IsAnswered still has its earlier value here. After Choose("right"), a Choose("")
            // reports the change while the question still counts as answered, and Give corrects
            // that before the evaluation is forced.
            OnChangeAnswer?.Invoke();
            Give(text);
            OnForceEvaluate?.Invoke();
        }

        public override bool AutoEvaluate() => answer == "right";

        public override string GetRawAnswer() => answer;

        public override IEnumerable<Wait> EndQuestion() => [Wait.While(() => HoldsItsEnd)];

        public override void Close(CloseDirection direction)
        {
            if (question is not QuestionConversationModel)
                base.Close(direction);
        }
    }
}
