/*
 * Renders a reply into memory, nulls every interval-th value if it is JSON, and sends the result.
 * The count runs on through the whole tree, so each reply needs a new instance.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Controls;

/// <summary>Sends a true reply with some of its JSON values replaced by null.</summary>
internal sealed class NulledReply(int interval)
{
    private int valuesSeen;

    public async Task WriteAsync(HttpContext http, Reply reply)
    {
        using var body = new MemoryStream();
        var trial = new DefaultHttpContext { Response = { Body = body } };
        // A reply that is not JSON is written twice, here and to the real response.
        await reply.WriteAsync(trial);
        body.Position = 0;
        if (trial.Response.ContentType?.Contains("json") == true && JsonNode.Parse(body) is { } json)
        {
            NullBelow(json);
            reply = Reply.Text(json.ToJsonString(), trial.Response.StatusCode);
        }
        await reply.WriteAsync(http);
    }

    private void NullBelow(JsonNode? parent)
    {
        var count = parent switch
        {
            JsonObject members => members.Count,
            JsonArray items => items.Count,
            _ => 0,
        };
        for (var index = 0; parent is not null && index < count; index++)
            if (++valuesSeen % interval == 0)
                parent[index] = null;
            else
                NullBelow(parent[index]);
    }
}
