namespace Core.Questions;

/// <summary>Reduces a sentence to the plain words that speech is matched by.</summary>
public static class STTUtils
{
    private const string Separators = " ,;.\n¿?¡!";

    private const string Removable =
        "\"'\t+=-_\\|/{}[]()@#$%^&*><`"
        + "™£¢∞§¶•ªº–≠‘’“”æ…Æ±÷≥≤¯˘»¬˚œ∑´®†¥¨ˆøπåß∂ƒ©˙∆ç√∫˜µŒ„‰ˇØ∏ÍÎ˝Ô\uF8FFÒ¸˛Ç◊ıÂ";

    private static readonly (char Plain, string Accented)[] Vowels =
    [
        ('a', "àáâäæãåā"),
        ('e', "èéêëēėę"),
        ('i', "îïíīįì"),
        ('o', "ôöòóœøōõ"),
        ('u', "ûüùúū"),
    ];

    /// <summary>Lower case, with blanks for signs and separators, and vowels without their accents.</summary>
    public static string Simplify(string text) => string.Concat(text.ToLowerInvariant().Select(Simplify));

    public static string[] Split(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static char Simplify(char character)
    {
        if (Removable.Contains(character) || Separators.Contains(character))
            return ' ';
        foreach (var (plain, accented) in Vowels)
        {
            if (accented.Contains(character))
                return plain;
        }
        return character;
    }
}
