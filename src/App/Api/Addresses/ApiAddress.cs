using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Core.Networking;

/// <summary>
/// An address written as an interpolated string, <c>$"tutors/{id}?page={page}"</c>. The literal pieces stand as
/// they are and every value is escaped, so that no value can change which request is made.
/// </summary>
[InterpolatedStringHandler]
public readonly struct ApiAddress(int literalLength, int formattedCount)
{
    private const int TypicalValueLength = 16;

    private readonly StringBuilder text = new(literalLength + formattedCount * TypicalValueLength);

    public static string Format(ApiAddress address) => address.ToString();

    /// <summary>One path segment or query value: none is empty, an enumeration is its number.</summary>
    public static string Escape(object? value) =>
        Uri.EscapeDataString(
            value is Enum member
                ? member.ToString("D")
                : Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
        );

    /// <summary>Escaping cannot disarm "." and "..", so the transport refuses a path that holds one.</summary>
    public static bool HasDotSegment(string url) =>
        url.Split('?', '#')[0]
            .Split('/', '\\')
            .Any(segment => Uri.UnescapeDataString(segment) is "." or "..");

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted<T>(T value) => text.Append(Escape(value));

    public override string ToString() => text.ToString();
}
