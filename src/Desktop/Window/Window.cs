using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The native window. The stage is drawn straight into its surface, at the display's real density.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Quorvel";

    private const int PreferredHeight = 1080;

    /// <summary>The height of body text in canvas units, and the least that it may have in pixels.</summary>
    private const float BodyUnits = 44;
    private const float LeastBodyPixels = 12;

    /// <summary>Narrower, in pixels, the column would shrink its body text below what can be read.</summary>
    private const float MinPixelWidth = Stage.CanvasWidth * LeastBodyPixels / BodyUnits;

    /// <summary>In pixels: shorter, a screen would show little more than its bars.</summary>
    private const float MinPixelHeight = 480;
    private const float ShareOfDisplay = 0.92f;

    private readonly Dictionary<CursorShape, nint> cursors = [];
    private (nint Pixels, int Width, int Height) target;
    private SKSurface? surface;
    private CursorShape cursor;
    private SDL_Rect textArea;

    /// <summary>The density for which the least size was last given to the system.</summary>
    private float minimumSizeDensity;

    /// <param name="height">In points; none fits the window to the display.</param>
    /// <exception cref="UsageException">There is no display.</exception>
    public Window(int? height = null)
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "quorvel");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Where there is no Wayland, merely asking for it prints an error.
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new UsageException($"{Title} needs a display to open its window on, and found none.");
        // These systems take pixels as they are, which is faster and leaner than going through the GPU.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        height ??= FittedHeight();
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, height.Value / 2, height.Value, flags);
        if (Handle is null)
            throw new UsageException($"The window could not be opened: {SDL_GetError()}");
        KeepMinimumSize();
        SDL_StartTextInput(Handle);
    }

    /// <summary>SDL's window, for the system dialogs that belong to it.</summary>
    public SDL_Window* Handle { get; }

    /// <summary>Pixels to a point, the unit in which the system gives the pointer's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public void BringForward()
    {
        SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    /// <param name="icon">Its pixels are red, green, blue and alpha, in that order.</param>
    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// The least size in points, the unit in which the system sizes windows, for a display with this many pixels
    /// to a point.
    /// </summary>
    internal static (int Width, int Height) MinimumSize(float density) =>
        ((int)MathF.Ceiling(MinPixelWidth / density), (int)MathF.Ceiling(MinPixelHeight / density));

    /// <summary>Called again whenever the window's pixels change, since the density changes between displays.</summary>
    internal void Fit(Stage stage)
    {
        KeepMinimumSize();
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        stage.Resize(width, height);
    }

    internal void Present(Stage stage)
    {
        var pixels = SDL_GetWindowSurface(Handle);
        if (pixels is null)
            return;
        if (surface is null || target != (pixels->pixels, pixels->w, pixels->h))
        {
            surface?.Dispose();
            target = (pixels->pixels, pixels->w, pixels->h);
            var info = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul);
            surface = SKSurface.Create(info, pixels->pixels, pixels->pitch);
            stage.NeedsRedraw = true;
        }
        // The surface keeps its pixels from frame to frame, so only what changed is painted and sent.
        if (stage.DrawChanges(surface.Canvas) is not { } parts)
        {
            SDL_UpdateWindowSurface(Handle);
            return;
        }
        var rects = stackalloc SDL_Rect[parts.Count];
        for (var index = 0; index < parts.Count; index++)
            rects[index] = new SDL_Rect
            {
                x = (int)parts[index].Left,
                y = (int)parts[index].Bottom,
                w = (int)parts[index].Width,
                h = (int)parts[index].Height,
            };
        SDL_UpdateWindowSurfaceRects(Handle, rects, parts.Count);
    }

    internal void ShowCursor(CursorShape shape)
    {
        if (shape == cursor)
            return;
        cursor = shape;
        if (!cursors.TryGetValue(shape, out var image))
            cursors[shape] = image = (nint)SDL_CreateSystemCursor(SystemCursorOf(shape));
        SDL_SetCursor((SDL_Cursor*)image);
    }

    /// <summary>Tells the input method where the focused field is, so that its candidates open beside it.</summary>
    internal void FollowFocus(Stage stage)
    {
        if (stage.Keyboard.Focus?.Node.CanvasRect is not { } field)
            return;
        var corner = stage.CanvasToPixel(new Vector2(field.Left, field.Top)) / Density;
        var size = field.Size * stage.PixelsPerUnit / Density;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        if ((area.x, area.y, area.w, area.h) == (textArea.x, textArea.y, textArea.w, textArea.h))
            return;
        textArea = area;
        SDL_SetTextInputArea(Handle, &area, cursor: 0);
    }

    private void KeepMinimumSize()
    {
        var density = Density is > 0 and var known ? known : 1;
        if (density == minimumSizeDensity)
            return;
        minimumSizeDensity = density;
        var (width, height) = MinimumSize(density);
        SDL_SetWindowMinimumSize(Handle, width, height);
    }

    private static int FittedHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var preferred = (int)(PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Max((int)MinPixelHeight, Math.Min(preferred, (int)(room.h * ShareOfDisplay)))
            : preferred;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new UsageException($"The display's pixel format, {format}, is not supported."),
        };

    private static SDL_SystemCursor SystemCursorOf(CursorShape shape) =>
        shape switch
        {
            CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}
