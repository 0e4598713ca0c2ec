namespace Core.UI;

/// <summary>The layers of the scene, from the back to the front. Within one, the screen opened last is on top.</summary>
public enum Layer
{
    Screens,

    /// <summary>Over the primary screen, but under the shared bars.</summary>
    Sheets,
    Bars,
    Overlays,
    Dialogs,
    Effects,

    /// <summary>For what must take all input.</summary>
    Topmost,
    Loader,

    /// <summary>For what ends the use of the app. Nothing that opens later gets in front of it.</summary>
    Blocking,
}

/// <summary>One row of the screen table: how the directory sets up the screen of that name.</summary>
/// <param name="Name">The directory's property.</param>
/// <param name="Type">How the manager treats it.</param>
/// <param name="Index">Its place from left to right in transitions. An overlay with -1 fades.</param>
/// <param name="Back">The screen that back always leads to.</param>
/// <param name="Layer">By default the screens for a primary one, else the overlays.</param>
public sealed record ScreenEntry(
    string Name,
    ScreenType Type,
    int Index = -1,
    string? Back = null,
    Layer? Layer = null
)
{
    /// <summary>Built at start-up, because it listens while it is closed.</summary>
    public bool Eager { get; init; }

    /// <summary>May be opened as another type.</summary>
    public bool Special { get; init; }

    /// <summary>For a screen whose constructor takes more than its node.</summary>
    public Func<Node, ScreenController>? Build { get; init; }
}
