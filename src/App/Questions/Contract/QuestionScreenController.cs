namespace Core.Questions;

/// <summary>
/// All that a practice or a review knows of a question screen. A screen serves one question: it is set up,
/// opened, judged, and destroyed when it closes.
/// </summary>
public abstract class QuestionScreenController(Node node) : ScreenController(node)
{
    private bool isAnswered;

    public enum OpenDirection
    {
        FromLeft = 0,
        FromRight = 1,
    }

    public enum CloseDirection
    {
        ToLeft = 0,
        ToRight = 1,
    }

    /// <summary>The last value given to <see cref="SetInteractable"/>.</summary>
    public bool interactable { get; protected set; }

    /// <summary>
    /// How far the feedback ribbon reaches over the foot of the screen, in canvas units; the practice sets it as it
    /// shows the ribbon, and the screen keeps its answers clear of that.
    /// </summary>
    public float ribbonCover { get; set; }

    /// <summary>Raised after <see cref="IsAnswered"/> has changed.</summary>
    public Action? OnChangeAnswerState { get; set; }

    /// <summary>Raised by a type after the learner has changed the answer.</summary>
    public Action? OnChangeAnswer { get; set; }

    /// <summary>Raised by a type that wants its answer judged now, without the check button.</summary>
    public Action? OnForceEvaluate { get; set; }

    public virtual bool IsIgnorable => true;

    /// <summary>Whether the answer is complete enough to be judged.</summary>
    public virtual bool IsAnswered
    {
        get => isAnswered;
        set
        {
            if (value == isAnswered)
                return;
            isAnswered = value;
            OnChangeAnswerState?.Invoke();
        }
    }

    /// <summary>The numbers below <paramref name="length"/>, in a new random order at each enumeration.</summary>
    public static IEnumerable<int> GetRandomPermutation(int length)
    {
        var remaining = Enumerable.Range(0, Math.Max(0, length)).ToList();
        while (remaining.Count > 0)
        {
            var drawn = Host.Current.Random.Next(remaining.Count);
            yield return remaining[drawn];
            remaining.RemoveAt(drawn);
        }
    }

    /// <summary>Gives the screen its question and builds it.</summary>
    public abstract void Setup(QuestionModel question);

    /// <summary>Shows a finished question with the learner's stored result, read-only.</summary>
    public virtual void SetupReview(QuestionModel question, QuestionResultModel result) { }

    /// <summary>
    /// The whole answer, for <see cref="SetAnswer"/> to restore when the learner returns to a question of a
    /// test. It stays on the device. None when the type cannot restore its answer.
    /// </summary>
    public virtual object? GetAnswer() => null;

    /// <summary>Restores what <see cref="GetAnswer"/> gave, or a stored answer's text.</summary>
    public virtual void SetAnswer(object? answer) { }

    public virtual void SetInteractable(bool value) => interactable = value;

    /// <summary>Whether the answer is correct. It may be asked any number of times, and changes nothing.</summary>
    public virtual bool AutoEvaluate() => true;

    /// <summary>What the feedback ribbon shows after a wrong answer.</summary>
    public virtual string GetCorrectAnswer() => "";

    /// <summary>The learner's answer as the result record stores it.</summary>
    public virtual string GetRawAnswer() => "";

    public virtual void Open(OpenDirection direction) => Open();

    public virtual void Close(CloseDirection direction) => Close();

    /// <summary>Closes at once and destroys the screen.</summary>
    public override void Close()
    {
        if (IsDestroyed)
            return;
        base.Close();
        Node.Destroy();
    }

    /// <summary>The practice waits for this routine before it leaves the question, so it must always end.</summary>
    public virtual IEnumerable<Wait> EndQuestion() => [];

    /// <summary>A question's own step back, which has nothing to do with the back key.</summary>
    public new virtual IEnumerable<Wait> GoBack() => [];

    public virtual void OnCorrect(EvaluationModel evaluation) { }

    public virtual void OnIncorrect(EvaluationModel evaluation) { }

    public virtual void OnSkip() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Current.Keyboard.Typed.Add(OnTypedKey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.Keyboard.Typed.Remove(OnTypedKey);
    }

    /// <summary>A key from 1 to 9 that no control took: a choice picks the answer of that place.</summary>
    protected virtual void OnNumber(int number) { }

    /// <summary>The space bar, when no control with the focus took it.</summary>
    protected virtual void OnSpace() { }

    /// <summary>
    /// Keys that no control took, while nothing lies over the question and it does not slide out. Tab and the
    /// controls' own stops do the rest: each type makes its answers stops of Tab where they stand.
    /// </summary>
    private void OnTypedKey(string text)
    {
        if (!Stage.Current.Pointer.Reaches(Node))
            return;
        if (text == " ")
            OnSpace();
        else if (text is [>= '1' and <= '9' and var digit])
            OnNumber(digit - '0');
    }

    /// <summary>For an answer that is built in steps: a test hears of it when it is complete, and when it stops being so.</summary>
    protected void ReportAnswer(bool isComplete)
    {
        if (isComplete || IsAnswered)
            OnChangeAnswer?.Invoke();
        IsAnswered = isComplete;
    }
}
