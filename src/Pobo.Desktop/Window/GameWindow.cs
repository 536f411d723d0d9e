using SkiaSharp;

namespace Pobo.Desktop;

/// <summary>The one window, and the life of SDL around it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Usual =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private Task<SKBitmap>? icon;

    public GameWindow(bool fullScreen)
    {
        icon = Task.Run(WindowIcon.Draw);
        StartVideo();
        GlSurface.AskForFormat();
        window = Create(Usual | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window == null ? null : GlSurface.Open(window);
        if (gl == null)
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");
            window = Create(Usual);
        }
        if (window == null)
            throw new LaunchException($"no window can be opened ({SDL_GetError()})");
        surface = gl ?? (IWindowSurface)new CpuSurface(window);
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        IsFullScreen = fullScreen;
        SDL_ShowWindow(window);
    }

    /// <summary>What does the drawing.</summary>
    public string Graphics => surface.Name;

    /// <summary>In the units of pointer events, which on a dense screen are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <summary>The icon is set with the first picture that finds it drawn.</summary>
    public void Show(DrawFrame draw)
    {
        surface.Show(draw);
        if (icon is { IsCompleted: true })
            SetIcon();
    }

    /// <summary>The bytes of textures that the drawing keeps, in use or not.</summary>
    public long TextureBytes => surface.TextureBytes;

    public void SetTextEntry(bool wanted) => _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void Dispose()
    {
        if (icon is { IsCompletedSuccessfully: true })
            icon.Result.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void SetIcon()
    {
        var drawn = icon!;
        icon = null;
        if (!drawn.IsCompletedSuccessfully)
        {
            Log.Warning($"the window has no icon: {drawn.Exception?.InnerException?.Message}");
            return;
        }
        using var bitmap = drawn.Result;
        WindowIcon.SetOn(window, bitmap);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Name.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Wayland's library complains aloud when it is tried where it cannot work.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on");
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>As large as the game's screen at the display's scale, but never larger than the display.</summary>
    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Screen.Size * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            size = Vector2.Min(size, Screen.FitInto(new Vector2(room.w, room.h)).Size);
        return SDL_CreateWindow(App.Name, (int)size.X, (int)size.Y, flags);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
