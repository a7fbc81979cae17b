using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Game.Platform;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Puts the two simulated advert networks into a new engine, with their behaviour from the settings file
/// (reported field by field when a value is bad; that field keeps its default) and then the command line.
/// </summary>
public static class AdvertHosting
{
    public const string FileName = "adverts.json";

    /// <summary>The settings file used when --ads-settings is not given.</summary>
    public static string DefaultPath(string? dataDir, Func<string, string?> env)
    {
        if (!string.IsNullOrEmpty(dataDir)) return Path.Join(Path.GetFullPath(dataDir), FileName);
        var config = env("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config) || !Path.IsPathRooted(config))
        {
            var home = env("HOME");
            config = Path.Join(string.IsNullOrEmpty(home) ? Path.GetTempPath() : home, ".config");
        }
        return Path.Join(config, Engine.Platform.XdgPaths.AppFolder, FileName);
    }

    /// <summary>The settings the options describe; problems are written to <paramref name="log"/> as warnings.</summary>
    public static AdvertSettings Settings(HostOptions options, EngineLog log, Func<string, string?> env)
    {
        string path = options.AdsSettings ?? DefaultPath(options.DataDir, env);
        var settings = AdvertSettings.Defaults;
        if (File.Exists(path))
        {
            var problems = new List<AdvertSettingsReader.Problem>();
            try { settings = AdvertSettingsReader.Parse(File.ReadAllText(path), path, problems); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problems.Add(new AdvertSettingsReader.Problem(path, "", $"could not be read ({e.Message}); using the default settings"));
            }
            foreach (var p in problems) log.Write(LogKind.Warning, "advert settings: " + p);
        }
        else if (options.AdsSettings != null)
            log.Write(LogKind.Warning, $"advert settings: {path}: no such file; using the default settings");

        if (options.Ads != null) settings = AdvertSettings.ForMode(options.Ads) ?? settings;
        if (options.AdsFill is double fill) settings = settings with { fillRate = fill };
        if (options.AdsLatency is double latency) settings = settings with { loadLatency = latency };
        if (options.AdsLoadFailures is double lf) settings = settings with { loadFailures = lf };
        if (options.AdsShowFailures is double sf) settings = settings with { showFailures = sf };
        return settings;
    }

    /// <summary>Registers both networks with <paramref name="engine"/> (the engine must be the current one).</summary>
    public static void Install(GameEngine engine, HostOptions options, Func<string, string?>? env = null)
    {
        engine.MakeCurrent();
        var settings = Settings(options, engine.log, env ?? Environment.GetEnvironmentVariable);
        // Seeded from the engine's seed without drawing from the game's own random numbers.
        int seed = engine.random.seed;
        PlatformServices.mediationSdk = new SimulatedMediationSdk(settings, seed);
        PlatformServices.fallbackSdk = new SimulatedFallbackSdk(settings, unchecked(seed * 31 + 7));
    }
}
