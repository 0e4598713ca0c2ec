namespace Core.Networking;

/// <summary>A reply that carries one flag.</summary>
public sealed class BoolModel
{
    public bool value;
}
