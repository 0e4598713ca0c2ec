using System.Diagnostics.CodeAnalysis;

namespace Core.Questions;

/// <summary>The base of every question type: it holds a model of the type's class, and slides in and out sideways.</summary>
public abstract class TypedQuestionScreenController<T>(Node node) : QuestionScreenController(node)
    where T : QuestionModel
{
    /// <summary>The question shown. Asking for it before the set-up is a mistake.</summary>
    [field: MaybeNull]
    public T question
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has not been set up.");
        protected set;
    }

    public sealed override void Setup(QuestionModel question) => Setup((T)question);

    public sealed override void SetupReview(QuestionModel question, QuestionResultModel result) =>
        SetupReview((T)question, result);

    /// <summary>Every type overrides this and runs it, as a rule first.</summary>
    public virtual void Setup(T question)
    {
        OnChangeAnswerState = OnForceEvaluate = null;
        IsAnswered = false;
        this.question = question;
    }

    public virtual void SetupReview(T question, QuestionResultModel result)
    {
        IsAnswered = true;
        this.question = question;
        interactable = false;
    }

    public override void Open(OpenDirection direction)
    {
        screenAnimator.overrideOpen = true;
        screenAnimator.directionToOpen = SideOf(isRight: direction == OpenDirection.FromRight);
        screenAnimator.PlayOpen(NoOtherScreen);
        base.Open(direction);
    }

    /// <summary>Slides out, and only then closes.</summary>
    public override void Close(CloseDirection direction)
    {
        screenAnimator.overrideClose = true;
        screenAnimator.directionToClose = SideOf(isRight: direction == CloseDirection.ToRight);
        screenAnimator.PlayClose(NoOtherScreen).OnComplete(() => base.Close(direction));
    }

    private static ScreenAnimator.Direction SideOf(bool isRight) =>
        isRight ? ScreenAnimator.Direction.Right : ScreenAnimator.Direction.Left;
}
