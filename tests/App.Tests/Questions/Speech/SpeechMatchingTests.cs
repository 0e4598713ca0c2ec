/*
 * Pins down how a spoken reply is graded against the expected text, as tables of inputs and exact
 * results. Grading rests on two text steps that have tables of their own: cleaning a phrase, and
 * writing digits out as words. When a grade changes, those tables show whether cleaning or number
 * writing moved.
 */
using static Core.Questions.SpeechEvaluation;

namespace Core.Tests;

public sealed class SpeechMatchingTests
{
    [Theory]
    [InlineData("Hello, World!", "hello world", Good)]
    [InlineData("I have 3 cats", "I have three cats", Good)]
    [InlineData("the cat sat", "well sat cat the", Good)]
    [InlineData("Café", "cafe", Good)]
    [InlineData("May 3rd", "may third", Good)]
    [InlineData("I am happy", "I am hapy", Good)]
    [InlineData("Straße", "stra e", Good)]
    [InlineData("the cat sat", "the cat", Understand)]
    [InlineData("I am happy", "I am", Wrong)]
    [InlineData("21", "twenty one", Wrong)]
    [InlineData("the cat sat", "a dog", Wrong)]
    [InlineData("", "anything", Wrong)]
    [InlineData("the cat", null, Wrong)]
    public void Grades(string expected, string? spoken, SpeechEvaluation grade) =>
        Assert.Equal(grade, SpeechUtilities.GetEvaluation(expected, spoken));

    [Fact]
    public void EachGradeHandsOverItsPairOfColours()
    {
        var pairs = new List<(Color Dark, Color Light)>();
        foreach (var grade in new[] { None, Good, Understand, Wrong })
            SpeechUtilities.ChangeColor((dark, light) => pairs.Add((dark, light)), grade);
        // A null callback must be tolerated, and the list compared below shows that it adds no
        // pair.
        SpeechUtilities.ChangeColor(null, Good);

        Assert.Equal(
            [
                (SpeechUtilities.greydark, SpeechUtilities.greylight),
                (SpeechUtilities.greendark, SpeechUtilities.greenlight),
                (SpeechUtilities.yellowdark, SpeechUtilities.yellowdark),
                (SpeechUtilities.reddark, SpeechUtilities.redlight),
            ],
            pairs
        );
        var outside = Assert.Throws<ArgumentOutOfRangeException>(() =>
            SpeechUtilities.ChangeColor((_, _) => { }, (SpeechEvaluation)4)
        );
        Assert.Equal("state", outside.ParamName);
    }

    /// <summary>
    /// A hyphen is deleted, not turned into a blank, so "twenty-one" becomes the single word
    /// "twentyone".
    /// </summary>
    [Theory]
    [InlineData("  Don't   STOP, señor! ", "dont stop senor")]
    [InlineData("twenty-one - 🙂 2", "twentyone 2")]
    [InlineData("¡ hola !", " hola ")]
    public void CleansUp(string text, string clean) =>
        Assert.Equal(clean, SpeechUtilities.PreprocessText(text));

    /// <summary>
    /// After a month or before "of", a number up to 31 reads as a day, so "May 3" gives "third" but
    /// "May 32" stays "thirty-two". Digits beyond the int range stay as they are.
    /// </summary>
    [Theory]
    [InlineData("0 15 40 42 307", "zero fifteen forty forty-two three hundred seven")]
    [InlineData("1234", "one thousand, two hundred thirty-four")]
    [InlineData("2000005 1000000000", "two million, five one billion")]
    [InlineData("the 21st, 2th, 100th", "the twenty-first, second, one hundredth")]
    [InlineData("1005th", "one thousand, five")]
    [InlineData("May 3, 5 of june, May 32", "May third, fifth of june, May thirty-two")]
    [InlineData("99999999999 ٣", "99999999999 ٣")]
    public void WritesNumbersOut(string text, string words) =>
        Assert.Equal(words, Converter.ConvertNumbersOrOrdinalsToText(text));

    /// <summary>
    /// The last word alone changes; text that does not end in a number word comes back untouched.
    /// </summary>
    [Theory]
    [InlineData("One Hundred and Two", "One Hundred and Second")]
    [InlineData("TWENTY-ONE- ", "TWENTY-FIRST")]
    [InlineData("one cat", "one cat")]
    [InlineData(" - ", " - ")]
    public void AnOrdinalKeepsItsCase(string words, string ordinal) =>
        Assert.Equal(ordinal, Converter.ToOrdinal(words));
}
