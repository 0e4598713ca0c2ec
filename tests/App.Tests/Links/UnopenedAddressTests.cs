/*
 * Checks the text offered for copying: a mailto address gives only its decoded recipient, with %2B
 * as a plus and the subject dropped, while a web address stays whole.
 */
using Core.Sharer;

namespace Core.Tests;

public sealed class UnopenedAddressTests
{
    [Theory]
    [InlineData("mailto:help@quorvel.example", "help@quorvel.example")]
    [InlineData("mailto:ana%2Bnews@quorvel.example?subject=Hi", "ana+news@quorvel.example")]
    [InlineData("https://quorvel.example/terms.html?lang=es", "https://quorvel.example/terms.html?lang=es")]
    public void The_learner_is_offered_what_they_would_paste(string address, string expected) =>
        Assert.Equal(expected, UnopenedAddress.TextToCopy(new Uri(address)));
}
