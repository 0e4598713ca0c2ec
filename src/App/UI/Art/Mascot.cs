namespace Core.UI;

/// <summary>Axo's poses. Each is a drawing of the same name in resources/Art/Mascot.</summary>
public enum Mascot
{
    Wave,
    Cheer,
    Sad,
    Thinking,
}

/// <summary>The drawings of the poses.</summary>
public static class Mascots
{
    private static readonly Dictionary<Mascot, SvgSprite> Drawings = [];

    public static SvgSprite Sprite(this Mascot pose)
    {
        if (!Drawings.TryGetValue(pose, out var drawing))
            Drawings[pose] = drawing = new SvgSprite(() =>
                Resources.ReadText($"Art/Mascot/{pose.ToString().ToLowerInvariant()}.svg")
            );
        return drawing;
    }
}
