/*
 * Builds questions whose answers are options marked right or wrong. Choice and FlashWords first
 * write what stands above the options, then AddOptions reads both lists, checks them and shuffles
 * them into the answers. FlashWords can also go without options.
 */
using System.Net;

namespace Quorvel.LocalServer.Content;

/// <summary>The questions that are answered by picking among "right" and "wrong" options.</summary>
internal static class ChoiceQuestions
{
    private const int DefaultFlashMilliseconds = 1000;

    public static void Choice(QuestionDraft draft)
    {
        draft.AddBody();
        // This must follow AddBody, which would otherwise overwrite the listing with "text".
        if (draft.Type == QuestionType.Code)
            draft.Wire["body"] = Listing(draft.Entry["code"]);
        AddOptions(draft);
    }

    public static void FlashWords(QuestionDraft draft)
    {
        var items = draft.Strings("items");
        // The items travel as one string joined by commas, so a comma inside an item would split
        // it.
        draft.Entry.Require(
            items.Length > 0 && !items.Any(item => item.Contains(',')),
            "expected \"items\" without commas"
        );
        draft.AddMedia();
        draft.Wire["body"] = string.Join(',', items);
        draft.Wire["flashInterval"] =
            draft.Entry.Optional("milliseconds")?.AsInt(min: 100) ?? DefaultFlashMilliseconds;

        // Without "right" the answer list is empty, which makes the question ungraded.
        if (draft.Entry.Optional("right") is null)
            draft.SetAnswers([]);
        else
            AddOptions(draft);
    }

    /// <summary>The app decodes character references, and breaks the line after every ";" by itself.</summary>
    private static string Listing(Entry code)
    {
        var lines = string.Join('\n', code.Items().Select(line => line.AsString()));
        // The breaks after ";" are removed before encoding. In the other order a line ending in
        // "<" would become "&lt;" and lose its own break.
        return WebUtility.HtmlEncode(lines.Replace(";\n", ";").TrimEnd());
    }

    private static void AddOptions(QuestionDraft draft)
    {
        var right = draft.Entry.List("right", option => Option(draft, option, isCorrect: true));
        var wrong = draft.Entry.List("wrong", option => Option(draft, option, isCorrect: false));
        WireObject[] options = [.. right, .. wrong];
        draft.Entry.Require(
            right.Length > 0 && options.Length > 1,
            "expected a \"right\" option and at least one more"
        );

        // Options count as the same when text, picture and recording all agree, even if one is
        // right and the other wrong.
        var different = options
            .Select(option => $"{option["body"]}|{option["imageUrl"]}|{option["audioUrl"]}")
            .Distinct();
        draft.Entry.Require(different.Count() == options.Length, "two options are the same");
        draft.SetAnswers(draft.Shuffled(options));
    }

    private static WireObject Option(QuestionDraft draft, Entry entry, bool isCorrect)
    {
        var face = Face.Read(entry);
        return new WireObject
        {
            ["body"] = face.Text,
            ["imageUrl"] = face.Picture,
            ["audioUrl"] = draft.Say(face.Spoken),
            ["isCorrect"] = isCorrect,
        };
    }
}
