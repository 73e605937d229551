/*
 * Opens an SDL window and runs the game in it. Each turn of Run handles the waiting events, asks
 * the pacer how many logic frames have come due, steps the world that often and draws once; a
 * minimized window neither steps nor draws. The constructor starts SDL's video and Dispose shuts
 * SDL down, so an instance spans SDL's whole use. Audio lives only inside Run, and is closed
 * before Dispose quits SDL.
 */
using SDL;
using static SDL.SDL3;

namespace Tessivar.Desktop;

/// <summary>The window and its loop: events in, sixty logic frames a second, pictures out.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// The longest that a minimized loop sleeps before it checks its stop conditions again.
    /// </summary>
    private const int IdleWaitMs = 250;

    private readonly SDL_Window* window;
    private readonly SdlRenderer renderer;
    private readonly SdlInput input;
    private readonly FramePacer pacer = new();
    private bool closing;
    private bool minimized;

    public GameWindow(string title)
    {
        SdlInput.SetHints();
        // Not a mere question: this call also initialises the video part, which SDL_CreateWindow
        // needs.
        if (!HasDisplay())
            throw new StartException("There is no display to open a window on.");

        window = SDL_CreateWindow(title, Screen.Width, Screen.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartException($"The window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, Screen.Width / 2, Screen.Height / 2);
        renderer = new(window);
        // The result can be ignored, since Advance sleeps by the pacer whenever no frame is due.
        renderer.TrySetVSync(true);
        input = new(window, renderer.ToScreen);
    }

    /// <summary>Starts the video part of the window library, and tells whether it found a display that someone can see.</summary>
    public static bool HasDisplay()
    {
        // Must precede SDL_Init, which would otherwise install handlers that turn interrupt and
        // terminate signals into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && !HasNoRealDisplay();
    }

    public void Run(World world, StopSignals signals)
    {
        using var audio = new SdlAudio(world.Audio);

        world.Step();
        signals.Playing();
        // The result is dropped: this only starts the measure, so that the time spent on the first
        // step does not come due as frames.
        pacer.Lap();
        while (!closing && !signals.Requested && !world.QuitRequested)
        {
            HandleEvents(world, audio);
            // Taken while minimized too, so that a restored window owes at most its last wait and
            // not a burst of steps for the whole pause.
            TimeSpan elapsed = pacer.Lap();
            // With null, the event that ends the wait stays in the queue for HandleEvents to take
            // on the next turn.
            if (minimized)
                SDL_WaitEventTimeout(null, IdleWaitMs);
            else
                Advance(world, pacer.FramesDue(elapsed));
        }
        world.Quit();
    }

    public void Dispose()
    {
        // The order matters: the renderer draws into the window, and both need SDL still running.
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Without a display SDL falls back on a driver that shows nothing, which is right only when it was asked for.
    private static bool HasNoRealDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private void Advance(World world, int frames)
    {
        // Nothing has moved since the last picture, so none is drawn. When several frames are due,
        // say three, the world steps three times and only the last state is drawn.
        if (frames == 0)
        {
            SDL_DelayPrecise((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }

        for (int i = 0; i < frames; i++)
            world.Step();
        input.SetTyping(world.Ui.IsTyping);
        renderer.Draw(world);
        renderer.Present();
    }

    private void HandleEvents(World world, SdlAudio audio)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Stands apart from the switch because these events still go on to it.
            if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET)
                renderer.NoteResized();
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    closing = true;
                    break;
                // The window's flag decides, not the kind of event: maximizing a window that was
                // not minimized compares false with false, and falls through to the input. Audio
                // and world are thus told only of real changes.
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimized != Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED):
                    minimized = !minimized;
                    audio.Paused = minimized;
                    world.SetPaused(minimized);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                    // A held key repeats, and would flip the window back and forth.
                    if (!e.key.repeat)
                        SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    renderer.ForgetTextures();
                    break;
                default:
                    input.Handle(e, world.Input);
                    break;
            }
        }
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
