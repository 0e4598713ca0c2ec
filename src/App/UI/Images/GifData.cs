namespace Core.UI;

/// <summary>The frames of a looping animation.</summary>
public sealed class GifData(IReadOnlyList<Sprite> images)
{
    public IReadOnlyList<Sprite> images { get; } = images;

    public int Length => images.Count;

    public Sprite this[int index] => images[index];

    /// <summary>The frames of a decoded GIF; a still picture is its own only frame.</summary>
    public static GifData From(Texture picture) =>
        new(picture.Frames.Count == 0 ? [picture] : [.. picture.Frames.Select(frame => frame.Picture)]);
}
