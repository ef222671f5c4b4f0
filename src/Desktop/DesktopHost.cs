/*
 * Ties the app to the machine: it is the IHost that the app calls back, and it owns the window and
 * the sound device. Run starts the app and then loops in PlayFrames, which pumps events, steps the
 * app, feeds the sound, paints, preloads and waits. Quitting only raises a flag, which the loop
 * reads after the next pump, so a frame under way is finished first. While the window is minimised
 * the loop idles and neither steps nor paints the app.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Starbloom.Desktop;

/// <summary>Runs the app in the window: events in, a frame, picture and sound out.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const string IconName = "art/icon";
    private const int IconSize = 128;
    private const int MinimisedPollMilliseconds = 100;

    private readonly LogFile log;
    private readonly Preloader preloader;
    private readonly App app;
    private readonly GameWindow window;
    private readonly AudioDevice? audio;
    /// <summary>
    /// Volatile because signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool isQuitting;
    private bool isMinimised;

    public DesktopHost(ContentStore content, LogFile log)
    {
        this.log = log;
        preloader = new Preloader(content);
        // Made before the window, whose title comes from its settings. The window is still null
        // here, so the app's constructor must not use the members of this host that reach for it.
        app = new App(this, content, Random.Shared.Next());
        window = new GameWindow(app.Settings.title, 1280, 720);
        audio = AudioDevice.Open();
        if (audio == null)
        {
            log.Write(LogLevel.Info, $"No sound device; playing in silence. {SDL_GetError()}");
        }
        else
        {
            app.Mixer.Library = new SoundLibrary(content, problem => log.Write(LogLevel.Error, problem));
        }
    }

    string IHost.DataFolder => DataFolder.Path;

    public bool FullScreen
    {
        get => window.FullScreen;
        set => window.FullScreen = value;
    }

    public bool VerticalSync
    {
        get;
        set
        {
            // Acts on the current OpenGL context, so the window must exist. If the driver refuses,
            // the property stays false and WaitOutFrame sets the pace instead.
            bool isSupported = SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value && isSupported;
        }
    }

    public int TargetFrameRate { get; set; } = 60;

    public float RefreshRate => window.RefreshRate;

    /// <summary>Plays until the player or a signal ends it. However it ends, the app is told, so that it can save.</summary>
    public void Run()
    {
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        try
        {
            app.Start();
            using (SKBitmap icon = Snapshot.Of(app.Content.GetSprite(IconName), IconSize))
            {
                window.SetIcon(icon);
            }

            PlayFrames();
        }
        finally
        {
            // Stands in a finally so that an exception from the start or from a frame also passes
            // through it.
            app.Quit();
        }
    }

    public void SetWindowSize(int width, int height)
    {
        // Full screen is left first, as a size asked for in full screen would not show.
        window.FullScreen = false;
        window.SetSize(width, height);
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            log.Write(LogLevel.Error, $"{address} cannot be opened: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Ends nothing by itself; Run returns once PlayFrames has seen the flag.
    /// </summary>
    public void RequestQuit() => isQuitting = true;

    public void Log(LogLevel level, string message) => log.Write(level, message);

    public void Dispose()
    {
        // The sound goes first, because disposing of the window calls SDL_Quit.
        audio?.Dispose();
        window.Dispose();
    }

    private void PlayFrames()
    {
        long last = Stopwatch.GetTimestamp();
        for (PumpEvents(); !isQuitting; PumpEvents())
        {
            long now = Stopwatch.GetTimestamp();
            float seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            // Also moved on while minimised, so the first frame after restoring is given one short
            // poll's time and not the whole absence.
            last = now;
            if (isMinimised)
            {
                // With null the event stays in the queue for PumpEvents. A signal queues no event,
                // so the timeout bounds how long a quit by signal goes unnoticed.
                SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
                continue;
            }

            app.Frame(seconds);
            audio?.Feed(app.Mixer, seconds);
            window.Painter.PaintScreen(window.BeginFrame(), window.PixelSize);
            window.EndFrame();
            // Done after the picture is out but before the wait, so its time comes out of the
            // frame's spare time.
            preloader.Step();
            WaitOutFrame(now);
        }
    }

    /// <summary>Keeps the target frame rate where the display does not set the pace.</summary>
    private void WaitOutFrame(long frameStart)
    {
        if (VerticalSync || TargetFrameRate <= 0)
        {
            return;
        }

        // At a target of 60 a frame has 16.7 ms; if 10 have passed since its start, 6.7 are waited
        // out. A frame that ran over is not made up for later.
        TimeSpan spare = TimeSpan.FromSeconds(1.0 / TargetFrameRate) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
        }
    }

    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isQuitting = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    app.Pause(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                // The condition covers both events: maximising a window that was not minimised
                // falls through to the default, where it is ignored.
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                    SetMinimised(false);
                    break;
                default:
                    InputEvents.Forward(e, window, app.InputQueue);
                    break;
            }
        }
    }

    private void SetMinimised(bool minimised)
    {
        isMinimised = minimised;
        audio?.SetPaused(minimised);
        app.Pause(minimised);
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        // Cancels the default ending of the process, so that the loop can stop by itself and Run
        // can still call the app's Quit.
        signal.Cancel = true;
        isQuitting = true;
    }
}
