namespace Core.Questions;

/// <summary>The questions that follow the clips of a prep-clip practice.</summary>
public sealed class PrepClipAfterQuestionsModel
{
    public QuestionMultipleChoicesModel? multipleChoiceQuestion { get; set; }
    public QuestionConnectionModel? connectionQuestion { get; set; }
    public QuestionFillInModel? fillInQuestion { get; set; }
}
