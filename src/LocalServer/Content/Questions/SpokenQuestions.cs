/*
 * Builds questions answered by speaking, with one expected answer followed by the alternatives
 * listed under "also". Speak shows a prompt, while Conversation adds a partner's line with its
 * recordings and an optional introduction. Expected and Alternatives give both types the same
 * answer flags, and SetAnswers numbers the result.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>The questions that are answered aloud.</summary>
internal static class SpokenQuestions
{
    public static void Speak(QuestionDraft draft)
    {
        var answer = draft.Entry["answer"].AsString();
        draft.AddBody();
        // AddBody sets the body even when there is no "text", leaving null, so the fallback to the
        // answer has to come after it.
        draft.Wire["body"] ??= answer;
        draft.Wire["answer"] = answer;
        // The answers are not shuffled: the expected one is number 1 and the alternatives follow
        // from 2. They go under a capitalised key here, unlike in Conversation.
        draft.SetAnswers([Expected(answer), .. Alternatives(draft)], "Answers");
    }

    /// <summary>One exchange: the partner says the "line", in a man's voice, and the learner gives the "answer".</summary>
    public static void Conversation(QuestionDraft draft)
    {
        var (entry, wire) = (draft.Entry, draft.Wire);
        var line = entry["line"].AsString();
        wire["body"] = line;
        wire["bodySpanish"] = entry.Optional("lineMeaning")?.AsText();
        // The partner's speech is requested directly because Say would use the question's own
        // "voice", or a woman's when none is given. The learner's answer below does go through
        // Say.
        wire["audioUrl"] = entry.Needs(new Speech(line, Speaker.Man));
        wire["slowAudioUrl"] = entry.Needs(new Speech(line, Speaker.Man, Slow: true));
        wire["botImageUrl"] = entry["partner"].AsMedia();
        wire["autoplay"] = true;

        var answer = entry["answer"].AsString();
        var reply = Expected(answer);
        reply["bodySpanish"] = entry.Optional("meaning")?.AsText();
        reply["audioUrl"] = draft.Say(answer);
        reply["slowAudioUrl"] = draft.Say(answer, slow: true);
        draft.SetAnswers([reply, .. Alternatives(draft)]);

        if (entry.Optional("introduction") is { } introduction)
            AddIntroduction(draft, introduction);
    }

    private static void AddIntroduction(QuestionDraft draft, Entry introduction)
    {
        var wire = draft.Wire;
        wire["conversationTitle"] = introduction["title"].AsText();
        wire["conversationBody"] = introduction["text"].AsText();
        wire["conversationImageUrl"] = introduction.Optional("picture")?.AsMedia();
        wire["conversationAudioUrl"] = draft.Say(introduction.Optional("say")?.AsString());
        // An introduction's video takes the place of the round's passage, which Translate stored
        // under the same key before this ran.
        if (introduction.Optional("video", Video.Read) is { } video)
            wire["questionGroup"] = new WireObject
            {
                ["VideoUrl"] = video.File,
                ["VideoProvider"] = video.Provider,
            };
    }

    private static WireObject Expected(string text) =>
        new()
        {
            ["body"] = text,
            ["isCorrect"] = true,
            ["isAlternative"] = false,
        };

    /// <summary>
    /// Alternatives carry isCorrect as false and are recognised by isAlternative.
    /// </summary>
    private static WireObject[] Alternatives(QuestionDraft draft) =>
        draft.Entry.List(
            "also",
            text => new WireObject
            {
                ["body"] = text.AsString(),
                ["isCorrect"] = false,
                ["isAlternative"] = true,
            }
        );
}
