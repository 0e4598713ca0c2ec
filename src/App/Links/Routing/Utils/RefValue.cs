namespace Pathwick.Utils;

/// <summary>A cell in which a routine leaves its outcome for whoever started it.</summary>
public sealed class RefValue<T>
{
    public T? Value { get; set; }
}
