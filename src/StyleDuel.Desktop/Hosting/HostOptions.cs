namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Everything the command line can set. Defaults mean "not given"; the host decides what that implies
/// (e.g. <see cref="Fullscreen"/> null falls back to the remembered setting).
/// </summary>
public sealed record HostOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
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
    /// <summary>Start the story mode's scene list instead of the duel's.</summary>
    public bool Story { get; init; }
}
