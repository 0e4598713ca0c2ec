using System.Security.Cryptography;

namespace Quorvel.LocalServer.Hosting;

/// <summary>
/// Random texts for the server's secret, sign-in codes, short links and checkout proofs, from the operating system's
/// cryptographic generator. On Linux the kernel's is read directly: the framework's would load the TLS library there
/// for it, three and a half megabytes at a first start, before anything is signed.
/// </summary>
internal static class KernelRandom
{
    private const string KernelSource = "/dev/urandom";
    private const string HexDigits = "0123456789abcdef";
    private const int ByteValues = 256;
    private const int BatchLength = 64;

    /// <summary>A text of lower-case hexadecimal digits.</summary>
    public static string Hex(int length) => Choose(HexDigits, length);

    /// <summary>A text of signs from an alphabet, each as likely as every other, at every place.</summary>
    /// <exception cref="ArgumentException">The alphabet is empty, or has more signs than a byte has values.</exception>
    public static string Choose(string alphabet, int length)
    {
        if (alphabet.Length is 0 or > ByteValues)
            throw new ArgumentException("An alphabet needs from 1 to 256 signs.", nameof(alphabet));

        // A byte at or past the last whole multiple of the alphabet's length would favour its first signs.
        var unbiased = ByteValues - ByteValues % alphabet.Length;
        var chosen = new char[length];
        var filled = 0;
        Span<byte> batch = stackalloc byte[BatchLength];
        while (filled < length)
        {
            Fill(batch);
            foreach (var value in batch)
            {
                if (value >= unbiased)
                    continue;
                chosen[filled++] = alphabet[value % alphabet.Length];
                if (filled == length)
                    break;
            }
        }
        return new string(chosen);
    }

    private static void Fill(Span<byte> bytes)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(KernelSource))
        {
            RandomNumberGenerator.Fill(bytes);
            return;
        }
        using var kernel = new FileStream(
            KernelSource,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite,
            1
        );
        kernel.ReadExactly(bytes);
    }
}
