using SDL;
using Silk.NET.OpenGL;
using StbImageWriteSharp;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The game's window and its OpenGL context. It shows the engine's state and never steps it. Use it on one thread.</summary>
public sealed unsafe partial class DesktopWindow : IDisposable
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private readonly string? _placeFile;
    private WindowPlace _windowedPlace;

    // Full screen is the window manager's to give. Where there is none to ask, the window covers its display itself.
    private bool _coversDisplay;
    private bool _isDrawn;

    private DesktopWindow(SDL_Window* window, SDL_GLContextState* context, WindowOptions options, WindowPlace place)
    {
        _window = window;
        _context = context;
        _placeFile = options.PlaceFile;
        _windowedPlace = place;
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Graphics.RendererName = _gl.GetStringS(StringName.Renderer);
        var isSoftware = SoftwareRenderers.Any(name => RendererName.Contains(name, StringComparison.OrdinalIgnoreCase));
        Graphics.Quality = options.Quality ?? (isSoftware ? Quality.Low : Quality.High);
        _renderer = new(_gl, Graphics.Quality, options.PixelBudget ?? ScaledTarget.PixelBudget);
        VSync = options.VSync;
        SDL_SetWindowMinimumSize(window, WindowPlace.MinimumWidth, WindowPlace.MinimumHeight);
        MeasureScreen();
    }

    public string RendererName => Graphics.RendererName;

    public bool VSync
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>Whether the window covers its whole display, without a frame. A window leaves it at the size and place it had before.</summary>
    public bool IsFullScreen
    {
        get => _coversDisplay || (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value == IsFullScreen) return;

            if (_coversDisplay)
            {
                Uncover();
                return;
            }

            SDL_SetWindowFullscreen(_window, value);
            SDL_SyncWindow(_window);
            if (value && !IsFullScreen) CoverDisplay();
        }
    }

    /// <summary>Open it before the first scene is built, which may ask <see cref="Graphics.Quality"/> how fine to model.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopWindow Open(WindowOptions options)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var stored = options.PlaceFile is { } file ? WindowPlace.Read(file) : null;
        var area = UsableArea(stored);
        Func<DesktopRect, WindowPlace> fit = stored is null ? WindowPlace.Largest : stored.Within;
        var place = options.Size is var (width, height)
            ? new WindowPlace(area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2, width, height)
            : fit(area);

        var window = SDL_CreateWindow(options.Title, place.Width, place.Height, flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw Failure("OpenGL 3.3 is not available");

        SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_ShowWindow(window);

        // The frame round the window is known only once it is shown. Where the two together stick out of the area, they come in again.
        if (options.Size is null && fit(area.Inset(FrameOf(window))) is var framed && framed != place)
        {
            SDL_SetWindowSize(window, framed.Width, framed.Height);
            SDL_SetWindowPosition(window, framed.X, framed.Y);
            place = framed;
        }

        var opened = new DesktopWindow(window, context, options, place);
        if (place.IsFullScreen) opened.IsFullScreen = true;
        return opened;
    }

    /// <summary>
    /// Draws the engine's present state, to be shown by the next <see cref="Draw"/> or <see cref="Present"/>. Until then a software
    /// renderer goes on filling its pixels while the game works out the next frame, instead of leaving all but one processor idle.
    /// </summary>
    public void Draw()
    {
        Present();
        _renderer.Draw(Screen.Width, Screen.Height);
        _gl.Flush();
        _isDrawn = true;
    }

    /// <summary>Shows the last frame drawn, unless it is shown already.</summary>
    public void Present()
    {
        if (!_isDrawn)
            return;

        SDL_GL_SwapWindow(_window);
        _isDrawn = false;
    }

    /// <summary>Shows a bare gradient: the yardstick that a benchmark holds real frames against.</summary>
    public void DrawFloor()
    {
        Present();
        _renderer.DrawFloor(Screen.Width, Screen.Height);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Waits until all drawing is done.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws the engine's present state, with every thumbnail in view taken, and writes it as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        Present();
        var (width, height) = (Screen.Width, Screen.Height);
        do
            _renderer.Draw(width, height);
        while (_renderer.OwesThumbnails);

        var pixels = new byte[width * height * 3];
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        for (var row = 0; row < height; row++)
            _gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan(row * width * 3));
        SDL_GL_SwapWindow(_window);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlue, file);
    }

    public void Dispose()
    {
        if (_placeFile != null) (_windowedPlace with { IsFullScreen = IsFullScreen }).Write(_placeFile);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL would fall back on a driver that draws to nowhere, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure("There is no display to open a window on");
    }

    private void CoverDisplay()
    {
        SDL_Rect bounds;
        SDL_SetWindowFullscreen(_window, false);
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(_window), &bounds))
        {
            Log.Warning($"Could not go full screen: {SDL_GetError()}");
            return;
        }

        _coversDisplay = true;
        SDL_SetWindowBordered(_window, false);
        SDL_SetWindowPosition(_window, bounds.x, bounds.y);
        SDL_SetWindowSize(_window, bounds.w, bounds.h);
        SDL_RaiseWindow(_window);
    }

    private void Uncover()
    {
        _coversDisplay = false;
        SDL_SetWindowBordered(_window, true);
        SDL_SetWindowSize(_window, _windowedPlace.Width, _windowedPlace.Height);
        SDL_SetWindowPosition(_window, _windowedPlace.X, _windowedPlace.Y);
    }

    /// <summary>The usable part of the display nearest the kept place, or of the main display: the desktop without its bars.</summary>
    private static DesktopRect UsableArea(WindowPlace? kept)
    {
        var display = SDL_GetPrimaryDisplay();
        if (kept is { } place)
        {
            // The kept numbers may be anything at all, and SDL's sums must not overflow.
            const long Far = 1 << 24;
            var centre = new SDL_Rect
            {
                x = (int)Math.Clamp(place.X + place.Width / 2L, -Far, Far),
                y = (int)Math.Clamp(place.Y + place.Height / 2L, -Far, Far),
                w = 1,
                h = 1,
            };
            if (SDL_GetDisplayForRect(&centre) is var nearest && nearest != 0) display = nearest;
        }

        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(display, &bounds) || SDL_GetDisplayBounds(display, &bounds)
            ? new DesktopRect(bounds.x, bounds.y, bounds.w, bounds.h)
            : new DesktopRect(0, 0, (int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y);
    }

    /// <summary>How thick the frame that the desktop draws round the window is on each side. Nothing, where there is no frame.</summary>
    private static (int Top, int Left, int Bottom, int Right) FrameOf(SDL_Window* window)
    {
        SDL_SyncWindow(window);
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) ? (top, left, bottom, right) : default;
    }

    private static DesktopException Failure(string what)
    {
        var reason = SDL_GetError();
        SDL_Quit();
        return new(string.IsNullOrEmpty(reason) ? $"{what}." : $"{what} ({reason}).");
    }
}
