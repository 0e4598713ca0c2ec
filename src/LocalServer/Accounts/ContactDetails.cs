/*
 * Trims and checks contact details that users type in. ParseEmail answers a bad address with null,
 * for callers that handle it themselves, while the Require methods throw a RefusalException worded
 * in the given language. Callers should keep the returned text, not their input, since it may
 * differ.
 */
using System.Net.Mail;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Accounts;

/// <summary>Checks addresses and phone numbers, and brings them to the form in which they are compared.</summary>
internal static class ContactDetails
{
    private const int MaxAddressLength = 254;
    private const int MinPhoneDigits = 6;
    private const int MaxPhoneDigits = 15;

    /// <summary>The address in lower case, or null when the text is not a plain address.</summary>
    public static string? ParseEmail(string? text)
    {
        // Lower case comes first, so that the parsed address can be compared with the whole text.
        // MailAddress also accepts a display name before the address; the two then differ and the
        // result is null.
        var address = text?.Trim().ToLowerInvariant();
        return
            address is { Length: <= MaxAddressLength }
            && MailAddress.TryCreate(address, out var parsed)
            && parsed.Address == address
            ? address
            : null;
    }

    public static string RequireEmail(string? text, Language language) =>
        ParseEmail(text) ?? throw new RefusalException(InvalidEmail(language));

    public static string RequirePhone(string? text, Language language)
    {
        // Null becomes empty text, which has no digits and is refused.
        var number = text?.Trim() ?? "";
        // Only digits count towards the limits: "(12) 34-56" has six and passes, "12 34 5" has
        // five and fails. The signs stay in the returned number.
        var isValid =
            number.Count(char.IsAsciiDigit) is >= MinPhoneDigits and <= MaxPhoneDigits
            && number.All(sign => char.IsAsciiDigit(sign) || "+-() ".Contains(sign));
        return isValid
            ? number
            : throw new RefusalException(
                language.Pick(
                    "That is not a valid phone number.",
                    "Ese número de teléfono no es válido.",
                    "Esse número de telefone não é válido."
                )
            );
    }

    public static string InvalidEmail(Language language) =>
        language.Pick(
            "That is not a valid e-mail address.",
            "Esa dirección de correo no es válida.",
            "Esse endereço de e-mail não é válido."
        );
}
