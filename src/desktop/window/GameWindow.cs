using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Crownmarch.Desktop.Window;

/// <summary>The window and its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Crownmarch";

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    bool captured;
    Rect? textField;

    /// <exception cref="LaunchFailure">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(LaunchOptions options)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // Shown only once it has its smallest size: set on a window already shown, that size would later undo a resize that
        // came in meanwhile, from the player or a window manager.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (options.Fullscreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        handle = SDL_CreateWindow(Title, options.Size.Width, options.Size.Height, flags);
        if (handle is null || (context = SDL_GL_CreateContext(handle)) is null)
            throw new LaunchFailure($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(handle, LaunchOptions.SmallestWidth, LaunchOptions.SmallestHeight);
        SDL_ShowWindow(handle);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the units in which the system reports the cursor.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool Minimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public static void OpenLink(string address)
    {
        if (!SDL_OpenURL(address)) Console.Error.WriteLine($"The link {address} cannot be opened: {SDL_GetError()}");
    }

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void SetTitle(string title) => SDL_SetWindowTitle(handle, title);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Captures the cursor and opens text entry as the game wants them.</summary>
    public void Follow(InputState input)
    {
        if (captured != input.CursorCaptured) SDL_SetWindowRelativeMouseMode(handle, captured = input.CursorCaptured);
        if (textField == input.TextEntry) return;

        textField = input.TextEntry;
        if (textField is { } field) StartTextEntry(new Rect(field.Position / PixelDensity, field.Size / PixelDensity));
        else SDL_StopTextInput(handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // The engine makes a touch of the mouse itself, and a click that focuses the window counts like any other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Left to choose, the library would fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new LaunchFailure($"There is no display to open a window on ({SDL_GetError()}).");
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;

    void StartTextEntry(Rect field)
    {
        var area = new SDL_Rect { x = (int)field.X, y = (int)field.Y, w = (int)field.Width, h = (int)field.Height };
        SDL_SetTextInputArea(handle, &area, 0);
        SDL_StartTextInput(handle);
    }
}
