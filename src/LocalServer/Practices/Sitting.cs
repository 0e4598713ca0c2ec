using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>A stored practice joined with its content. A question that has since left the content is left out.</summary>
internal sealed class Sitting
{
    public Sitting(Practice practice, IEnumerable<Answer> answers, ContentLibrary content)
    {
        Practice = practice;
        Course = content.RequireCourse(practice.CourseId);
        Module = content.FindModule(practice.ModuleId ?? "");
        var source = content.FindLesson(practice.LessonId ?? "");
        Lesson = practice.Kind == PracticeKind.Lesson ? source : null;
        Round = source?.Rounds.ElementAtOrDefault(practice.Round - 1);
        foreach (var answer in answers)
        {
            if (content.FindQuestion(answer.QuestionId) is { } question)
                Items.Add((question, answer));
        }
    }

    public Practice Practice { get; }
    public Course Course { get; }

    /// <summary>The module whose test this is.</summary>
    public Module? Module { get; }

    /// <summary>The lesson that a pass advances.</summary>
    public Lesson? Lesson { get; }

    public Round? Round { get; }

    public List<(Question Question, Answer Answer)> Items { get; } = [];

    public bool IsFlight => Lesson?.Kind == LessonKind.Flight;

    public bool IsLastRound => Lesson is not null && Practice.Round >= Lesson.Rounds.Count;

    /// <summary>The app ends any practice that runs out of lives, so one that is not a round has one for each question.</summary>
    public int Lives => Round?.Lives ?? Math.Max(Items.Count, 1);

    /// <summary>The name under which the practice is listed, as "heading : detail".</summary>
    public string Name(Language language)
    {
        var (heading, detail) = Practice.Kind switch
        {
            PracticeKind.Lesson => (
                Lesson?.Name,
                $"{language.Pick("Round", "Ronda", "Rodada")} {Practice.Round}"
            ),
            PracticeKind.ModuleTest => (Module?.Name, language.Pick("Test", "Prueba", "Teste")),
            PracticeKind.Diagnostic => (
                null,
                language.Pick("Placement test", "Prueba de nivel", "Teste de nível")
            ),
            PracticeKind.Challenge => (null, language.Pick("Challenge", "Reto", "Desafio")),
            _ => (null, language.Pick("Training", "Entrenamiento", "Treino")),
        };
        return $"{language.Of(heading ?? Course.Name)} : {detail}";
    }
}
