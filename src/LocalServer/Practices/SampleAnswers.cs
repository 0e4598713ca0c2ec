using System.Text.Json.Nodes;
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Practices;

/// <summary>Makes up what a sample learner chose, typed or placed, so that their practices can be reviewed.</summary>
internal static class SampleAnswers
{
    /// <summary>The answer in the form that the app stores; none for a type that the app does not review.</summary>
    public static string? RawAnswerTo(Question question, bool isRight)
    {
        var wire = question.ToWire(new Audience("", null));
        var options = wire["answers"]?.AsArray().OfType<JsonObject>().ToList() ?? [];
        return question.Type switch
        {
            QuestionType.Choice => options
                .Find(option => (bool?)option["isCorrect"] == isRight)
                ?["id"]?.ToString(),
            QuestionType.Typed => $"{options[0]["body"]}{(isRight ? "" : "0")}",
            QuestionType.Sentence or QuestionType.Gaps => Placed(options, isRight),
            _ => null,
        };
    }

    /// <summary>A slip starts with a tile that does not belong, or else with the last word.</summary>
    private static string Placed(List<JsonObject> tiles, bool isRight)
    {
        var placed = tiles.Where(tile => OrderOf(tile) >= 0).OrderBy(OrderOf).ToList();
        if (!isRight && tiles.Find(tile => OrderOf(tile) < 0) is { } stray)
            placed[0] = stray;
        else if (!isRight)
            placed.Reverse();
        return new JsonArray([
            .. placed.Select(tile => new JsonObject
            {
                ["id"] = tile["id"]?.DeepClone(),
                ["text"] = $"{tile["body"]}",
            }),
        ]).ToJsonString();

        static int OrderOf(JsonObject tile) => (int?)tile["order"] ?? -1;
    }
}
