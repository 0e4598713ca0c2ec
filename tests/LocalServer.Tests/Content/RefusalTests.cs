/*
 * Feeds faulty content to the reader and checks that it throws a ContentException that names the
 * file, the place and the fault. One test wraps question snippets in a round, and the other reads
 * a small file of identifiers with its own reading function. Expected texts are prefixes of the
 * message, so wording after them may change freely.
 */
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Tests.Content;

/// <summary>A wrong file is refused with its name, the place and the fault.</summary>
public sealed class RefusalTests : IDisposable
{
    /// <summary>
    /// The test class is built anew for each case, so identifiers defined by one case cannot clash
    /// with those of another.
    /// </summary>
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Some cases turn on a detail. "cat" would have to bend in its grid, and "aa" would use one
    /// cell twice. "5+5*10" is 55, as multiplication goes first, and "(99+1" lacks its closing
    /// bracket. "(100)" leaves nothing to solve, and "#." with ".1" mixes two ways of marking
    /// cells.
    /// </summary>
    [Theory]
    [InlineData("{ \n\n type }", "line 3: this is not valid JSON")]
    [InlineData("""{ "type": "quiz" }""", "questions[0].type: \"quiz\" is not one of typed, choice")]
    [InlineData("""{ "type": "spell" }""", "questions[0]: \"answer\" is missing")]
    [InlineData(
        """{ "type": "info" }, { "type": "info", "pictrue": "a.png" }""",
        "questions[1]: \"pictrue\" has no meaning"
    )]
    [InlineData(
        """{ "type": "info", "text": { "en": "a", "fr": "b" } }""",
        "questions[0].text: \"fr\" has no meaning"
    )]
    [InlineData(
        """{ "type": "info", "seconds": 1, "seconds": 2 }""",
        "questions[0]: \"seconds\" is given twice"
    )]
    [InlineData(
        """{ "type": "info", "text": { "en": "a", "en": "b" } }""",
        "questions[0].text: \"en\" is given twice"
    )]
    [InlineData("""{ "type": "info", "seconds": "ten" }""", "questions[0].seconds: expected a whole number")]
    [InlineData(
        """{ "type": "info", "picture": "a.png" }""",
        "questions[0].picture: media/a.png does not exist"
    )]
    [InlineData("""{ "type": "info", "say": "Hi" }""", "questions[0]: media/speech/hi-")]
    [InlineData(
        """{ "type": "info", "picture": "../lesson.json" }""",
        "questions[0].picture: expected a path inside"
    )]
    [InlineData("""{ "type": "choice", "wrong": ["a", "b"] }""", "questions[0]: expected a \"right\" option")]
    [InlineData(
        """{ "type": "choice", "right": "a", "wrong": "a" }""",
        "questions[0]: two options are the same"
    )]
    [InlineData("""{ "type": "gaps", "text": "I [am Ana" }""", "questions[0].text: each [ needs")]
    [InlineData("""{ "type": "pairs", "pairs": [["a", "b"], ["c"]] }""", "questions[0].pairs[1]: a pair is")]
    [InlineData(
        """{ "type": "wordSoup", "grid": ["CAX", "XTX"], "words": ["cat"] }""",
        "questions[0].words[0]: \"cat\" is not in"
    )]
    [InlineData(
        """{ "type": "wordSoup", "grid": ["AB", "CD"], "words": ["aa"] }""",
        "questions[0].words[0]: \"aa\" is not in"
    )]
    [InlineData(
        """{ "type": "matrix", "grid": ["#.", "."] }""",
        "questions[0].grid: expected rows of the same length"
    )]
    [InlineData("""{ "type": "matrix", "grid": ["#.", ".1"] }""", "questions[0].grid: mark the cells")]
    [InlineData(
        """{ "type": "hundred", "solution": "5+5*10" }""",
        "questions[0].solution: this does not make 100"
    )]
    [InlineData(
        """{ "type": "hundred", "solution": "(99+1" }""",
        "questions[0].solution: this does not make 100"
    )]
    [InlineData(
        """{ "type": "hundred", "solution": "(100)" }""",
        "questions[0].solution: the digits are 100 already"
    )]
    public void AWrongQuestionIsRefusedWithItsPlace(string questions, string expected)
    {
        // The snippet becomes the list of questions, so a second object in it is reported as
        // questions[1].
        var refusal = Assert.Throws<ContentException>(() => content.ReadRound(questions));

        Assert.StartsWith($"{ScratchContent.FileName}, {expected}", refusal.Message);
    }

    /// <summary>
    /// The duplicate is reported at its second place, with the first named in the message.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "ids": ["a", "a"] }""",
        "ids[1]: the course \"a\" is already defined in lesson.json, ids[0]"
    )]
    [InlineData("""{ "ids": ["a"], "uses": ["a", "b"] }""", "uses[1]: there is no course \"b\"")]
    [InlineData("""{ "ids": ["../a"] }""", "ids[0]: an identifier has only")]
    public void IdentifiersAreUniqueSafeAndDefined(string json, string expected)
    {
        // References are read before the ids are defined, and yet "a" is accepted and only "b" is
        // refused. A reference may therefore come before its definition, and must be checked once
        // the ids are known.
        var refusal = Assert.Throws<ContentException>(() =>
            content.Read(
                json,
                file =>
                    (
                        file.List("uses", id => id.AsReference("course")),
                        file.List("ids", id => id.AsId("course"))
                    )
            )
        );

        Assert.StartsWith($"{ScratchContent.FileName}, {expected}", refusal.Message);
    }
}
