/*
 * Checks the random text that secrets are made from: its form and length, an even spread over the
 * alphabet, and the alphabet sizes it accepts.
 */
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Tests;

public sealed class KernelRandomTests
{
    [Fact]
    public void A_secret_is_hexadecimal_of_the_length_asked_and_never_the_same_twice()
    {
        var secrets = Enumerable.Range(0, 100).Select(_ => KernelRandom.Hex(48)).ToList();

        Assert.All(secrets, secret => Assert.Matches("^[0-9a-f]{48}$", secret));
        Assert.Equal(secrets.Count, secrets.Distinct().Count());
    }

    /// <summary>
    /// With 200 signs, a byte taken modulo the alphabet's length would give each of the first 56 twice the chance of
    /// the others.
    /// </summary>
    [Fact]
    public void Every_sign_of_an_alphabet_that_does_not_divide_a_byte_is_as_likely()
    {
        var alphabet = string.Concat(Enumerable.Range(0, 200).Select(code => (char)('\u0100' + code)));

        var counts = KernelRandom.Choose(alphabet, 200_000).CountBy(sign => sign).ToList();

        // CountBy leaves out signs that never came up, so the number of groups is checked before
        // the ratio.
        Assert.Equal(alphabet.Length, counts.Count);
        // Each sign is expected about 1,000 times. Plain modulo would give a ratio near 2, well
        // above the limit of 1.5.
        Assert.InRange(counts.Max(pair => pair.Value) / (double)counts.Min(pair => pair.Value), 1, 1.5);
    }

    /// <summary>
    /// A byte has 256 values, so 257 signs are one too many and none leaves nothing to choose.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(257)]
    public void An_alphabet_that_a_byte_cannot_choose_from_fairly_is_refused(int signs) =>
        Assert.Throws<ArgumentException>(() => KernelRandom.Choose(new string('a', signs), 1));
}
