/*
 * Lets tests pick values out of JSON replies with one path, failing loudly when a step leads
 * nowhere.
 */
using System.Text.Json.Nodes;

namespace Quorvel.LocalServer.Tests;

/// <summary>Reads replies by dotted paths such as "today.goalPoints" or "0.topics". Names match in exact case only.</summary>
internal static class JsonReading
{
    extension(JsonNode node)
    {
        // In "errors.0.description" the numeric step is an index and the others are names. A
        // missing name and a JSON null both throw.
        public JsonNode At(string path) =>
            path.Split('.')
                .Aggregate(
                    node,
                    (parent, step) =>
                        (int.TryParse(step, out var index) ? parent[index] : parent[step])
                        ?? throw new KeyNotFoundException($"No \"{path}\" in {node.ToJsonString()}")
                );

        public int Int(string path) => (int)node.At(path);

        public bool Flag(string path) => (bool)node.At(path);

        public string Text(string path) => node.At(path).GetValue<string>();

        // JSON nulls are left out. The nodes are the reply's own, so changing one changes the
        // reply.
        public List<JsonNode> Items => [.. node.AsArray().OfType<JsonNode>()];
    }
}
