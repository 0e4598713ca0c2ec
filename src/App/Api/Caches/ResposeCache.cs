/*
 * Stores each reply, together with its URL, as a UTF-8 JSON file named by the entry's id; the base
 * class keeps the manifest and calls Encode before saving and Decode after reading.
 */
using System.Text;

namespace Core.Networking;

/// <summary>Keeps the server's replies on disk, by their address.</summary>
public sealed class ResposeCache : Cache<ResposeCache.RequestData>
{
    /// <summary>
    /// The protocol stays None, so Set never evicts and an entry lasts until it is removed.
    /// </summary>
    public ResposeCache(TimeSpan lifetime)
        : base(lifetime, entries: "responses") { }

    protected override string cacheDebug => "<color=99ffff>RESPONSE CACHE</color> -";

    protected override string ManifiestPath => Path.Combine(Folder, "responses.json");

    protected override string GetFilePath(string key) =>
        Path.Combine(Folder, "responses", GetId(key) + ".json");

    protected override byte[] Encode(RequestData value) => Encoding.UTF8.GetBytes(Json.Write(value));

    protected override RequestData? Decode(byte[] data) =>
        Response.TryGet(Encoding.UTF8.GetString(data), out RequestData? record) ? record : null;

    /// <summary>One stored reply.</summary>
    public sealed class RequestData
    {
        public string url = "";
        public string body = "";
    }
}
