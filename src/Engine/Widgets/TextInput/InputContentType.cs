namespace Quorvel.Engine;

/// <summary>What a <see cref="TextField"/> is for, which decides the characters that it takes and how it shows them.</summary>
public enum InputContentType
{
    Standard,

    /// <summary>Digits, after an optional minus sign.</summary>
    Integer,

    /// <summary>As <see cref="Integer"/>, with one decimal point or comma.</summary>
    Decimal,

    /// <summary>Digits only, as in a telephone number or a code.</summary>
    Digits,

    /// <summary>Letters and digits.</summary>
    Alphanumeric,

    /// <summary>Letters, blanks, and the punctuation found in people's names.</summary>
    Name,

    /// <summary>The characters of an e-mail address, with one "@".</summary>
    Email,

    /// <summary>Anything; shown as dots, and never copied out.</summary>
    Password,

    /// <summary>Digits; shown as dots, and never copied out.</summary>
    Pin,
}
