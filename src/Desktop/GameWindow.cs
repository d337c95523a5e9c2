using Quovanel.Phone;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quovanel.Desktop;

/// <summary>The window, painted by the processor straight into its own pixels.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Of the display's usable size: the rest is for the title bar and a little air.</summary>
    const float LargestShare = 0.9f;

    readonly SDL_Window* window;
    (nint Pixels, int Width, int Height) wrapped;
    SKSurface? surface;

    public GameWindow()
    {
        OpenDisplay();
        var (width, height) = OpeningSize();
        var flags = SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Quovanel", width, height, (SDL_WindowFlags)flags);
        if (window is null)
            throw new StartupException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, VirtualPhone.DefaultWidth / 3, VirtualPhone.DefaultHeight / 3);
    }

    /// <summary>Pixels per unit of the mouse's coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(window);

    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public void Show(SKBitmap icon)
    {
        var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_BGRA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
        GC.KeepAlive(icon);
        SDL_ShowWindow(window);
    }

    public void Paint(VirtualPhone phone)
    {
        // Asked for every time, since a resize voids it.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        var isNew = wrapped != (target->pixels, target->w, target->h);
        if (isNew)
        {
            wrapped = (target->pixels, target->w, target->h);
            surface?.Dispose();
            var shape = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format));
            surface = SKSurface.Create(shape, target->pixels, target->pitch);
        }

        // Only what was painted again goes to the display; the rest of the surface still holds the frame before.
        var painted = phone.Paint(surface!.Canvas, whole: isNew);
        if (painted.Count == 0)
            return;
        Span<SDL_Rect> rects = stackalloc SDL_Rect[painted.Count];
        for (var i = 0; i < painted.Count; i++)
        {
            var box = SKRectI.Intersect(painted[i], SKRectI.Create(target->w, target->h));
            rects[i] = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void OpenDisplay()
    {
        SDL_SetAppMetadata("Quovanel", (string?)null, "quovanel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        Display.ChooseDriver();

        // SDL's last resort is a driver that shows nothing, on which the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on; start the game on a desktop");

        // X takes the pixels as they are; going through OpenGL would cost time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static (int Width, int Height) OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var wish = new Vector2(VirtualPhone.DefaultWidth, VirtualPhone.DefaultHeight);
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, LargestShare * MathF.Min(room.w / wish.X, room.h / wish.Y));
        return ((int)MathF.Round(wish.X * scale), (int)MathF.Round(wish.Y * scale));
    }

    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"cannot paint in this display's colours ({format})"),
    };
}
