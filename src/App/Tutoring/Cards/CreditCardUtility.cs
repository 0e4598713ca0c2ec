/*
 * Matches a card number against one pattern with a named group per brand, and takes the brand from
 * the group that matched. Validation asks for that match first and for the Luhn checksum second,
 * so both layout and digits must agree. Groups are looked up by the enum's member names, so
 * renaming either side alone breaks recognition.
 */
using System.Text.RegularExpressions;

namespace Ruskel.Utilities;

/// <summary>Recognises a card's brand from its number, and checks the number.</summary>
public static partial class CreditCardUtility
{
    /// <summary>A group for each brand. Whatever follows the first four digits must part all later blocks too.</summary>
    private const string cardRegex = """
        \A(?:
            (?: (?<Visa>4[0-9]{3}) | (?<MasterCard>5[1-5][0-9]{2}) | (?<Discover>6011) )
                (?<gap>[ -]?) [0-9]{4} \k<gap> [0-9]{4} \k<gap> [0-9]{4}
          | (?<DinersClub>3[68][0-9]{2}|30[0-5][0-9]) (?<gap>[ -]?) [0-9]{6} \k<gap> [0-9]{4}
          | (?<Amex>3[47][0-9]{2}) (?<gap>[ -]?) [0-9]{6} \k<gap> [0-9]{5}
        )\z
        """;

    private static readonly CreditCardTypeType[] KnownTypes =
    [
        CreditCardTypeType.Amex,
        CreditCardTypeType.MasterCard,
        CreditCardTypeType.Visa,
        CreditCardTypeType.Discover,
    ];

    /// <summary>
    /// The option drops the pattern's layout whitespace, but the space in [ -] still counts, as it
    /// stands within a character class.
    /// </summary>
    [GeneratedRegex(cardRegex, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Pattern { get; }

    /// <summary>
    /// Without the cast to a nullable type, a number that matches nothing would yield the enum's
    /// default, 0, which is Visa, instead of null.
    /// </summary>
    public static CreditCardTypeType? GetCardTypeFromNumber(string cardNum) =>
        KnownTypes.Cast<CreditCardTypeType?>().FirstOrDefault(type => IsOfType(cardNum, type));

    public static bool IsValidNumber(string cardNum) =>
        IsValidNumber(cardNum, GetCardTypeFromNumber(cardNum));

    public static bool IsValidNumber(string cardNum, CreditCardTypeType? cardType) =>
        IsOfType(cardNum, cardType) && PassesLuhnTest(cardNum);

    /// <summary>Spaces and hyphens are passed over; any other character that is no digit fails the test.</summary>
    public static bool PassesLuhnTest(string cardNumber)
    {
        var digits = cardNumber.Where(character => character is not (' ' or '-')).Reverse().ToList();
        // With no digits the sum is 0 and the test passes; IsValidNumber has already refused such
        // input by the pattern.
        return digits.TrueForAll(char.IsAsciiDigit) && digits.Select(Weigh).Sum() % 10 == 0;

        static int Weigh(char digit, int place)
        {
            // Place 0 is the last digit, so every second digit from the right is doubled: an 8
            // there gives 16, then 7, the sum of 1 and 6.
            var value = (digit - '0') * (place % 2 + 1);
            return value > 9 ? value - 9 : value;
        }
    }

    public static string? GetCardTestNumber(CreditCardTypeType cardType) =>
        cardType switch
        {
            CreditCardTypeType.Visa => "4111 1111 1111 1111",
            CreditCardTypeType.MasterCard => "5105 1051 0510 5100",
            CreditCardTypeType.Discover => "6011 1111 1111 1117",
            CreditCardTypeType.Amex => "3782 822463 10005",
            _ => null,
        };

    private static bool IsOfType(string cardNum, CreditCardTypeType? cardType) =>
        cardType is { } type && Pattern.Match(cardNum).Groups[type.ToString()].Success;
}
