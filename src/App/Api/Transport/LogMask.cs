using System.Text.RegularExpressions;

namespace Core.Networking;

/// <summary>Keeps verification codes and push and payment tokens out of the log, which learners can share.</summary>
internal static partial class LogMask
{
    private const string Mask = "***";

    [GeneratedRegex(
        @"(?<=[?&]token=)[^&#]+|(?<=/transaction/)[^/?#]+|(?<=/checkout/[^/?#]+/)[^/?#]+",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex SecretInAddress { get; }

    /// <summary>The endpoints whose bodies, sent or received, are little else than a secret.</summary>
    [GeneratedRegex(
        @"^[^?]*/(code|smsCode|Charge|PaymentMethods|PayPalTransaction|transaction/[^/?]*|checkout/[^/?]*/[^/?]*)(\?|$)",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex ConfidentialEndpoint { get; }

    [GeneratedRegex(
        @"(""(?:token|paymentToken|paymentMethodId|password)""\s*:\s*"")(?:[^""\\]|\\.)+",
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
            : SecretInJson.Replace(body, "$1" + Mask);
}
