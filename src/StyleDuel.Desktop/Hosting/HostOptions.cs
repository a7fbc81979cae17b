namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Everything the command line can set. Defaults mean "not given"; the host decides what that implies
/// (e.g. <see cref="Fullscreen"/> null falls back to the remembered setting).
/// </summary>
public sealed record HostOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>True when --width or --height was given: the size then wins over the remembered one.</summary>
    public bool SizeGiven { get; init; }
    /// <summary>True or false when given on the command line; null uses the remembered choice.</summary>
    public bool? Fullscreen { get; init; }
    public int? Seed { get; init; }
    public bool Offline { get; init; }
    public string? DataDir { get; init; }
    public string? Scene { get; init; }
    /// <summary>Quit after this many frames; null runs until the window closes (headless: 600).</summary>
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Bench { get; init; }
    public bool Headless { get; init; }
    public bool BenchEngine { get; init; }
    public bool Help { get; init; }

    // Tooling flags from other areas of the game go below, each with its entry in HostOptionsParser.Specs.
    /// <summary>Play this many duels automatically through real button taps, then print a summary line.</summary>
    public int? Autoplay { get; init; }
    /// <summary>Write the art contact sheets (models, wardrobe per theme, backdrops, interface kit) as PNGs into this folder.</summary>
    public string? ContactSheet { get; init; }
    /// <summary>Rasterise one level's whole art set at the 540x960 scale and print the time taken.</summary>
    public bool ArtBench { get; init; }

    /// <summary>Advert behaviour mode: "normal", "instant" or "empty"; null keeps the settings file's.</summary>
    public string? Ads { get; init; }
    /// <summary>The advert settings file; null uses adverts.json in the config folder (or in <see cref="DataDir"/>).</summary>
    public string? AdsSettings { get; init; }
    public double? AdsFill { get; init; }
    public double? AdsLatency { get; init; }
    public double? AdsLoadFailures { get; init; }
    public double? AdsShowFailures { get; init; }
    /// <summary>Read the level catalogue from the *.json files of this folder instead of the built-in one (development).</summary>
    public string? Levels { get; init; }
    // Desktop integration.
    /// <summary>Print the version and exit.</summary>
    public bool Version { get; init; }
    /// <summary>Write the icon at every installed size into this folder (laid out as an icon theme), then exit.</summary>
    public string? WriteIcons { get; init; }
    /// <summary>Screen pixels per window unit, forced (1 to 4); null follows the monitor.</summary>
    public float? Scale { get; init; }
    /// <summary>Development: make the game fail in this way, to try the crash handling ("frame" or "thread").</summary>
    public string? InjectFault { get; init; }
    /// <summary>Start the story mode's scene list instead of the duel's.</summary>
    public bool Story { get; init; }
}
