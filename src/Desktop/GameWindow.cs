/*
 * Opens the window and stacks on it an OpenGL context, Skia's GL interface, a GPU context and the
 * ScenePainter, each needing the one before. A frame is BeginFrame, drawing on the canvas it
 * returns, then EndFrame, which flushes and swaps. The surface is kept between frames and replaced
 * only when the pixel size differs. ToScreenPoint goes the other way, from pointer to engine,
 * through the same viewport type that ScenePainter supplies. A machine without display or OpenGL
 * ends construction with a PlatformException.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Starbloom.Desktop;

/// <summary>The native window, with a Skia canvas on its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Has to agree with the Rgba8888 colour type given to the surface in BeginFrame.
    /// </summary>
    private const uint Rgba8Format = 0x8058;
    private const int StencilBits = 8;
    /// <summary>
    /// 32 shifted by 20 bits is 33,554,432 bytes, or 32 MiB.
    /// </summary>
    private const long GpuCacheBytes = 32L << 20;
    private const SDL_WindowFlags WindowFlags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface gl;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <param name="allowOffscreen">Lets SDL draw without a display, where nobody needs to see the window.</param>
    public GameWindow(string title, int width, int height, bool allowOffscreen = false)
    {
        StartVideo(title, allowOffscreen);
        // SDL reads these attributes when it creates the window, so they must be set before it.
        // The stencil size is the one BeginFrame tells Skia about.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(title, width, height, WindowFlags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            throw NoOpenGl(title);
        }

        // Looks up functions in the context that SDL_GL_CreateContext has just made current.
        gl = GRGlInterface.Create(LoadFunction) ?? throw NoOpenGl(title);
        gpu = GRContext.CreateGl(gl) ?? throw NoOpenGl(title);
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        Painter = new ScenePainter(gpu);
        SDL_SetWindowMinimumSize(window, 640, 360);
    }

    public ScenePainter Painter { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Borderless, at the desktop's resolution.</summary>
    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // SDL gives no mode on failure and a rate of 0 when it is unknown; both become 60, so
            // callers get at least 1.
            return mode != null && mode->refresh_rate >= 1 ? mode->refresh_rate : 60;
        }
    }

    public void SetSize(int width, int height) => SDL_SetWindowSize(window, width, height);

    public void SetIcon(SKBitmap icon)
    {
        // SDL expects colours not multiplied by alpha, so ReadPixels converts them into this copy.
        // The SDL surface only points at the copy's pixels, so the copy must outlive it.
        using var straight = new SKBitmap(icon.Info.WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap pixels = icon.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        SDL_Surface* image =
            SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    /// <summary>From a pointer position in the window to the engine's screen points.</summary>
    public Vector2 ToScreenPoint(float x, float y)
    {
        Bounds viewport = ScenePainter.Viewport(PixelSize);
        // Events come in window units, the viewport in pixels: at a density of 2, (100, 50)
        // becomes (200, 100).
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        // The viewport's centre becomes (0, 0) and its right edge half the screen's width. Points
        // in bars outside the viewport go beyond that range and are not clamped.
        Vector2 point = (pixel - viewport.Centre) / viewport.Size * Camera.ScreenSize;
        // Y grows downwards in the window and upwards in the engine.
        return point with { Y = -point.Y };
    }

    /// <summary>The canvas for this frame; its surface is made anew when the window's size has changed.</summary>
    public SKCanvas BeginFrame()
    {
        // Keeps a window without area from asking for an empty surface.
        Vector2 size = Vector2.Max(PixelSize, Vector2.One);
        if (surface == null || target!.Width != size.X || target.Height != size.Y)
        {
            // The surface draws into the target, so it is let go first.
            surface?.Dispose();
            target?.Dispose();
            // Framebuffer 0 is the window's own; its rows start at the bottom, hence the
            // BottomLeft origin below.
            var screenBuffer = new GRGlFramebufferInfo(0, Rgba8Format);
            target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, screenBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    /// <param name="wait">Returns only when the GPU has finished, for measuring.</param>
    public void EndFrame(bool wait = false)
    {
        // Skia only records until it is flushed, so swapping first would show a picture without
        // this frame's drawing.
        gpu.Flush(submit: true, synchronous: wait);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Reverse order of creation: Skia's objects free GPU resources and need the context alive.
        // SDL_Quit shuts down every subsystem, sound included, so the window must be the last SDL
        // user to go.
        Painter.Dispose();
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>On X11 the loader answers for egl names too, with stubs that crash Skia.</summary>
    private static nint LoadFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static void StartVideo(string title, bool allowOffscreen)
    {
        // With XInput2 some window managers deliver quick clicks twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // Lets the click that brings the window to the front count as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        string noDisplay = $"{title} needs a display, and none was found.";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new PlatformException($"{noDisplay} {SDL_GetError()}".Trim());
        }

        // Left to itself SDL falls back on a driver that shows nothing.
        bool isBlind = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null;
        // A driver named by hint or environment was chosen on purpose, so it passes even when it
        // shows nothing.
        if (isBlind && !allowOffscreen)
        {
            throw new PlatformException(noDisplay);
        }
    }

    /// <summary>
    /// Must be called right after the failure, since it reads SDL's last error; Trim drops the
    /// trailing space when there is none.
    /// </summary>
    private static PlatformException NoOpenGl(string title) =>
        new($"{title} needs OpenGL, which this display does not offer. {SDL_GetError()}".Trim());
}
