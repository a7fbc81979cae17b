/*
 * Builds the engine with null host services, loads the first scene and steps it from a plain loop.
 * Autoplay, when asked for, drives the runner itself and replaces the frame loop, so the frame
 * count is then not used. Both ways quit the engine before the error count decides the exit code.
 */
using StyleDuel.Desktop.Platform;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Runs the game without a window at a fixed 1/60 s step (soak runs, CI): no audio device, no captures,
/// processes recorded instead of started. Exits 1 when the run logged errors.
/// </summary>
public static class HeadlessHost
{
    public const int DefaultFrames = 600;

    public static int Run(HostOptions options, CrashReporter? crash = null, LevelsSO[]? levels = null)
    {
        var engine = HostSetup.CreateEngine(options, null, out var fileLog, levels);
        crash?.Attach(engine, fileLog);
        engine.host = new NullHostServices { picturesDirectory = XdgPaths.PicturesDir(options.DataDir) };
        using var runner = new HeadlessRunner(engine);
        try
        {
            // Exit code 2 means the first scene did not load, as distinct from 1 for logged
            // errors.
            if (!HostSetup.LoadFirstScene(engine, options)) return 2;
            if (options.InjectFault is { } fault) FaultInjector.Install(engine, fault);
            if (options.Autoplay is int duels)
            {
                Console.WriteLine(options.Story
                    ? Game.Tools.StoryAutoplay.Run(runner, duels, options.Seed ?? 7, MonotonicTime.Seconds)
                    : Game.Tools.Autoplay.Run(runner, duels, options.Seed ?? 7, MonotonicTime.Seconds));
                // Quitting comes before the count is read, so errors logged while quitting still
                // give exit code 1.
                if (!engine.application.hasQuit) engine.Quit();
                return engine.log.errorCount == 0 ? 0 : 1;
            }
            int frames = options.Frames ?? DefaultFrames;
            for (int i = 0; i < frames && !engine.application.hasQuit; i++) runner.Step();
            if (!engine.application.hasQuit) engine.Quit();
            Console.WriteLine($"headless frames={engine.time.frameCount} errors={engine.log.errorCount} warnings={engine.log.warningCount}");
            return engine.log.errorCount == 0 ? 0 : 1;
        }
        finally
        {
            // Under CrashReporter.Run an escaping exception is reported by its filter before this
            // block runs, while the log is still open.
            fileLog.Dispose();
        }
    }
}
