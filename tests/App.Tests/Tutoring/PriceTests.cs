/*
 * Checks that a float cost is rounded to whole cents: 4.95f is stored slightly below 4.95 yet must
 * give 495.
 */
namespace Core.Tests;

public sealed class PriceTests
{
    [Theory]
    [InlineData(4.99f, 499)]
    [InlineData(4.95f, 495)]
    [InlineData(9.9f, 990)]
    [InlineData(19.99f, 1999)]
    public void A_pack_is_charged_to_the_nearest_cent(float cost, int cents) =>
        Assert.Equal(cents, new TutoringCreditsViewModel { cost = cost }.Cents);
}
