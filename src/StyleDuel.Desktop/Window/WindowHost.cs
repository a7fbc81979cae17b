using Raylib_cs;
using StyleDuel.Desktop.Audio;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Runs the game in a window: each frame polls input, ticks the engine, draws its draw list into the canvas
/// render texture and shows that letterboxed. Closing the window quits through the engine (preferences saved).
/// </summary>
public sealed class WindowHost
{
    public const string FullscreenPref = "desktop.fullscreen";
    private static readonly Raylib_cs.Color BarColor = new(0x1a, 0x0f, 0x24, 0xff);

    private readonly HostOptions _options;

    public WindowHost(HostOptions options) { _options = options; }

    /// <summary>True when an X11 or Wayland display is named in the environment (raylib crashes without one).</summary>
    public static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public int Run()
    {
        bool bench = _options.Bench;
        var flags = ConfigFlags.ResizableWindow;
        if (!bench) flags |= ConfigFlags.VSyncHint;
        RaylibLog.Install();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(_options.Width, _options.Height, "StyleDuel");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("error: the window could not be opened (no usable OpenGL display?)");
            return 2;
        }
        Raylib.SetWindowMinSize(HostOptionsParser.MinWidth, HostOptionsParser.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);

        var engine = HostSetup.CreateEngine(_options, null, out var fileLog);
        Action<string> log = m => engine.log.Write(LogKind.Warning, m);
        var audio = RaylibAudioBackend.TryOpen(m => engine.log.Write(LogKind.Info, m));
        if (audio != null) engine.audio.backend = audio;
        var host = new DesktopHostServices(XdgPaths.PicturesDir(_options.DataDir), log);
        engine.host = host;
        var renderer = new DrawListRenderer(log);
        var target = new CanvasTarget();
        var pointer = new PointerTracker();
        var keyboard = new KeyboardInput(log);
        int exitCode = 0;
        try
        {
            if (!HostSetup.LoadFirstScene(engine, _options)) return 2;
            // Automated runs (--frames) start windowed unless asked, whatever was remembered.
            bool fullscreen = _options.Fullscreen ?? (_options.Frames == null && engine.prefs.GetInt(FullscreenPref, 0) == 1);
            if (fullscreen) Raylib.ToggleBorderlessWindowed();
            exitCode = Loop(engine, host, renderer, target, pointer, keyboard);
        }
        finally
        {
            if (!engine.application.hasQuit) engine.Quit();
            engine.Shutdown();
            renderer.Dispose();
            target.Dispose();
            audio?.Dispose();
            Raylib.CloseWindow();
            fileLog.Dispose();
        }
        return exitCode;
    }

    private int Loop(GameEngine engine, DesktopHostServices host, DrawListRenderer renderer, CanvasTarget target,
        PointerTracker pointer, KeyboardInput keyboard)
    {
        bool benchRun = _options.Bench;
        int frames = _options.Frames ?? int.MaxValue;
        var bench = benchRun ? new BenchRecorder(Math.Min(frames, 100_000)) : null;
        var screenshot = _options.Screenshot is { } path ? new ScreenshotRequest(path) : null;
        int exitCode = 0;
        int fps = -1;
        // Made once: converting the method group in the loop would allocate a delegate every frame.
        Func<CanvasPixels?> readPixels = target.ReadPixels;
        var eviction = new SceneTextureEviction(engine.scenes, renderer.sprites);
        var clock = new FrameClock();
        Action? autoplay = _options.Autoplay is not int duels ? null
            : _options.Story ? new StoryAutoplayDriver(engine, new Game.Tools.StoryAutoplay(engine, duels, _options.Seed ?? 7), quitWhenDone: _options.Frames == null).BeforeTick
            : new AutoplayDriver(engine, new Game.Tools.Autoplay(engine, duels, _options.Seed ?? 7), quitWhenDone: _options.Frames == null).BeforeTick;
        for (int frame = 0; frame < frames; frame++)
        {
            clock.BeginFrame();
            eviction.FrameStarting(frame);
            bool lastFrame = frame == frames - 1;
            bench?.FrameStarting(lastFrame);
            renderer.sprites.BeginFrame(frame);
            eviction.EvictIfDue(frame);
            if (Raylib.WindowShouldClose()) { pointer.Cancel(engine.input); engine.Quit(); break; }
            int wantFps = benchRun ? 0 : Math.Max(0, engine.application.targetFrameRate);
            if (wantFps != fps) { Raylib.SetTargetFPS(wantFps); fps = wantFps; }

            var box = PollInput(engine, pointer, keyboard, out int screenW);
            host.DeliverCaptures();
            float dt = clock.TakeStep();
            autoplay?.Invoke();
            engine.Tick(frame == 0 ? 1f / 60f : dt);
            if (engine.application.hasQuit) break;

            var shot = DrawFrame(engine, host, renderer, target, readPixels, box, screenW, frame, lastFrame ? screenshot : null);
            bench?.FrameShown(frame, clock.FrameMilliseconds());
            if (lastFrame && screenshot != null && !screenshot.Save(engine, shot)) exitCode = 1;
        }
        bench?.LoopEnded();
        host.DeliverCaptures(wait: true);
        if (!engine.application.hasQuit) engine.Quit();
        bench?.Report(engine);
        return exitCode;
    }

    /// <summary>Feeds the mouse (mapped through the letterbox) and keyboard to the engine's input; returns the
    /// letterbox of the window as it is now, and the window's width in screen units.</summary>
    private static Letterbox PollInput(GameEngine engine, PointerTracker pointer, KeyboardInput keyboard, out int screenW)
    {
        screenW = Raylib.GetScreenWidth();
        int screenH = Raylib.GetScreenHeight();
        var box = Letterbox.Fit(screenW, screenH);
        var mouse = Raylib.GetMousePosition();
        pointer.Update(engine.input, box, mouse.X, mouse.Y,
            Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.GetMouseWheelMove());
        keyboard.Update(engine.input);
        if (keyboard.FullscreenToggled) ToggleFullscreen(engine);
        return box;
    }

    /// <summary>Draws the engine's draw list into the canvas texture and shows it letterboxed. With a
    /// <paramref name="screenshot"/> due this frame, returns the canvas as read back inside the frame.</summary>
    private static CanvasPixels? DrawFrame(GameEngine engine, DesktopHostServices host, DrawListRenderer renderer,
        CanvasTarget target, Func<CanvasPixels?> readPixels, in Letterbox box, int screenW, int frame, ScreenshotRequest? screenshot)
    {
        // HiDPI: the framebuffer may have more pixels than the window has screen units.
        float density = screenW > 0 ? Raylib.GetRenderWidth() / (float)screenW : 1f;
        var (rtW, rtH) = TargetSize(box, density, engine.application);
        target.Ensure(rtW, rtH);
        float sx = rtW / Letterbox.ReferenceWidth, sy = rtH / Letterbox.ReferenceHeight;
        // Pictures and the first frame should show every sprite, so wait for their rasterisation.
        renderer.Prepare(engine.drawList, sx, sy, rtW, rtH);
        if (frame == 0) renderer.sprites.WaitForPending(400);
        else if (host.HasPendingCaptures || screenshot != null) renderer.sprites.WaitForPending(10_000);

        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(target.Texture);
        renderer.Draw(engine.drawList);
        Raylib.EndTextureMode();
        host.CompleteCaptures(readPixels);
        // The final picture is read back now, inside the frame, and encoded after the frame's timing.
        var pixels = screenshot?.Capture(target);
        Raylib.ClearBackground(BarColor);
        var tex = target.Texture.Texture;
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height),
            new Rectangle(box.X, box.Y, box.Width, box.Height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndDrawing();
        return pixels;
    }

    /// <summary>The canvas texture covers the letterbox at the display's density, but never more than the
    /// engine's requested render resolution (by default the reference canvas).</summary>
    private static (int w, int h) TargetSize(in Letterbox box, float density, ApplicationState app)
    {
        float w = box.Width * density, h = box.Height * density;
        float cap = MathF.Min(app.renderWidth / w, app.renderHeight / h);
        if (cap < 1f) { w *= cap; h *= cap; }
        return (Math.Max(1, (int)MathF.Round(w)), Math.Max(1, (int)MathF.Round(h)));
    }

    private static void ToggleFullscreen(GameEngine engine)
    {
        Raylib.ToggleBorderlessWindowed();
        engine.prefs.SetInt(FullscreenPref, Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? 1 : 0);
    }
}
