/*
 * Reads what surrounds a clips question: the words shown before it and the three questions after
 * it. Round calls this only when its single question is a clips question.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The words that are presented before a round of clips, and the three questions that follow it.</summary>
public sealed record PrepClip(
    IReadOnlyList<PresentedWord> Words,
    Question Choice,
    Question Pairs,
    Question Sentence
)
{
    internal static PrepClip Read(Entry round, string key, string lessonId, QuestionReader questions)
    {
        var words = round.List("words", PresentedWord.Read);
        round.Require(words.Length > 0, "a round of clips needs its \"words\"");

        // The suffix sets these keys apart from the round's own. The pattern below accepts exactly
        // three questions, so a missing, extra or misplaced one is refused.
        var followUps = questions.ReadAll(round["followUps"], $"{key}/followUps", lessonId);
        return
            followUps
                is [
                    { Type: QuestionType.Choice } choice,
                    { Type: QuestionType.Pairs } pairs,
                    { Type: QuestionType.Sentence } sentence,
                ]
            ? new(words, choice, pairs, sentence)
            : throw round["followUps"]
                .Refuse("expected a choice, a pairs and a sentence question, in that order");
    }
}
