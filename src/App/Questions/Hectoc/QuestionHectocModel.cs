namespace Core.Questions;

/// <summary>An arithmetic puzzle. The body holds its digits.</summary>
public sealed class QuestionHectocModel : QuestionModel;
