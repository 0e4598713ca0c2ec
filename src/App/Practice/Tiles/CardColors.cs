namespace Core.Practice;

/// <summary>The face of a card whose colour comes with the course, and the ink that can be read on it.</summary>
public readonly record struct CardColors(Color Face, Color Ink)
{
    public static readonly Color DarkInk = Color.FromRgb(0x221C46);

    private const float Legible = 4.5f;

    /// <summary>A face with less contrast to white than this would turn muddy before white could be read on it.</summary>
    private const float Bright = 3;

    private const float ShadeStep = 0.02f;

    /// <summary>A bright colour takes dark ink. Any other takes white, and is deepened for it.</summary>
    public static CardColors Of(Color color) =>
        color.ContrastWith(Color.White) < Bright ? new(color, DarkInk) : new(Deepened(color), Color.White);

    /// <summary>The lightest shade of a colour on which white can be read.</summary>
    public static Color Deepened(Color color)
    {
        while (color.ContrastWith(Color.White) < Legible)
            color = Color.Lerp(color, Color.Black, ShadeStep);
        return color;
    }
}
