/*
 * Traces three quarters of a ring as a shape on a child node and turns that child a little at each
 * update, so the outer node's own rotation is left alone.
 */
using SkiaSharp;

namespace Core.UI;

/// <summary>A small spinner for one row or picture that is still loading.</summary>
public sealed class LoaderAnimator : Component, IUpdatable
{
    private const float Stroke = 9;

    private readonly Shape image;

    public LoaderAnimator(Node node)
        : base(node) =>
        image = node.Add(
            new Shape(new Node("Arc"), TraceArc) { StrokeWidth = Stroke }.Tinted(Tone.PrimaryLight)
        );

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; set; } = -360;

    public void SetColor(Color color) => image.Painted(color);

    public void SetActive(bool set) => Node.Active = set;

    /// <summary>
    /// Scaling by the frame's time keeps the speed the same at any frame rate, and the remainder
    /// keeps the angle within one turn.
    /// </summary>
    public void Update() => image.Node.Rotation = (image.Node.Rotation + speed * Time.Delta) % 360;

    private static void TraceArc(SKPathBuilder path, Vector2 size) =>
        path.AddArc(new SKRect(Stroke, Stroke, size.X - Stroke, size.Y - Stroke), 0, 270);
}
