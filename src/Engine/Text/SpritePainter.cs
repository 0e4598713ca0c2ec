using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Draws the picture that a sprite tag asks for.</summary>
/// <param name="canvas">The label's canvas, y down.</param>
/// <param name="index">The number in the tag.</param>
/// <param name="box">The square that the picture fills.</param>
/// <param name="color">The colour of the text at that place.</param>
public delegate void SpritePainter(SKCanvas canvas, int index, SKRect box, SKColor color);
