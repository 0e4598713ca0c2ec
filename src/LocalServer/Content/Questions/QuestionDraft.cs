namespace Quorvel.LocalServer.Content;

/// <summary>A question while it is being translated, with the steps that several types share.</summary>
internal sealed class QuestionDraft(Entry entry, int id, QuestionType type)
{
    private const int ShuffleAttempts = 50;

    public Entry Entry => entry;
    public int Id => id;
    public QuestionType Type => type;
    public WireObject Wire { get; } = new();

    /// <summary>Adds the text, picture, speech and video that stand above the answers.</summary>
    public void AddBody()
    {
        Wire["body"] = entry.Optional("text")?.AsText();
        AddMedia();
    }

    public void AddMedia()
    {
        var video = entry.Optional("video", Video.Read);
        var words = entry.Optional("say")?.AsString();
        var slowWords = entry.Optional("slow") is { } slow ? SlowWords(slow, words) : null;
        Wire["imageUrl"] = entry.Optional("picture")?.AsMedia();
        Wire["videoUrl"] = video?.File;
        Wire["videoProvider"] = video?.Provider;
        Wire["audioUrl"] = Say(words);
        Wire["slowAudioUrl"] = Say(slowWords, slow: true);
        Wire["autoplay"] = entry.Optional("autoplay")?.AsFlag() ?? words is not null;
    }

    /// <summary>A recording of the words in the question's voice, or null when there are none.</summary>
    public MediaFile? Say(string? words, bool slow = false)
    {
        if (words is null)
            return null;
        return entry.Needs(
            new Speech(words, entry.Optional("voice")?.AsName<Speaker>() ?? Speaker.Woman, slow)
        );
    }

    /// <summary>Shows the solution after a wrong answer, unless the teacher wrote a tip.</summary>
    public void TellWhenWrong(string? solution) => Wire["encouragingPhrase"] ??= solution;

    public string[] Strings(string key) => entry.List(key, item => item.AsString());

    /// <summary>
    /// The items in an order that is the same at every start. The app never shuffles, so an order that would give the
    /// answer away is tried again.
    /// </summary>
    public T[] Shuffled<T>(IEnumerable<T> items, Func<T[], bool>? givesAnswerAway = null)
    {
        var random = new Random(id);
        var order = items.ToArray();
        for (var attempt = 0; attempt < ShuffleAttempts; attempt++)
        {
            random.Shuffle(order);
            if (givesAnswerAway?.Invoke(order) != true)
                break;
        }
        return order;
    }

    /// <summary>Sets the answers, numbered from 1 as they are shown so that a number betrays nothing.</summary>
    public void SetAnswers(IEnumerable<WireObject> answers, string key = "answers")
    {
        var numbered = answers.ToArray();
        for (var i = 0; i < numbered.Length; i++)
        {
            numbered[i]["id"] = i + 1;
            numbered[i]["questionId"] = id;
        }
        Wire[key] = numbered;
    }

    /// <summary>Translates one explanation: a text, or an object with a text, a picture and a video.</summary>
    public WireObject Explanation(Entry explanation, int order)
    {
        var isPlain = !explanation.IsObject || explanation.Optional("text") is null;
        var video = isPlain ? null : explanation.Optional("video", Video.Read);
        return new WireObject
        {
            ["id"] = $"{id}-{order}",
            ["questionId"] = id,
            ["orderForDisplay"] = order,
            ["body"] = (isPlain ? explanation : explanation["text"]).AsText(),
            ["imageUrl"] = isPlain ? null : explanation.Optional("picture")?.AsMedia(),
            ["VideoUrl"] = video?.File,
            ["VideoProvider"] = video?.Provider,
        };
    }

    private static string? SlowWords(Entry slow, string? words)
    {
        if (!slow.IsFlag)
            return slow.AsString();

        slow.Require(words is not null, "there is no \"say\" to slow down");
        return slow.AsFlag() ? words : null;
    }
}
