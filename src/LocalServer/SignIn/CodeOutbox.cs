using System.Collections.Concurrent;

namespace Quorvel.LocalServer.SignIn;

/// <summary>Stands where mail and text messages would. It lives in memory only.</summary>
internal sealed class CodeOutbox
{
    private readonly ConcurrentQueue<IssuedCode> sent = new();

    public event Action<IssuedCode>? Issued;

    public IReadOnlyList<IssuedCode> Sent => [.. sent];

    public void Send(IssuedCode code)
    {
        sent.Enqueue(code);
        Issued?.Invoke(code);
    }
}
