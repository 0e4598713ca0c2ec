namespace Core.UI;

/// <summary>Loops through frames at a steady rate.</summary>
public sealed class AnimatedGif(Node node) : Component(node), IUpdatable
{
    private const float FramesPerSecond = 10;

    /// <summary>1 shows ten frames a second.</summary>
    public float speed { get; set; } = 1;

    public GifData? gif { get; set; }

    public Picture animImageObj { get; init; } = node.Get<Picture>() ?? new Picture(node);

    public void Update() =>
        animImageObj.Sprite = gif is { Length: > 0 }
            ? gif[(int)Math.Abs(Time.Elapsed * speed * FramesPerSecond) % gif.Length]
            : null;
}
