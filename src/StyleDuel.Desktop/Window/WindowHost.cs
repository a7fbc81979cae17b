using System.Diagnostics;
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
        bool bench = _options.Bench;
        int frames = _options.Frames ?? int.MaxValue;
        var stats = bench ? new FrameStats(Math.Min(frames, 100_000)) : null;
        double firstFrameMs = 0;
        int exitCode = 0;
        int gen0AtSteady = 0;
        long allocAtSteady = 0, allocAtEnd = 0;
        int fps = -1;
        // Made once: converting the method group in the loop would allocate a delegate every frame.
        Func<CanvasPixels?> readPixels = target.ReadPixels;
        // Textures of a scene left behind are freed once the next scene has been drawn for a couple of seconds.
        int sceneStart = 0, evictAt = -1, frameNow = 0;
        engine.scenes.sceneLoaded += (_, _) => { sceneStart = frameNow; evictAt = frameNow + 120; };
        long last = Stopwatch.GetTimestamp();
        var autoplay = _options.Autoplay is int duels ? new Game.Tools.Autoplay(engine, duels, _options.Seed ?? 7) : null;
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            frameNow = frame;
            // The allocation check stops before the final frame, whose screenshot read-back allocates by design.
            if (frame == frames - 1) allocAtEnd = GC.GetAllocatedBytesForCurrentThread();
            renderer.sprites.BeginFrame(frame);
            if (frame == evictAt) renderer.sprites.EvictUnusedSince(sceneStart);
            if (Raylib.WindowShouldClose()) { pointer.Cancel(engine.input); engine.Quit(); break; }
            int wantFps = bench ? 0 : Math.Max(0, engine.application.targetFrameRate);
            if (wantFps != fps) { Raylib.SetTargetFPS(wantFps); fps = wantFps; }

            int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
            var box = Letterbox.Fit(screenW, screenH);
            var mouse = Raylib.GetMousePosition();
            pointer.Update(engine.input, box, mouse.X, mouse.Y,
                Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.GetMouseWheelMove());
            keyboard.Update(engine.input);
            if (keyboard.FullscreenToggled) ToggleFullscreen(engine);

            host.DeliverCaptures();
            float dt = (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds;
            last = start;
            autoplay?.BeforeFrame();
            if (autoplay is { done: true })
            {
                Console.WriteLine(autoplay.Summary(0));
                autoplay = null;
                if (_options.Frames == null) engine.application.quitRequested = true;
            }
            engine.Tick(frame == 0 ? 1f / 60f : dt);
            if (engine.application.hasQuit) break;

            // HiDPI: the framebuffer may have more pixels than the window has screen units.
            float density = screenW > 0 ? Raylib.GetRenderWidth() / (float)screenW : 1f;
            var (rtW, rtH) = TargetSize(box, density, engine.application);
            target.Ensure(rtW, rtH);
            float sx = rtW / Letterbox.ReferenceWidth, sy = rtH / Letterbox.ReferenceHeight;
            bool lastFrame = frame == frames - 1;
            // Pictures and the first frame should show every sprite, so wait for their rasterisation.
            renderer.Prepare(engine.drawList, sx, sy, rtW, rtH);
            if (frame == 0) renderer.sprites.WaitForPending(400);
            else if (host.HasPendingCaptures || (lastFrame && _options.Screenshot != null)) renderer.sprites.WaitForPending(10_000);

            Raylib.BeginDrawing();
            Raylib.BeginTextureMode(target.Texture);
            renderer.Draw(engine.drawList);
            Raylib.EndTextureMode();
            host.CompleteCaptures(readPixels);
            // The final picture is read back now, inside the frame, and encoded after the frame's timing.
            var screenshot = lastFrame && _options.Screenshot != null ? target.ReadPixels() : null;
            Raylib.ClearBackground(BarColor);
            var tex = target.Texture.Texture;
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height),
                new Rectangle(box.X, box.Y, box.Width, box.Height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
            Raylib.EndDrawing();

            if (frame == 0) firstFrameMs = SinceProcessStartMs();
            if (stats != null)
            {
                if (frame > 0) stats.Record(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (frame == 59) { gen0AtSteady = GC.CollectionCount(0); allocAtSteady = GC.GetAllocatedBytesForCurrentThread(); }
            }
            if (lastFrame && _options.Screenshot != null && !SaveScreenshot(engine, screenshot)) exitCode = 1;
        }
        if (allocAtEnd == 0) allocAtEnd = GC.GetAllocatedBytesForCurrentThread();
        host.DeliverCaptures(wait: true);
        if (!engine.application.hasQuit) engine.Quit();
        if (stats != null)
        {
            int gen0 = stats.Count >= 60 ? GC.CollectionCount(0) - gen0AtSteady : -1;
            Console.WriteLine(stats.ToJson(firstFrameMs, ProcessMemory.PeakRssMiB(), gen0));
            // A few dozen bytes come from the runtime's tiered-PGO instrumentation, not from the frame loop.
            if (stats.Count >= 60 && allocAtEnd - allocAtSteady > 1024)
                engine.log.Write(LogKind.Warning, $"bench: the main thread allocated {allocAtEnd - allocAtSteady} bytes after frame 60");
        }
        return exitCode;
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

    private static double SinceProcessStartMs()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    private bool SaveScreenshot(GameEngine engine, CanvasPixels? pixels)
    {
        try
        {
            var png = pixels?.EncodePng();
            if (png == null) throw new IOException("reading the canvas back failed");
            var full = Path.GetFullPath(_options.Screenshot!);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, png);
            engine.log.Write(LogKind.Info, $"screenshot saved to {full} ({pixels!.Width}x{pixels.Height})");
            return true;
        }
        catch (Exception e)
        {
            engine.log.Write(LogKind.Error, $"could not save the screenshot to '{_options.Screenshot}': {e.Message}");
            return false;
        }
    }
}
