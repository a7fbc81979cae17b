using StyleDuel.Desktop.Branding;
using StyleDuel.Desktop.Hosting;
using StyleDuel.Desktop.Window;

namespace StyleDuel.Desktop;

/// <summary>Entry point: parse the command line, then run the window, headless or bench host under the crash reporter.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        StartupMarks.Mark("main");
        var options = HostOptionsParser.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"error: {error}");
            Console.Error.WriteLine("Run with --help for the options.");
            return 2;
        }
        if (options.Help)
        {
            Console.Write(HostOptionsParser.HelpText());
            return 0;
        }
        if (options.Version)
        {
            Console.WriteLine($"{AppIdentity.Title} {AppIdentity.Version}");
            return 0;
        }
        if (options.WriteIcons != null) return ArtTools.WriteIcons(options.WriteIcons);
        Platform.NativeHeap.Configure();
        // A window run's sounds are made while the checks run and the window opens.
        bool windowRun = !options.Headless && options.ContactSheet == null && !options.ArtBench && !options.BenchEngine && options.WriteSounds == null;
        bool warmup = windowRun && WindowHost.HasDisplay();
        if (warmup)
        {
            // The music follows once the first frame is up (the window host starts it): made, it would take the
            // cores the first frame's art is drawn on. It is kept in the cache folder, so later runs read it.
            Game.Content.Sound.SoundBank.musicStore = new Audio.MusicFileCache(Audio.MusicFileCache.DefaultFolder(Environment.GetEnvironmentVariable),
                typeof(Game.Content.Sound.SoundBank).Assembly.ManifestModule.ModuleVersionId.ToString("N"), m => Console.Error.WriteLine("warning: " + m));
            Game.Content.Sound.SoundBank.PrepareEffects();
            if (options.Story) Game.Content.Scenes.Story.StoryScenes.PrepareSounds();
            Window.WindowIconSetter.Prepare();
        }
        if (StartupChecks.DataDir(options, Console.Error) is int badDir) return badDir;
        var catalogue = CatalogueCheck.Start(options, Console.Error, onWorker: warmup);
        if (!warmup && catalogue.Result.refused is int refused) return refused;
        StartupMarks.Mark("checks");
        if (options.ContactSheet != null) return ArtTools.WriteContactSheet(options.ContactSheet, options.Seed ?? 7);
        if (options.ArtBench) return ArtTools.Bench();
        if (options.WriteSounds != null) return SoundTools.WriteSounds(options.WriteSounds);
        if (options.BenchEngine) return EngineBench.Run(options);
        var crash = new CrashReporter(options.DataDir);
        crash.InstallForAllThreads();
        if (options.Headless) return crash.Run(() => HeadlessHost.Run(options, crash, catalogue.Result.levels));
        if (!WindowHost.HasDisplay())
        {
            Console.Error.WriteLine("error: no display (neither DISPLAY nor WAYLAND_DISPLAY is set), so no window can open.");
            Console.Error.WriteLine(WindowHost.NoWindowHint);
            return 2;
        }
        return crash.Run(() => new WindowHost(options, crash, catalogue).Run());
    }
}
