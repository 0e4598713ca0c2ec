using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The running scene: the tree's root, the frame loop and the canvas. A process has one at a time.</summary>
public sealed class Stage : IDisposable
{
    public const float CanvasWidth = 1080;
    public const float MinCanvasHeight = 1920;

    /// <summary>
    /// The least scale, at which the smallest text of the look, 30 units high, is drawn at 12 pixels. A window too
    /// short to show the whole column at this scale is given a shorter canvas, whose screens scroll.
    /// </summary>
    public const float MinPixelsPerUnit = 0.4f;
    public const float UnitsPerWorldUnit = 20;

    private readonly UpdateList<IFixedUpdatable> fixedUpdates = new(member => member.FixedUpdate());
    private readonly UpdateList<IUpdatable> updates = new(member => member.Update());
    private readonly UpdateList<ILateUpdatable> lateUpdates = new(member => member.LateUpdate());
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Action> frameEndActions = new();
    private readonly Queue<Component> starting = new();
    private readonly List<Canvas> liftedCanvases = [];
    private readonly List<(int Order, Node Node)> lifted = [];
    private readonly List<Node> layers = [];
    private readonly List<Rect> damagedParts = [];

    /// <summary>The nodes that changed since the last draw, each with its reach then, in its parent's space.</summary>
    private readonly Dictionary<Node, Rect> changed = [];

    private Vector2 pixelSize;
    private bool needsRedraw;

    /// <summary>True when what changed is not known by place, and the whole surface must be painted again.</summary>
    private bool isWhollyStale = true;

    public Stage(Host host)
    {
        Running?.Dispose();
        Running = this;
        Host = host;
        Pointer = new Pointer(this);
        Resize(540, 1080);
    }

    public static Stage Current => Running ?? throw new InvalidOperationException("No stage is running.");

    public Host Host { get; }

    public Node Root { get; } = Node.CreateRoot();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>The window gained (true) or lost the focus.</summary>
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>The window was put away (true) or brought back.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    public long FrameCount { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>The surface's size in pixels: the column, and the ground beside it in a wide window.</summary>
    public Vector2 PixelSize => pixelSize;

    /// <summary>
    /// True when something visible has changed since the last <see cref="Draw"/>. Setting it asks for the whole
    /// surface to be painted again, as when the window shows again what another window hid.
    /// </summary>
    public bool NeedsRedraw
    {
        get => needsRedraw;
        set
        {
            needsRedraw = value;
            isWhollyStale |= value;
        }
    }

    /// <summary>The colour behind everything, and beside the column in a wide window.</summary>
    public Color Ground
    {
        get;
        set
        {
            NeedsRedraw |= field != value;
            field = value;
        }
    } = Color.White;

    /// <summary>True while a tween that will end is still playing.</summary>
    public bool IsAnimating => HasTweenEndingWithin(float.MaxValue);

    internal static Stage? Running { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Matrix3x2 CanvasToPixels =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(pixelSize / 2);

    /// <summary>
    /// Fits the canvas to a surface: a taller one gains height, a wider one centres the column, and a short one keeps
    /// the text readable and loses height.
    /// </summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        pixelSize = Vector2.Max(new Vector2(pixelWidth, pixelHeight), Vector2.One);
        PixelsPerUnit = Math.Min(
            pixelSize.X / CanvasWidth,
            Math.Max(pixelSize.Y / MinCanvasHeight, MinPixelsPerUnit)
        );
        Root.Size = new Vector2(CanvasWidth, pixelSize.Y / PixelsPerUnit);
        NeedsRedraw = true;
    }

    public Vector2 PixelToCanvas(Vector2 pixel) =>
        (pixel - pixelSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 CanvasToPixel(Vector2 point) => Vector2.Transform(point, CanvasToPixels);

    /// <summary>True while a tween is playing that has no more than this long to go.</summary>
    public bool HasTweenEndingWithin(float seconds) => Tweens.HasTweenEndingWithin(seconds);

    /// <summary>Runs an action at the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void AtFrameEnd(Action action) => frameEndActions.Enqueue(action);

    /// <summary>Starts the waiting components of one subtree now, ahead of the next frame.</summary>
    public static void StartNow(Node subtree)
    {
        foreach (var component in subtree.FindAllBelow<Component>())
            component.Start();
    }

    /// <summary>Advances everything by one frame.</summary>
    public void Step()
    {
        FrameCount++;
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard.Run(action);

        StartWaiting();
        fixedUpdates.Run();
        updates.Run();
        Routines.Resume();
        Tweens.Advance();
        StartWaiting();
        LayoutQueue.Flush();
        lateUpdates.Run();

        while (frameEndActions.TryDequeue(out var action))
            Guard.Run(action);
        LayoutQueue.Flush();
        Pointer.EndFrame();
        Host.EndFrame();
    }

    /// <summary>
    /// Paints the whole surface that was given to <see cref="Resize"/>. It is another surface than the window's,
    /// which is painted whole the next time too.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        DrawWhole(canvas);
        isWhollyStale = true;
    }

    /// <summary>
    /// Paints only where the picture changed since the last draw, on a surface that still holds that draw, and
    /// gives those parts in pixels, each by its top left corner; none when it had to paint the whole surface. The
    /// list is the stage's own, good until the next draw.
    /// </summary>
    public List<Rect>? DrawChanges(SKCanvas canvas)
    {
        LayoutQueue.Flush();
        var surface = SurfaceOf(canvas);
        var parts = isWhollyStale ? null : Damage.Parts(changed, CanvasToPixels, surface, damagedParts);
        if (parts is null)
        {
            DrawWhole(canvas);
            return null;
        }
        BeginDraw();
        Renderer.DrawParts(
            canvas,
            SortedLayers(),
            CanvasToPixels,
            Root.Rect.Transform(CanvasToPixels),
            parts,
            Ground
        );
        return parts;
    }

    /// <summary>The colour that is drawn at a point of the canvas.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear(Ground.ToSkia());
        Renderer.Draw(
            canvas,
            Layers(),
            CanvasToPixels * Matrix3x2.CreateTranslation(-CanvasToPixel(point)),
            new Rect(0, 0, 1, 1),
            cached: false
        );
        return Color.FromRgb((uint)pixel.GetPixel(0, 0) & 0xFFFFFF);
    }

    public void Dispose()
    {
        if (Running != this)
            return;
        Root.DestroyNow();
        while (frameEndActions.TryDequeue(out var action))
            Guard.Run(action);
        LayoutQueue.Flush();
        Host.Preferences.Flush(closing: true);
        Running = null;
    }

    /// <summary>The subtrees that are drawn each on its own, from the back to the front.</summary>
    public List<Node> Layers() => [.. SortedLayers()];

    /// <summary>
    /// The same, in a list of the stage's own that each call fills anew: hit tests and draws run in every frame that
    /// moves, and allocate nothing. The canvases of one order keep the order in which they were lifted.
    /// </summary>
    internal List<Node> SortedLayers()
    {
        lifted.Clear();
        foreach (var canvas in liftedCanvases)
        {
            if (canvas is not { SortOrder: { } order, Node.IsDrawn: true })
                continue;
            var at = lifted.Count;
            while (at > 0 && lifted[at - 1].Order > order)
                at--;
            lifted.Insert(at, (order, canvas.Node));
        }
        layers.Clear();
        var behind = 0;
        foreach (var (order, node) in lifted)
        {
            layers.Add(node);
            behind += order < 0 ? 1 : 0;
        }
        layers.Insert(behind, Root);
        return layers;
    }

    internal void StartSoon(Component component) => starting.Enqueue(component);

    /// <summary>Asks for a frame for a change whose place is noted.</summary>
    internal void AskForFrame() => needsRedraw = true;

    /// <summary>Notes where a node on the stage was drawn, before it changes.</summary>
    internal void NoteChanged(Node node)
    {
        if (isWhollyStale)
            return;
        if (node.Parent is not { IsActiveInTree: true })
        {
            // Off the stage nothing shows; the root alone has no parent to place it by.
            isWhollyStale = node == Root;
            return;
        }
        if (changed.Count >= Damage.MostNodes)
            isWhollyStale = true;
        else
            changed.TryAdd(node, node.DrawnReach.Transform(node.LocalToParent));
    }

    private void DrawWhole(SKCanvas canvas)
    {
        LayoutQueue.Flush();
        BeginDraw();
        Renderer.Draw(canvas, SortedLayers(), CanvasToPixels, Root.Rect.Transform(CanvasToPixels), Ground);
    }

    /// <summary>Forgets what changed before this draw; what changes while it draws asks for the next.</summary>
    private void BeginDraw()
    {
        (needsRedraw, isWhollyStale) = (false, false);
        changed.Clear();
    }

    private static Rect SurfaceOf(SKCanvas canvas)
    {
        var bounds = canvas.DeviceClipBounds;
        return new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    internal void RunningChanged(Component component)
    {
        fixedUpdates.RunningChanged(component);
        updates.RunningChanged(component);
        lateUpdates.RunningChanged(component);
        if (component is not Canvas canvas)
            return;
        liftedCanvases.Remove(canvas);
        if (canvas.IsRunning)
            liftedCanvases.Add(canvas);
    }

    private void StartWaiting()
    {
        while (starting.Count > 0)
        {
            var batch = starting.ToArray();
            starting.Clear();
            foreach (var component in batch)
                component.Refresh();
            foreach (var component in batch)
                component.Start();
        }
    }
}
