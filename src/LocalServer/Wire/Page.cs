namespace Quorvel.LocalServer.Wire;

/// <summary>One page of a list. Past the list's end it is empty.</summary>
internal sealed record Page(int Number, int Size, int Offset)
{
    public IEnumerable<T> Of<T>(IEnumerable<T> items) => items.Skip(Offset).Take(Size);
}
