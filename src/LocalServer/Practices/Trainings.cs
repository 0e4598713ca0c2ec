using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.LearningPath;

namespace Quorvel.LocalServer.Practices;

/// <summary>The quick trainings, by the numbers that the app knows.</summary>
internal enum Training
{
    General,
    PrepClip,
    Conversation,
    Challenge,
    FailedQuestions,
    VocabularyGames,
}

/// <summary>Draws the questions of trainings, preferring lessons that the learner has reached.</summary>
internal sealed class Trainings(CoursePath path)
{
    private const int Length = 8;
    private const int GamesLength = 4;

    private readonly HashSet<string?> reached = [.. path.UnlockedLessons.Select(lesson => lesson.Id)];

    /// <summary>A question that makes sense away from its round.</summary>
    public static bool StandsAlone(Question question) =>
        question.IsGraded && question.Type is not (QuestionType.Conversation or QuestionType.Unknown);

    public List<Question> General() => Draw(StandsAlone, Length);

    public List<Question> Challenge() =>
        DrawOrGeneral(
            question => question is { Type: QuestionType.Choice or QuestionType.Code, GroupId: 0 },
            Length
        );

    public List<Question> Games() =>
        DrawOrGeneral(
            question =>
                question.Type
                    is QuestionType.WordSoup
                        or QuestionType.MemoryCards
                        or QuestionType.Pairs
                        or QuestionType.Spell,
            GamesLength
        );

    /// <summary>A learner with no mistake to put right gets a general review, not an empty practice.</summary>
    public List<Question> Failed(IReadOnlySet<int> failedIds) =>
        DrawOrGeneral(question => StandsAlone(question) && failedIds.Contains(question.Id), Length);

    /// <summary>A whole round of one sort, from this course or else from the other one.</summary>
    public (Lesson Lesson, int Number)? PickRound(Func<Round, bool> fits, Course otherCourse) =>
        path
            .Course.Lessons.Shuffle()
            .OrderByDescending(lesson => reached.Contains(lesson.Id))
            .Concat(otherCourse.Lessons.Shuffle())
            .SelectMany(lesson => lesson.Rounds.Index().Shuffle(), (lesson, round) => (lesson, round))
            .Where(pair => fits(pair.round.Item))
            .Select(pair => ((Lesson, int)?)(pair.lesson, pair.round.Index + 1))
            .FirstOrDefault();

    private List<Question> DrawOrGeneral(Func<Question, bool> fits, int count) =>
        Draw(fits, count) is { Count: > 0 } drawn ? drawn : General();

    private List<Question> Draw(Func<Question, bool> fits, int count) =>
        [
            .. path
                .Course.Questions.Where(fits)
                .Shuffle()
                .OrderByDescending(question => reached.Contains(question.LessonId))
                .Take(count),
        ];
}
