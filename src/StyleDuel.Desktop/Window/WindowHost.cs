using System.Runtime.InteropServices;
using Raylib_cs;
using StyleDuel.Desktop.Audio;
using StyleDuel.Desktop.Branding;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Runs the game in a window: each frame polls input, reports focus and minimising, ticks the engine, draws its
/// draw list into the canvas render texture and shows that letterboxed. Closing the window quits through the
/// engine (preferences saved) and remembers the window's placement.
/// </summary>
public sealed partial class WindowHost
{
    /// <summary>Where fullscreen was remembered before the window state file; read when that file has nothing.</summary>
    public const string FullscreenPref = "desktop.fullscreen";
    private static readonly Raylib_cs.Color BarColor = new(0x1a, 0x0f, 0x24, 0xff);

    private readonly HostOptions _options;
    private readonly CrashReporter? _crash;
    // Set from the signal thread: a polite stop (logout, kill, Ctrl+C) ends the loop like closing the window.
    private volatile bool _stopRequested;

    private readonly Task<CatalogueCheck>? _catalogue;

    /// <param name="catalogue">The level catalogue's check, perhaps still running: waited for once the window
    /// has been made (hidden), before anything else.</param>
    public WindowHost(HostOptions options, CrashReporter? crash = null, Task<CatalogueCheck>? catalogue = null)
    {
        _options = options; _crash = crash; _catalogue = catalogue;
    }

    /// <summary>The line after any reason no window can open.</summary>
    public const string NoWindowHint = "Run with --headless for a run without a window, or under a virtual display: xvfb-run -a dotnet StyleDuel.Desktop.dll ...";

    /// <summary>True when an X11 or Wayland display is named in the environment (raylib crashes without one).</summary>
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Automated runs (a frame count, a bench or autoplay) neither use nor change the remembered window.</summary>
    private bool Automated => _options.Frames != null || _options.Bench || _options.Autoplay != null;

    public int Run()
    {
        bool bench = _options.Bench;
        // Always run: minimised, raylib would otherwise block in its event wait, so the host could neither hold
        // the music nor tell the game; the loop slows down itself instead.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        if (!bench) flags |= ConfigFlags.VSyncHint;
        RaylibLog.Install();
        LeaveWorkingFolder();
        WindowClass.SetInstanceName(AppIdentity.WindowInstance);
        Raylib.SetConfigFlags(flags);
        bool canOpen = DisplayProbe.CanOpen();
        // The sound device opens first, on this thread (the window library is not made to start both at once);
        // what it reports goes to the engine's log once there is one.
        var audioNotes = new List<string>();
        var audio = canOpen ? RaylibAudioBackend.TryOpen(audioNotes.Add) : null;
        // The engine and its first scene are made on a worker while the window opens: neither needs the window.
        var building = canOpen ? Task.Run(() => Build(audio, audioNotes)) : null;
        StartupMarks.Mark("window_opening");
        if (canOpen) Raylib.InitWindow(_options.Width, _options.Height, AppIdentity.Title);
        // A fault while building surfaces here as itself, for the crash report.
        var built = building?.GetAwaiter().GetResult();
        if (_catalogue?.Result.refused is int refused)
        {
            audio?.Dispose();
            if (canOpen && Raylib.IsWindowReady()) Raylib.CloseWindow();
            return refused;
        }
        if (!canOpen)
        {
            Console.Error.WriteLine($"error: the display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be opened, so no window can open.");
            Console.Error.WriteLine(NoWindowHint);
            return 2;
        }
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("error: the window could not be opened (no usable OpenGL display?)");
            audio?.Dispose();
            built?.fileLog.Dispose();
            return 2;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        StartupMarks.Mark("window");
        WindowIconSetter.Apply();

        var (engine, fileLog, host, sceneLoaded) = built!;
        engine.MakeCurrent();
        Action<string> log = m => engine.log.Write(LogKind.Warning, m);
        var renderer = new DrawListRenderer(log);
        var target = new CanvasTarget();
        var captureTarget = new CanvasTarget();
        var pointer = new PointerTracker();
        var keyboard = new KeyboardInput(log);
        var stateFile = new WindowStateFile(WindowStateFile.DefaultPath(Environment.GetEnvironmentVariable, _options.DataDir),
            m => engine.log.Write(LogKind.Warning, m));
        var placement = new PlacementKeeper(_options, stateFile, engine, Automated);
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopOnSignal);
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopOnSignal);
        int exitCode = 0;
        try
        {
            if (!sceneLoaded) return 2;
            if (_options.InjectFault is { } fault) FaultInjector.Install(engine, fault);
            placement.Apply();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            var session = new WindowSession(engine, host, renderer, target, captureTarget, pointer, keyboard, audio, placement);
            exitCode = Loop(session);
        }
        finally
        {
            if (!engine.application.hasQuit) engine.Quit();
            placement.Save();
            engine.Shutdown();
            renderer.Dispose();
            target.Dispose();
            captureTarget.Dispose();
            audio?.Dispose();
            Raylib.CloseWindow();
            fileLog.Dispose();
        }
        return exitCode;
    }

    /// <summary>The engine, its log file and host services, and whether its first scene loaded.</summary>
    private sealed record Built(GameEngine engine, FileLogSink fileLog, DesktopHostServices host, bool sceneLoaded);

    /// <summary>Makes the engine and loads its first scene (off the main thread, which opens the window meanwhile);
    /// null when the level check refused the run.</summary>
    private Built? Build(RaylibAudioBackend? audio, List<string> audioNotes)
    {
        var checkedLevels = _catalogue?.Result;
        if (checkedLevels?.refused != null) return null;
        var engine = HostSetup.CreateEngine(_options, null, out var fileLog, checkedLevels?.levels);
        _crash?.Attach(engine, fileLog);
        foreach (var note in audioNotes) engine.log.Write(LogKind.Info, note);
        if (audio != null) engine.audio.backend = audio;
        var host = new DesktopHostServices(XdgPaths.PicturesDir(_options.DataDir), m => engine.log.Write(LogKind.Warning, m));
        engine.host = host;
        StartupMarks.Mark("engine");
        bool loaded = HostSetup.LoadFirstScene(engine, _options);
        StartupMarks.Mark("scene");
        return new Built(engine, fileLog, host, loaded);
    }

    /// <summary>
    /// The window library saves a picture named screenshotNNN.png into the working folder whenever F12 is
    /// pressed, beside the game's own picture; the window run works in a private cache folder so that copy never
    /// litters the folder the player started the game from. Path options were made absolute when parsed.
    /// </summary>
    private static void LeaveWorkingFolder()
    {
        try
        {
            string dir = Path.Combine(XdgPaths.CacheDir(), "window");
            Directory.CreateDirectory(dir);
            Directory.SetCurrentDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: could not move the working folder to the cache ({e.Message})");
        }
    }

    private void StopOnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _stopRequested = true;
    }

    /// <summary>Everything a frame works with.</summary>
    private sealed record WindowSession(GameEngine engine, DesktopHostServices host, DrawListRenderer renderer, CanvasTarget target,
        CanvasTarget captureTarget, PointerTracker pointer, KeyboardInput keyboard, RaylibAudioBackend? audio, PlacementKeeper placement);

    private int Loop(WindowSession s)
    {
        var engine = s.engine;
        bool benchRun = _options.Bench;
        int frames = _options.Frames ?? int.MaxValue;
        var bench = benchRun ? new BenchRecorder() : null;
        var phases = bench?.phases;
        var screenshot = _options.Screenshot is { } path ? new ScreenshotRequest(path) : null;
        int exitCode = 0;
        int fps = -1;
        var eviction = new SceneTextureEviction(engine.scenes, s.renderer);
        var captures = new List<PictureCapture>(2);
        var trim = new IdleHeapTrim();
        var clock = new FrameClock();
        var activity = new WindowActivity(engine, s.audio);
        var pictures = new PictureKey(engine, s.host, XdgPaths.PicturesDir(_options.DataDir));
        AutoplayDriver? rounds = null;
        if (_options.Autoplay is int count)
        {
            Game.Tools.IAutoplay play = _options.Story ? new Game.Tools.StoryAutoplay(engine, count, _options.Seed ?? 7)
                : new Game.Tools.Autoplay(engine, count, _options.Seed ?? 7);
            rounds = new AutoplayDriver(engine, play, quitWhenDone: _options.Frames == null,
                linger: bench != null ? BenchRecorder.SettleTime * 1.25 : TimeSpan.Zero);
        }
        Action? autoplay = rounds != null ? rounds.BeforeTick : null;
        int playedSeen = 0, frameNow = 0;
        if (bench != null)
        {
            engine.phaseStarted = phases!.EngineEntered;
            engine.scenes.sceneLoaded += (_, _) => bench.SceneLoaded(frameNow);
        }
        for (int frame = 0; frame < frames; frame++)
        {
            frameNow = frame;
            clock.BeginFrame();
            eviction.FrameStarting(frame);
            bool lastFrame = frame == frames - 1;
            bool artBusy = s.renderer.sprites.Pending > 0 || captures.Count > 0 || s.host.IsEncoding;
            long artAsked = s.renderer.sprites.Requests;
            bench?.FrameStarting(frame, engine, !artBusy && !eviction.IsDue(frame));
            s.renderer.BeginFrame(frame);
            eviction.EvictIfDue(frame);
            trim.Frame(artBusy);
            if (Raylib.WindowShouldClose() || _stopRequested) { s.pointer.Cancel(engine.input); engine.Quit(); break; }

            var box = PollInput(engine, s.pointer, s.keyboard, s.placement, out int screenW);
            activity.Update(s.pointer);
            // Automated runs keep their pace whatever the focus; a player's game in the background slows down.
            int wantFps = benchRun ? 0 : !Automated && activity.InBackground ? WindowActivity.BackgroundFps : Math.Max(0, engine.application.targetFrameRate);
            if (wantFps != fps) { Raylib.SetTargetFPS(wantFps); fps = wantFps; }
            if (s.keyboard.PictureRequested) pictures.Request();
            // A picture leaves its encoded file behind on the large-object heap, which a steady game never
            // collects; a burst of pictures would pile them up.
            if (s.host.DeliverCaptures() > 0) eviction.CollectAfter(Task.CompletedTask);
            float dt = clock.TakeStep();
            autoplay?.Invoke();
            phases?.Enter(BenchPhase.Update);
            engine.Tick(frame == 0 ? 1f / 60f : dt);
            if (engine.application.hasQuit) break;
            if (frame == 0) StartupMarks.Mark("first_tick");

            phases?.Enter(BenchPhase.Prepare);
            StepCaptures(s, captures);
            var shot = DrawFrame(s, box, screenW, frame, lastFrame ? screenshot : null, phases);
            if (frame == 0)
            {
                StartupMarks.Mark("first_draw");
                Game.Content.Sound.SoundBank.Prepare();
                // Each track's buffers are collected once it is made, not left to pile up under the next one. (The
                // effects leave little, and collecting while they finish, in the first frames, cost a 60 ms frame.)
                foreach (var track in Game.Content.Sound.SoundBank.MusicBuilds) eviction.CollectAfter(track);
                SceneWarmup.Start(_options.Story, engine.scenes.activeScene.name);
                // What the warm-up does not reach (generic code, rarely used panels) is compiled ahead too, once the
                // first frame no longer needs the cores.
                CodeWarmup.Start([typeof(GameEngine).Assembly, typeof(Game.Content.Scenes.GameScenes).Assembly, typeof(Program).Assembly],
                    Math.Clamp(Environment.ProcessorCount / 4, 1, 3));
            }
            bench?.Drawn(s.renderer.lastStats);
            // Art asked for or a picture begun during the frame makes it no steady frame, as art under way does.
            bool madeArt = s.renderer.sprites.Requests != artAsked || captures.Count > 0 || (lastFrame && screenshot != null);
            bench?.FrameShown(frame, clock.FrameMilliseconds(), engine, madeArt);
            int played = rounds?.played ?? 0;
            if (played != playedSeen) { playedSeen = played; bench?.DuelFinished(s.renderer); }
            if (lastFrame && screenshot != null && !screenshot.Save(engine, shot)) exitCode = 1;
        }
        foreach (var c in captures)
        {
            c.Finish(s.renderer, s.captureTarget, s.host);
            c.Dispose();
        }
        s.host.DeliverCaptures(wait: true);
        if (!engine.application.hasQuit) engine.Quit();
        bench?.Report(engine, s.renderer);
        return exitCode;
    }

    /// <summary>Feeds the mouse (mapped through the letterbox) and keyboard to the engine's input; returns the
    /// letterbox of the window as it is now, and the window's width in screen units.</summary>
    private static Letterbox PollInput(GameEngine engine, PointerTracker pointer, KeyboardInput keyboard, PlacementKeeper placement, out int screenW)
    {
        screenW = Raylib.GetScreenWidth();
        int screenH = Raylib.GetScreenHeight();
        var box = Letterbox.Fit(screenW, screenH);
        var mouse = Raylib.GetMousePosition();
        pointer.Update(engine.input, box, mouse.X, mouse.Y,
            Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.GetMouseWheelMove());
        keyboard.Update(engine.input);
        if (keyboard.FullscreenToggled) placement.ToggleFullscreen();
        return box;
    }
}
