using System.Collections.Concurrent;
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Wire;

/// <summary>
/// The texts that the server has worded itself since a tool asked to hear them, so that a tool which follows a run
/// in Spanish or Portuguese can still recognise words that it knows in English. Nothing is kept unless asked for.
/// </summary>
public static class Spoken
{
    private static readonly ConcurrentDictionary<Text, bool> texts = new();
    private static volatile bool isListening;

    public static IEnumerable<Text> Texts => texts.Keys;

    public static void Listen() => isListening = true;

    internal static void Add(Text text)
    {
        if (isListening)
            texts.TryAdd(text, true);
    }
}
