/*
 * Builds questions solved by typing or by arranging word tiles. Sentence, Order and Gaps end in
 * AddTiles, which mixes the answer's words with extra ones, while Typed lists accepted answers and
 * Spell sends the answer itself. Each type gives TellWhenWrong a solution, which is used when the
 * teacher wrote no tip.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The questions that are answered by typing letters or placing words.</summary>
internal static class WordQuestions
{
    /// <summary>
    /// Used as the order of a tile that has no place in the answer; real words count from 0.
    /// </summary>
    private const int Distractor = -1;
    private const int MostLetterTiles = 18;

    public static void Typed(QuestionDraft draft)
    {
        var accepted = draft.Strings("answer");
        draft.Entry.Require(
            accepted.Length > 0 || draft.Type == QuestionType.OpenTyped,
            "\"answer\" is missing"
        );
        draft.AddBody();
        // The first accepted answer is the one shown as the solution, so the teacher's order
        // matters. An open question may have none.
        draft.TellWhenWrong(accepted.FirstOrDefault());
        draft.SetAnswers(
            accepted.Select(
                (text, order) =>
                    new WireObject
                    {
                        ["body"] = text,
                        ["order"] = order,
                        ["isCorrect"] = true,
                    }
            )
        );
    }

    public static void Sentence(QuestionDraft draft) => AddSentence(draft, draft.Strings("extra"));

    public static void Order(QuestionDraft draft) => AddSentence(draft, extra: []);

    /// <summary>Turns "I [am] Ana" into the body "I {0} Ana" and the tile "am".</summary>
    public static void Gaps(QuestionDraft draft)
    {
        var entry = draft.Entry["text"];
        var text = entry.AsString();
        // Braces mark the numbered gaps in the finished body, so the text may not bring its own.
        entry.Require(text.IndexOfAny(['{', '}']) < 0, "a text with gaps cannot hold { or }");

        // "I [am] Ana [Paz]" splits into "I ", "am] Ana " and "Paz]". Each piece after the first
        // then splits at its bracket into a word and the text that follows, giving "I {0} Ana
        // {1}". An empty gap, a missing bracket or a second closing one is refused.
        var pieces = text.Split('[');
        entry.Require(pieces.Length > 1 && !pieces[0].Contains(']'), "put the words to leave out in [ ]");
        var body = pieces[0];
        var words = new string[pieces.Length - 1];
        for (var gap = 0; gap < words.Length; gap++)
        {
            if (pieces[gap + 1].Split(']') is not [{ Length: > 0 } word, var rest])
                throw entry.Refuse("each [ needs a word and one ]");

            words[gap] = word;
            body += $"{{{gap}}}{rest}";
        }

        // AddMedia is enough here, since the body is the text with its gaps and not the raw
        // "text".
        draft.AddMedia();
        draft.Wire["body"] = body;
        draft.TellWhenWrong(text.Replace("[", "").Replace("]", ""));
        AddTiles(draft, words, draft.Strings("extra"));
    }

    public static void Spell(QuestionDraft draft)
    {
        var words = Words(draft.Entry["answer"]);
        // Spaces between words do not count towards the limit.
        draft.Entry.Require(
            words.Sum(word => word.Length) <= MostLetterTiles,
            $"the answer has more than {MostLetterTiles} letters"
        );
        draft.AddBody();
        draft.Wire["answer"] = string.Join(' ', words);
        draft.TellWhenWrong(string.Join(' ', words));
    }

    private static void AddSentence(QuestionDraft draft, string[] extra)
    {
        var words = Words(draft.Entry["answer"]);
        draft.AddBody();
        draft.TellWhenWrong(string.Join(' ', words));
        AddTiles(draft, words, extra);
    }

    /// <summary>The words of a sentence; a list keeps several words on one tile.</summary>
    private static string[] Words(Entry answer)
    {
        var items = answer.Items();
        // A single item is split at spaces, and repeated spaces leave no empty tiles. With several
        // items each stays whole, so "New York" and "shines" make two tiles.
        var words = items is [var sentence]
            ? sentence.AsString().Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : Array.ConvertAll(items, item => item.AsString());
        answer.Require(words.Length > 0, "the answer is empty");
        return words;
    }

    private static void AddTiles(QuestionDraft draft, string[] words, string[] extra)
    {
        var spoken = draft.Entry.Flag("sayTiles");
        WireObject Tile(string word, int order) =>
            new()
            {
                ["body"] = word,
                ["order"] = order,
                ["audioUrl"] = spoken ? draft.Say(word) : null,
            };

        var tiles = words.Select(Tile).Concat(extra.Select(word => Tile(word, Distractor)));
        bool SpellsAnswer(WireObject[] order) =>
            words.Length > 1 && order.Take(words.Length).Select(tile => tile["body"]).SequenceEqual(words);
        // Numbering comes after the shuffle, so the identifiers follow the shown order, but
        // "order" still holds each word's true place.
        draft.SetAnswers(draft.Shuffled(tiles, SpellsAnswer));
    }
}
