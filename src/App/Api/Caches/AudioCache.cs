/*
 * Splits each sound into two files that share one base path: a JSON description and the raw
 * samples. The base class lists a key in its manifest before it calls Save, and drops it only
 * after DeleteFiles, because the path is built from the entry's id. Loading reads the description
 * first, then joins it with the samples.
 */
using System.Runtime.InteropServices;

namespace Core.Networking;

/// <summary>Keeps sounds on disk, each as a description and a file of 32-bit float samples.</summary>
public sealed class AudioCache : Cache<AudioClip>
{
    private const string DescriptionEnding = ".json";
    private const string SamplesEnding = ".samples";

    public AudioCache(TimeSpan lifetime, int capacity, CapacityProtocol protocol)
        : base(lifetime, capacity, protocol, "audio") { }

    protected override string cacheDebug => "<color=99ffff>AUDIO CACHE</color> -";

    protected override string ManifiestPath => Path.Combine(Folder, "audio.json");

    /// <summary>
    /// Gives the path without an ending, and throws for a key that the manifest lacks.
    /// </summary>
    protected override string GetFilePath(string key) => Path.Combine(Folder, "audio", GetId(key));

    /// <summary>
    /// Each sample takes four bytes, so 48,000 samples count as 192,000 towards a Size capacity;
    /// the description is not counted.
    /// </summary>
    protected override byte[] Encode(AudioClip value) => MemoryMarshal.AsBytes(value.Samples).ToArray();

    /// <summary>Samples alone make no clip: <see cref="LoadAsync"/> joins them with their description.</summary>
    protected override AudioClip? Decode(byte[] data) => null;

    protected override void Save(string key, AudioClip value, byte[] data)
    {
        var model = new AudioModel
        {
            name = value.Name,
            channels = value.Channels,
            frequency = value.Frequency,
            samples = value.FrameCount,
        };
        File.WriteAllText(GetFilePath(key) + DescriptionEnding, Json.Write(model));
        AsyncIO.WriteAsync(GetFilePath(key) + SamplesEnding, data);
    }

    protected override void LoadAsync(string key, Action<AudioClip?> callback)
    {
        Response.TryGet(File.ReadAllText(GetFilePath(key) + DescriptionEnding), out AudioModel? model);
        AsyncIO.Read(GetFilePath(key) + SamplesEnding, data => callback(Join(model, data)));
    }

    protected override void DeleteFiles(string key)
    {
        File.Delete(GetFilePath(key) + DescriptionEnding);
        File.Delete(GetFilePath(key) + SamplesEnding);
    }

    /// <summary>
    /// Without a model, or with a channel count or frequency of zero or less, there is no clip. The
    /// cast drops an incomplete last sample: 10 bytes give 2 floats.
    /// </summary>
    private static AudioClip? Join(AudioModel? model, byte[] data) =>
        model is { channels: > 0, frequency: > 0 }
            ? new AudioClip(MemoryMarshal.Cast<byte, float>(data).ToArray(), model.channels, model.frequency)
            {
                Name = model.name,
            }
            : null;
}

/// <summary>The description of a cached sound.</summary>
public sealed class AudioModel
{
    public string name = "";
    public int channels;
    public int frequency;

    /// <summary>The samples in each channel.</summary>
    public int samples;
}
