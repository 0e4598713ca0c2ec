/*
 * Reads lists of entries into numbered questions and keeps them for lookup by number. ReadTest and
 * ReadRound both lead to ReadAll, which derives a number from the list's key and the entry's
 * index, then calls Translate. Translate writes the members common to the types before the writer
 * chosen by WriterFor adds its own. The finished members pass to a Question, which is stored for
 * Find.
 */
using System.Text.Json;

namespace Quorvel.LocalServer.Content;

/// <summary>Turns questions as a teacher writes them into questions as the app reads them, and numbers them.</summary>
internal sealed class QuestionReader
{
    private const int Hardest = 5;

    private readonly Dictionary<string, Text?> instructions = [];
    /// <summary>
    /// Shared by the lists this reader reads, so a number used twice is noticed across lessons and
    /// tests.
    /// </summary>
    private readonly Dictionary<int, Question> questions = [];

    /// <param name="defaults">The instruction that each type shows when a question gives none.</param>
    public QuestionReader(Entry defaults)
    {
        // Defaults are looked up in camel case, FlashCard as "flashCard", but stored under the
        // enum name that Translate uses. A missing default is stored as null, so that lookup still
        // finds its key.
        foreach (var type in Enum.GetNames<QuestionType>())
            instructions[type] = defaults.Optional(JsonNamingPolicy.CamelCase.ConvertName(type))?.AsText();
    }

    public Question? Find(int id) => questions.GetValueOrDefault(id);

    /// <summary>
    /// A missing list gives no questions. Test questions have no passage, and no time limit unless
    /// they set one themselves.
    /// </summary>
    public Question[] ReadTest(Entry? list, string key) =>
        list is null ? [] : ReadAll(list, key, lessonId: null);

    /// <summary>Reads a round's questions, which share its time limit and its passage.</summary>
    public Question[] ReadRound(Entry round, string key, string lessonId)
    {
        // This is the fallback for the round; a question's own "seconds" takes precedence in
        // ReadAll.
        var seconds = round.Optional("seconds")?.AsInt() ?? 0;
        return ReadAll(round["questions"], key, lessonId, seconds, round.Optional("passage", Passage.Read));
    }

    public Question[] ReadAll(
        Entry list,
        string key,
        string? lessonId,
        int seconds = 0,
        WireObject? passage = null
    )
    {
        var entries = list.Items();
        var read = new Question[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[i];
            // The index counts from 0, so the third question is hashed from the key followed by
            // "/2". Inserting or moving a question therefore changes the numbers of those it
            // displaces.
            var draft = Translate(entry, StableHash.Of($"{key}/{i}"), passage);
            read[i] = new Question(draft.Wire)
            {
                Id = draft.Id,
                Type = draft.Type,
                LessonId = lessonId,
                Seconds = entry.Optional("seconds")?.AsInt() ?? seconds,
                Difficulty = entry.Optional("difficulty")?.AsInt(1, Hardest) ?? 1,
                GroupId = passage is null ? 0 : StableHash.Of(key),
            };
            // Two different positions can hash to the same number, and a key read twice repeats
            // its numbers. Either is refused, since Find could return just one of the questions.
            entry.Require(
                questions.TryAdd(draft.Id, read[i]),
                "this question's number is taken; change its lesson's identifier"
            );
        }
        return read;
    }

    private QuestionDraft Translate(Entry entry, int id, WireObject? passage)
    {
        var draft = new QuestionDraft(entry, id, entry["type"].AsName<QuestionType>());
        var wire = draft.Wire;
        // The common members must come before the writer runs: TellWhenWrong fills the encouraging
        // phrase only if no tip is there, and a conversation's introduction may replace the
        // question group.
        wire["definitions"] = entry.Optional("instruction")?.AsText() ?? instructions[draft.Type.ToString()];
        wire["positivePhrase"] = wire["encouragingPhrase"] = entry.Optional("tip")?.AsText();
        // Select passes the index along, so explanations are ordered from 0.
        wire["explanations"] = entry
            .List("explanation", explanation => explanation)
            .Select(draft.Explanation)
            .ToArray();
        wire["clsEnabled"] = entry.Flag("cls");
        wire["questionGroup"] = passage;
        wire["hasSharedContent"] = passage is not null;
        WriterFor(draft.Type)(draft);
        return draft;
    }

    /// <summary>
    /// Types that share a writer are told apart inside it by the draft's type. A type without a
    /// case, such as Unknown, gets just the common body.
    /// </summary>
    private static Action<QuestionDraft> WriterFor(QuestionType type) =>
        type switch
        {
            QuestionType.Typed or QuestionType.OpenTyped => WordQuestions.Typed,
            QuestionType.Choice or QuestionType.Code or QuestionType.OpenChoice => ChoiceQuestions.Choice,
            QuestionType.FlashWords => ChoiceQuestions.FlashWords,
            QuestionType.Pairs => PairQuestions.Pairs,
            QuestionType.MemoryCards => PairQuestions.MemoryCards,
            QuestionType.Sentence => WordQuestions.Sentence,
            QuestionType.Order => WordQuestions.Order,
            QuestionType.Gaps => WordQuestions.Gaps,
            QuestionType.Spell => WordQuestions.Spell,
            QuestionType.Speak => SpokenQuestions.Speak,
            QuestionType.Conversation => SpokenQuestions.Conversation,
            QuestionType.FlashCard => CardQuestions.FlashCard,
            QuestionType.Clips => CardQuestions.Clips,
            QuestionType.Info => CardQuestions.Info,
            QuestionType.WordSoup => PuzzleQuestions.WordSoup,
            QuestionType.Matrix => PuzzleQuestions.Matrix,
            QuestionType.Hundred => PuzzleQuestions.Hundred,
            _ => draft => draft.AddBody(),
        };
}
