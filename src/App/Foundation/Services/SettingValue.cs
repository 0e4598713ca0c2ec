using System.Globalization;
using System.Net.Mail;
using System.Runtime.CompilerServices;

namespace Core;

/// <summary>The checks of service settings. Each lets an empty value through and names its caller when it fails.</summary>
internal static class SettingValue
{
    /// <summary>A web address. Requests carry the credential, so plain http must stay on this machine.</summary>
    public static string Address(string value, [CallerMemberName] string name = "")
    {
        var isSafe =
            Uri.TryCreate(value, UriKind.Absolute, out var address)
            && (
                address.Scheme == Uri.UriSchemeHttps
                || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)
            );
        return Checked(value, isSafe, name, "must be an https address, or an http address on loopback");
    }

    /// <summary>An address that paths are appended to, given the ending that its users expect.</summary>
    public static string Root(string value, string ending, [CallerMemberName] string name = "")
    {
        var root = Address(value, name).TrimEnd('/', '#');
        Checked(root, !root.ContainsAny('?', '#'), name, "must not have a query or a fragment");
        return root is "" ? "" : root + ending;
    }

    public static string Email(string value, [CallerMemberName] string name = "") =>
        Checked(
            value,
            MailAddress.TryCreate(value, out var mail) && mail.Address == value,
            name,
            "must be an e-mail address"
        );

    /// <summary>A token that can stand in a path as it is.</summary>
    public static string Token(string value, [CallerMemberName] string name = "") =>
        Checked(
            value,
            value.All(character => char.IsAsciiLetterOrDigit(character) || character is ':' or '_' or '-'),
            name,
            "may hold only letters, digits, ':', '_' and '-'"
        );

    public static string WholeNumber(string value, [CallerMemberName] string name = "") =>
        Checked(
            value,
            long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            name,
            "must be a whole number"
        );

    private static string Checked(string value, bool isValid, string name, string rule) =>
        isValid || value is "" ? value : throw ServiceSettings.Bad(name, rule);
}
