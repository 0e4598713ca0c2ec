namespace Quorvel.Driver;

/// <summary>One step of a journey as it was written, and where.</summary>
public sealed record Line(string File, int Number, string Text)
{
    public override string ToString() => $"{File}:{Number}: {Text}";
}
