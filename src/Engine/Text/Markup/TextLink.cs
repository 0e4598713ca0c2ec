namespace Quorvel.Engine;

/// <summary>A link tag: its id, and the characters of the plain text that it covers.</summary>
public readonly record struct TextLink(string Id, int Start, int Length)
{
    public int End => Start + Length;
}
