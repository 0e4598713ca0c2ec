/*
 * Fills the draft for screens that present material instead of testing it. Info sends a body with
 * an empty answer list, FlashCard sends two sides, and Clips sends one word with the phrases that
 * use it. The two sides of a card go through AddSide, so they have the same members.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The questions that teach and cannot be got wrong.</summary>
internal static class CardQuestions
{
    public static void Info(QuestionDraft draft)
    {
        draft.AddBody();
        draft.Wire["fitByWidth"] = true;
        // The empty array has to be set, since Question.IsGraded recognises an ungraded Info by
        // it.
        draft.SetAnswers([]);
    }

    public static void FlashCard(QuestionDraft draft)
    {
        var front = Face.Read(draft.Entry["front"]);
        var back = Face.Read(draft.Entry["back"]);
        // The back is sent as the card's single answer. It bypasses SetAnswers, so its numbers are
        // written here, under capitalised keys.
        var answer = new WireObject { ["Id"] = 1, ["QuestionId"] = draft.Id };
        AddSide(draft, draft.Wire, front);
        AddSide(draft, answer, back);
        draft.Wire["Answers"] = new[] { answer };
        draft.Wire["autoplay"] = front.Spoken is not null || back.Spoken is not null;
    }

    public static void Clips(QuestionDraft draft)
    {
        var word = draft.Entry["word"].AsString();
        var phrases = draft.Entry["phrases"].Items();
        draft.Entry.Require(phrases.Length > 1, "expected at least two phrases");
        draft.Wire["body"] = word;
        draft.Wire["bodySpanish"] = draft.Entry["meaning"].AsText();
        draft.SetAnswers(phrases.Select((phrase, order) => Phrase(phrase, word, order)));
    }

    private static void AddSide(QuestionDraft draft, WireObject side, Face face)
    {
        side["Text"] = face.Text;
        side["ImageUrl"] = face.Picture;
        side["AudioUrl"] = draft.Say(face.Spoken);
    }

    private static WireObject Phrase(Entry entry, string word, int order)
    {
        var text = entry["text"].AsString();
        var picture = entry["picture"].AsMedia();
        // The match ignores case and word boundaries: "cat" is found in "Concatenate".
        entry.Require(
            text.Contains(word, StringComparison.OrdinalIgnoreCase),
            $"the phrase does not hold \"{word}\""
        );
        return new WireObject
        {
            ["order"] = order,
            ["body"] = text,
            ["bodySpanish"] = entry["meaning"].AsText(),
            ["imageUrl"] = picture,
            ["videoUrl"] = entry.Needs(new PhraseClip(text, picture)),
        };
    }
}
