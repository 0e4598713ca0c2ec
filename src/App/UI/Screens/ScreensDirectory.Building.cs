/*
 * Builds the directory's screens from their table rows and keeps them by name. A property's getter
 * calls Get, which returns the kept screen or has Build create, register, place and start one.
 * Find takes the same path from a string, by reading the property of that name, and serves the
 * start screen, eager rows and back targets.
 */
using System.Runtime.CompilerServices;

namespace Core.UI;

public sealed partial class ScreensDirectory
{
    private const string StartScreenName = "StartScreen";

    private readonly Dictionary<string, ScreenEntry> table;
    private readonly Dictionary<string, ScreenController> built = [];
    private readonly Node[] layers;

    public ScreensDirectory(Node node, IEnumerable<ScreenEntry> entries)
        : base(node)
    {
        table = entries.ToDictionary(entry => entry.Name);
        // The indexer casts a layer to its position here, so the enum's values must run from 0
        // without gaps: Sheets is 1 and finds layers[1].
        layers = [.. Enum.GetNames<Layer>().Select(name => node.Add(new Node(name)))];
    }

    public IEnumerable<string> Names => table.Keys;

    internal ScreenController? FirstScreen => Find(StartScreenName);

    /// <summary>The node that holds one layer of the scene.</summary>
    public Node this[Layer layer] => layers[(int)layer];

    /// <summary>The screen behind a property's name, if there is one.</summary>
    public ScreenController? Find(string name) =>
        GetType().GetProperty(name)?.GetValue(this) as ScreenController;

    /// <summary>
    /// Looks only among the built screens, so that asking does not build the start screen.
    /// </summary>
    internal bool IsStartScreen(ScreenController? screen) =>
        screen is not null && screen == built.GetValueOrDefault(StartScreenName);

    /// <summary>Puts one of the directory's screens on top of its layer.</summary>
    internal void Raise(ScreenController screen)
    {
        if (built.ContainsValue(screen))
            screen.Node.BringToFront();
    }

    protected override void OnStart()
    {
        foreach (var entry in table.Values.Where(entry => entry.Eager))
            Find(entry.Name);
    }

    /// <summary>A screen is built on first use, and has started by the time it is handed out.</summary>
    private T Get<T>([CallerMemberName] string name = "")
        where T : ScreenController => (T)(built.GetValueOrDefault(name) ?? Build(table[name], typeof(T)));

    private ScreenController Build(ScreenEntry entry, Type type)
    {
        var node = new Node(entry.Name);
        _ = new ScreenAnimator(node) { index = entry.Index };
        var screen =
            entry.Build?.Invoke(node)
            ?? Activator.CreateInstance(type, node) as ScreenController
            ?? throw new InvalidOperationException($"{type.Name} could not be built.");
        screen.screenType = entry.Type;
        screen.specialScreen = entry.Special;
        // The target is looked up when back is used, not now, so two screens may name each other
        // without building in a circle.
        if (entry.Back is { } back)
            screen.BackTarget = () =>
                Find(back) ?? throw new InvalidOperationException($"There is no screen '{back}'.");

        // Registered before the start, so that a screen which reads its own property while
        // starting gets itself and not a second build.
        built[entry.Name] = screen;
        // With no layer in the row, a Primary screen goes to Screens, but a Secondary one to
        // Overlays, not Dialogs.
        this[entry.Layer ?? (entry.Type == ScreenType.Primary ? Layer.Screens : Layer.Overlays)].Add(node);
        Stage.StartNow(node);
        return screen;
    }
}
