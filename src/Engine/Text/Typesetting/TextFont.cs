namespace Quorvel.Engine;

/// <summary>The settings that decide how wide each character is. Spacings are in hundredths of an em.</summary>
internal readonly record struct TextFont(float Size)
{
    public TextWeight Weight { get; init; }
    public bool Italic { get; init; }
    public bool Monospace { get; init; }
    public float CharacterSpacing { get; init; }
    public float WordSpacing { get; init; }
}
