/*
 * Checks the JSON the app receives for questions written in the short form of the content files.
 * Each test passes one question to ScratchContent, which returns its wire form, and compares the
 * fields that carry the board, tiles, pairs or answers. Rows flattens a list of objects into short
 * strings so that several fields can be compared at once. The scratch content is made for each
 * case and disposed of after it.
 */
using System.Text.Json.Nodes;

namespace Quorvel.LocalServer.Tests.Content;

/// <summary>What a teacher writes arrives in the form that the app's screens rely on.</summary>
public sealed class QuestionWireTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Gaps become numbered places, and matrix rows are joined by bars, with a dot read as F beside
    /// # marks and as 0 beside digits. The hundred puzzle keeps only its digits, since 1 + 9 * 11
    /// is the solution. The soup holds "ab" on a rising diagonal. Code is escaped for HTML, with a
    /// line break after the first line but none after "a++;".
    /// </summary>
    [Theory]
    [InlineData(
        """{ "type": "gaps", "text": "I [am] Ana, you [are] Tom." }""",
        16,
        "I {0} Ana, you {1} Tom."
    )]
    [InlineData("""{ "type": "matrix", "grid": ["#.", ".#"] }""", 14, "T,F|F,T")]
    [InlineData("""{ "type": "matrix", "grid": [".1", "2."] }""", 14, "0,1|2,0")]
    [InlineData("""{ "type": "hundred", "solution": "1 + (2+3+4) * (5+6)" }""", 15, "123456")]
    [InlineData("""{ "type": "wordSoup", "grid": ["XB", "AX"], "words": ["ab"] }""", 11, "XB|AX|")]
    [InlineData("""{ "type": "flashWords", "items": ["a", "b"] }""", 13, "a,b")]
    [InlineData(
        """{ "type": "code", "code": ["if (a < b)", "  a++;", "b++;"], "right": "1", "wrong": "2" }""",
        10,
        "if (a &lt; b)\n  a++;b++;"
    )]
    public void BoardsAndListingsAreWrittenIntoTheBody(string question, int type, string body)
    {
        var wire = content.Wire(question);

        Assert.Equal((type, body), ((int?)wire["questionType"], (string?)wire["body"]));
        Assert.False(wire.ContainsKey("evaluateMethod"));
    }

    [Fact]
    public void TilesKeepTheirPlaceInTheAnswerButNeverComeInOrder()
    {
        var sentence = content.Wire("""{ "type": "sentence", "answer": "I am Ana", "extra": "is" }""");
        var order = content.Wire("""{ "type": "order", "answer": ["Good", "morning all"] }""");

        // The extra tile has order -1 as it belongs nowhere in the answer. The rows are sorted
        // because the tiles are shuffled.
        Assert.Equal(
            ["-1 is", "0 I", "1 am", "2 Ana"],
            Rows(sentence["answers"], "order", "body").Order(StringComparer.Ordinal)
        );
        // Ids follow the order in which the tiles are sent, not their place in the answer.
        Assert.Equal(["1", "2", "3", "4"], Rows(sentence["answers"], "id"));
        // Two tiles have only one order that is not the answer, so the exact sequence can be
        // checked.
        Assert.Equal(["1 morning all", "0 Good"], Rows(order["answers"], "order", "body"));
    }

    [Fact]
    public void PairsPointAtEachOtherAndDoNotLineUp()
    {
        var wire = content.Wire("""{ "type": "pairs", "pairs": [["one", "uno"], ["two", "dos"]] }""");

        // Headers come first, then their partners, each naming the other's id. With two pairs, the
        // partners can only avoid lining up by being swapped.
        Assert.Equal(
            ["one a1 b1 true", "two a2 b2 true", "dos b2 a2 false", "uno b1 a1 false"],
            Rows(wire["connections"], "body", "id", "matchId", "isHeader")
        );
    }

    [Fact]
    public void SpokenQuestionsAndFlashCardsUseTheirOwnKeys()
    {
        var speak = content.Wire("""{ "type": "speak", "answer": "Hello", "also": "Hi" }""");
        var talk = content.Wire(
            """{ "type": "conversation", "partner": "a.png", "line": "Hey", "answer": "Hello", "also": "Hi" }"""
        );
        var card = content.Wire(
            """{ "type": "flashCard", "front": "cat", "back": { "text": "gato", "say": "cat" } }"""
        );

        // The "also" text is marked as an alternative and not as the correct answer. Both kinds of
        // question share these rows, but under keys that differ in case.
        string[] accepted = ["Hello true false", "Hi false true"];
        Assert.Equal(accepted, Rows(speak["Answers"], "body", "isCorrect", "isAlternative"));
        Assert.Equal(accepted, Rows(talk["answers"], "body", "isCorrect", "isAlternative"));
        Assert.Equal(("cat", true), ((string?)card["Text"], (bool?)card["autoplay"]));
        Assert.Equal(["gato"], Rows(card["Answers"], "Text"));
    }

    [Theory]
    [InlineData("es-MX", "gato")]
    [InlineData("pt", "cat")]
    public void TextsAndAddressesFollowTheAudience(string language, string expected)
    {
        // "es-MX" takes the "es" text, while "pt" has none here and falls back to English. The
        // plain "dog" serves both languages.
        var wire = content.Wire(
            """{ "type": "choice", "picture": "things/cat.png", "right": { "en": "cat", "es": "gato" }, "wrong": "dog" }""",
            language
        );

        Assert.Equal("http://server/media/things/cat.png", (string?)wire["imageUrl"]);
        // Sorted because the options may come in either order.
        Assert.Equal(["false dog", $"true {expected}"], Rows(wire["answers"], "isCorrect", "body").Order());
    }

    /// <summary>
    /// A null list gives no rows, and a missing key leaves an empty place between the spaces.
    /// </summary>
    private static string[] Rows(JsonNode? list, params string[] keys) =>
        [
            .. (list?.AsArray() ?? []).Select(item =>
                string.Join(' ', keys.Select(key => item?[key]?.ToString()))
            ),
        ];
}
