using System.Text.RegularExpressions;

namespace Core.Networking;

/// <summary>
/// Keeps verification codes, push and payment tokens, and the proofs and signatures that links carry out of the log,
/// which learners can share.
/// </summary>
internal static partial class LogMask
{
    private const string Mask = "***";

    [GeneratedRegex(
        @"(?<=[?&](?:token|proof|signature)=)[^&#]+|(?<=/transaction/)[^/?#]+|(?<=/checkout/[^/?#]+/)[^/?#]+",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretInAddress { get; }

    /// <summary>A link inside a body, such as an enrolment link in a reply, whose proof would work for anyone.</summary>
    [GeneratedRegex(@"(?<=(?:[?&]|\\u0026)(?:token|proof|signature)=)[^&#""\\\s]+", RegexOptions.IgnoreCase)]
    private static partial Regex SecretInLink { get; }

    /// <summary>The endpoints whose bodies, sent or received, are little else than a secret.</summary>
    [GeneratedRegex(
        @"^[^?]*/(code|smsCode|Charge|PaymentMethods|PayPalTransaction|transaction/[^/?]*|checkout/[^/?]*/[^/?]*)(\?|$)",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex ConfidentialEndpoint { get; }

    [GeneratedRegex(
        @"(""(?:token|paymentToken|paymentMethodId|password|proof|signature)""\s*:\s*"")(?:[^""\\]|\\.)+",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretInJson { get; }

    public static string Address(string url) => SecretInAddress.Replace(url, Mask);

    /// <summary>Masks a known secret wherever it stands in a text.</summary>
    public static string Without(string text, string secret) =>
        secret is "" ? text : text.Replace(secret, Mask);

    /// <summary>Masks a body that was sent to, or came from, an address.</summary>
    public static string Body(string url, string body) =>
        !string.IsNullOrWhiteSpace(body) && ConfidentialEndpoint.IsMatch(url)
            ? Mask
            : SecretInLink.Replace(SecretInJson.Replace(body, "$1" + Mask), Mask);
}
