namespace Core.Tests;

/// <summary>The base of tests of question screens: an area to open them in, and a server for their media.</summary>
public abstract class QuestionTest : UiTest
{
    protected QuestionTest()
    {
        HeadlessHost.VideoDecoder = new FakeVideoDecoder();
        Server.Respond = request =>
            Path.GetExtension(request.Path) switch
            {
                ".png" => TestPictures.Served(40, 30),
                ".wav" => new Answer(200, WaveFile.Write(new AudioClip(new float[80_000], 1, 8000))),
                _ => Answer.With(404),
            };
    }

    protected LoopbackServer Server { get; } = new();

    /// <summary>A question of any type, with an instruction and nothing else.</summary>
    internal static QuestionModel Blank(QuestionModelType type)
    {
        var model = QuestionUtilities.GetQuestionModelTypeByQuestionType((int)type);
        Assert.NotNull(model);
        var question = Assert.IsAssignableFrom<QuestionModel>(Activator.CreateInstance(model));
        (question.questionType, question.definitions) = ((int)type, "Look");
        return question;
    }

    /// <summary>The address of a picture (.png), of ten seconds of sound (.wav), or of something that is not there.</summary>
    protected string Media(string file) => $"{Server.Root.TrimEnd('/')}/{file}";

    protected T Create<T>(QuestionModel question)
        where T : QuestionScreenController =>
        Assert.IsAssignableFrom<T>(QuestionScreens.Create((QuestionModelType)question.type, Home.Node));

    /// <summary>Opens a question as a practice does, and lets it slide in.</summary>
    protected T Open<T>(QuestionModel question)
        where T : QuestionScreenController
    {
        var screen = Create<T>(question);
        screen.Setup(question);
        screen.Open(QuestionScreenController.OpenDirection.FromRight);
        screen.SetInteractable(true);
        StepSeconds(0.5f);
        return screen;
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
