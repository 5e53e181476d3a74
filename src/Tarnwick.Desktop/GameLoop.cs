using System.Diagnostics;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Hands the window's events to the world, steps it by the wall clock and shows it, until the player quits.</summary>
internal sealed unsafe class GameLoop(World world, GameWindow window, Speaker? speaker, BenchProbe? probe, Playback? playback)
{
    private static readonly Vector2 Outside = new(-1);

    /// <summary>
    /// How long a frame spends uploading bitmaps that the next frames will draw, besides those that it draws itself. In
    /// software GL 8 MB took 50 to 85 ms; a room's bitmaps go up over the frames while the curtain or the room before
    /// still shows.
    /// </summary>
    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(6);

    private readonly Painter painter = new() { RebakesInBackground = true, Plates = new Plates { ReadsInkLater = true, BandsOfTheBack = 4 } };
    private readonly FrameTimes frameTimes = new();
    private readonly FramePace pace = new(window, isPaced: playback is null);
    private readonly FrameParts parts = new();
    // Made once, so that a frame makes no new delegates.
    private Action? stepAndShow;
    private Action<SKCanvas>? draw;
    private Func<bool>? mayUpload;
    private long uploadsBegan;
    private long lastFrameBegan;
    private (string Scene, int Screen) shown;
    private bool isPaused;
    private bool isOver;

    public void Run()
    {
        lastFrameBegan = Stopwatch.GetTimestamp();
        while (!isOver)
        {
            SDL_Event next;
            while (!isOver && (isPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            {
                Handle(next);
            }

            if (!isOver && !isPaused)
            {
                RunFrame();
            }
        }

        Log.Info($"Quit after {frameTimes}");
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    private void RunFrame()
    {
        var spent = pace.Frame(stepAndShow ??= StepAndShow);
        frameTimes.Add(spent);
        // From the curtain's closing on a room, through any load, into the next room.
        if (world.Scenes.IsLoading || ScreensManager.Instance is { mDuringScreen: false })
        {
            speaker?.Brace();
        }

        if ((world.Scenes.ActiveScene, ScreensManager.Instance?.currentScreen ?? -1) is var now && now != shown)
        {
            speaker?.Brace();
            shown = now;
            window.PurgeTextures();
            // What the room left behind, such as the buffers its sounds were rendered in, lies mostly on the large-object heap, which
            // only a full collection sweeps; one in the background stops neither the frames nor the sound.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            NativeHeap.TrimSoon();
        }

        probe?.Saw(world, spent, painter, window, parts);
        playback?.Saw(world);
    }

    private void StepAndShow()
    {
        long began = Stopwatch.GetTimestamp();
        parts.Begin(painter.Plates!);
        if (playback is null)
        {
            world.Step((float)Stopwatch.GetElapsedTime(lastFrameBegan, began).TotalSeconds);
        }
        else
        {
            playback.Step(world);
        }

        lastFrameBegan = began;
        parts.Stepped();
        if (!window.IsCovered)
        {
            window.Show(world.Viewport.DisplaySize, draw ??= Draw);
        }

        parts.End(painter.Plates!);
    }

    private void Draw(SKCanvas canvas)
    {
        world.Stack.DrawFrame(painter, canvas);
        parts.Drawn();
        if (window.Card is { } card)
        {
            uploadsBegan = Stopwatch.GetTimestamp();
            Picture.UploadSome(card, mayUpload ??= MayUpload);
        }

        parts.Uploaded();
        window.HoldsTextures(Picture.BytesOnCard + painter.Plates!.Bytes);
    }

    private bool MayUpload() => Stopwatch.GetElapsedTime(uploadsBegan) < UploadTime;

    private void Handle(in SDL_Event e)
    {
        if (playback is not null && IsInput(e.Type))
        {
            return; // A recorded play takes no input but its own.
        }

        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isOver = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                world.Viewport.DisplaySize = window.PixelSize;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.ReportPointer(PointerAction.Move, window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                world.Input.ReportPointer(PointerAction.Move, Outside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.ReportPointer(e.button.down ? PointerAction.Press : PointerAction.Release, window.ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                world.Input.ReportKey(key, e.key.down);
                break;
        }
    }

    private static bool IsInput(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
        or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;

    private void SetPaused(bool paused)
    {
        if (paused == isPaused)
        {
            return;
        }

        (isPaused, lastFrameBegan) = (paused, Stopwatch.GetTimestamp());
        Log.Info(paused ? "Window minimised: pausing" : "Window restored: resuming");
        speaker?.SetPaused(paused);
        world.SetAppPaused(paused);
    }
}
