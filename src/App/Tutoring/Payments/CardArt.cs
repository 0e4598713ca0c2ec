namespace Core.Tutoring;

/// <summary>The small drawings that tell saved cards apart by their brand.</summary>
public static class CardArt
{
    private const string Plain = "plain";

    private static readonly Dictionary<string, SvgSprite> Drawings = [];

    public static Sprite Of(string? brand)
    {
        var name = brand is "visa" or "mastercard" or "amex" or "discover" ? brand : Plain;
        if (!Drawings.TryGetValue(name, out var drawing))
            Drawings[name] = drawing = new SvgSprite(() => Resources.ReadText($"Art/Cards/{name}.svg"));
        return drawing;
    }
}
