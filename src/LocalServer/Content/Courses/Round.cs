/*
 * Reads one round of a lesson and checks that its parts can be shown together. The questions come
 * first, because their types decide whether the round is a conversation and whether a PrepClip
 * must be read from the same entry. A broken rule is reported through the entry.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The questions of one sitting, and what is shown before them.</summary>
public sealed class Round
{
    private const int DefaultLives = 3;

    internal Round(Entry entry, string lessonId, int number, QuestionReader questions)
    {
        var key = $"{lessonId}/{number}";
        Questions = questions.ReadRound(entry, key, lessonId);
        // A round that names no lives gets the default, and one that does must give at least 1.
        Lives = entry.Optional("lives")?.AsInt(min: 1) ?? DefaultLives;
        Indications = entry.Optional("indications")?.AsText();
        Video = entry.Optional("video", TitledVideo.Read);
        Videos = entry.List("videos", TitledVideo.Read);
        Cls = entry.Flag("cls");
        Calculator = entry.Flag("calculator");
        IsConversation = Questions.Any(question => question.Type == QuestionType.Conversation);

        // Clip stays null for other rounds, so a non-null Clip also means that Questions holds
        // exactly one question.
        if (Questions.Any(question => question.Type == QuestionType.Clips))
        {
            entry.Require(Questions.Count == 1, "a clips question must be alone in its round");
            Clip = PrepClip.Read(entry, key, lessonId, questions);
        }

        entry.Require(
            Videos.Count == 0 || Indications is not null || Video is not null,
            "\"videos\" are only shown together with \"indications\" or \"video\""
        );
        // One conversation question makes the whole round a conversation, so a round mixing it
        // with a choice question is refused. The && binds tighter than the ||: both conditions
        // apply to conversations alone.
        entry.Require(
            !IsConversation
                || Indications is null
                    && Questions.All(question => question.Type == QuestionType.Conversation),
            "a conversation takes no indications and no other type of question"
        );
    }

    public IReadOnlyList<Question> Questions { get; }
    public int Lives { get; }
    public Text? Indications { get; }
    public TitledVideo? Video { get; }
    public IReadOnlyList<TitledVideo> Videos { get; }

    /// <summary>Offers the button that swaps the round for more practice of the same skill.</summary>
    public bool Cls { get; }
    public bool Calculator { get; }
    public bool IsConversation { get; }

    /// <summary>What goes around the round's one question, when that is a clips question.</summary>
    public PrepClip? Clip { get; }
}
