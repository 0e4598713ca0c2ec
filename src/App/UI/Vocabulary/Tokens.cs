namespace Core.UI;

/// <summary>The steps of spacing, in canvas units.</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 24;
    public const float L = 32;
    public const float XL = 48;
    public const float XXL = 64;

    /// <summary>Between a page's content and its sides.</summary>
    public const float Gutter = 56;
}

/// <summary>The radii of corners.</summary>
public static class Radius
{
    public const float Small = 24;
    public const float Control = 36;
    public const float Card = 40;
    public const float Dialog = 56;
    public const float Round = Corners.Round;
}

/// <summary>The sizes of controls and bars.</summary>
public static class Sizes
{
    public const float Button = 136;
    public const float Outline = 4;

    /// <summary>How far a card's base shows below it.</summary>
    public const float CardBase = 6;
    public const float Icon = 60;

    /// <summary>The least that anything tappable measures, each way.</summary>
    public const float Target = 110;
    public const float TopBar = 168;
    public const float BottomBar = 190;

    /// <summary>
    /// How far a developer's grip on the window's edge reaches in: a gap short of a page's gutter, so that it reads as
    /// apart from the cards beside it rather than laid over their edges.
    /// </summary>
    public const float EdgeGripDepth = Space.Gutter - Space.S;

    /// <summary>How long a developer's grip on the window's edge is.</summary>
    public const float EdgeGripLength = 170;
}

/// <summary>Durations, in seconds.</summary>
public static class Motion
{
    public const float Press = 0.15f;
    public const float Entrance = 0.3f;
}
