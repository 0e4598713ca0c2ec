/*
 * Checks the two ways in which SampleWords turns English sample texts into the run's language: Of
 * for a single text, and OfBody for a whole reply, be it JSON or plain.
 */
namespace Quorvel.Desktop.Tests;

/// <summary>What a journey sends as a server's words reaches the app in the run's language, and nothing else does.</summary>
public sealed class SampleWordsTests
{
    /// <summary>
    /// The match is exact in case and extent: "Closed" becomes "Cerrado", while "closed" and
    /// "Closed for now" pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("es", "Closed", "Cerrado")]
    [InlineData("pt", "Closed", "Fechado")]
    [InlineData("es", "closed", "closed")]
    [InlineData("es", "Closed for now", "Closed for now")]
    [InlineData("en", "Closed", "Closed")]
    [InlineData("es", "", "")]
    public void A_text_is_translated_only_when_the_table_has_it_as_written(
        string language,
        string text,
        string sent
    ) => Assert.Equal(sent, new SampleWords(language).Of(text));

    /// <summary>
    /// Values are translated, property names are not. A body with a translation is written anew, so
    /// the space between the two objects of the first case goes; one without keeps its spacing.
    /// Broken JSON, half a surrogate pair or a repeated property leaves the body as it was, even
    /// where it holds "Lost".
    /// </summary>
    [Theory]
    [InlineData(
        "pt",
        """[{"Name":"Notes","Url":"mailto:a@b.example"}, {"order":2,"title":"Last","mark":"Lost"}]""",
        """[{"Name":"Anotações","Url":"mailto:a@b.example"},{"order":2,"title":"Último","mark":"Perdido"}]"""
    )]
    [InlineData(
        "es",
        """{"error":"This address is blocked.","stars":4.5}""",
        """{"error":"Esta dirección está bloqueada.","stars":4.5}"""
    )]
    [InlineData(
        "es",
        """ {"Notes": "Rare words", "list": ["Today?"]} """,
        """ {"Notes": "Rare words", "list": ["Today?"]} """
    )]
    [InlineData(
        "en",
        """[ {"Name": "Notes", "names": ["👍🏽", "<b>"]} ]""",
        """[ {"Name": "Notes", "names": ["👍🏽", "<b>"]} ]"""
    )]
    [InlineData("es", "\"Lost\"", "\"Perdido\"")]
    [InlineData("es", "That name is <b>taken</b>.", "Ese nombre ya está <b>en uso</b>.")]
    [InlineData("es", "{\"broken\":", "{\"broken\":")]
    [InlineData("es", """{"name":"\ud800","title":"Lost"}""", """{"name":"\ud800","title":"Lost"}""")]
    [InlineData("es", """["Lost", "\udfff"]""", """["Lost", "\udfff"]""")]
    [InlineData("es", """{"title":"Lost","title":"Closed"}""", """{"title":"Lost","title":"Closed"}""")]
    [InlineData("es", "", "")]
    public void A_body_has_its_texts_translated_and_is_otherwise_left_as_written(
        string language,
        string body,
        string sent
    ) => Assert.Equal(sent, new SampleWords(language).OfBody(body));
}
