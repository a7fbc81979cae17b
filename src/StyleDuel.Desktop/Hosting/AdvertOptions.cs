/*
 * Maps each advert flag to a function that returns a copy of the HostOptions with one value set.
 * Mode and Number check the text first and throw FormatException, so a rejected value never
 * reaches the options. AdvertHosting.Settings later lays the values given over the settings file.
 */
using System.Globalization;

namespace StyleDuel.Desktop.Hosting;

/// <summary>The command-line flags of the simulated advert networks (they override the settings file).</summary>
public static class AdvertOptions
{
    /// <summary>
    /// Settings applies the mode before the numbers, so "--ads empty --ads-fill 1" ends with a fill
    /// rate of 1 in either flag order.
    /// </summary>
    public static readonly IReadOnlyList<OptionSpec> Specs =
    [
        new("--ads", "MODE", "advert behaviour: normal (default), instant (loads at once, adverts finish by themselves; tests, autoplay) or empty (nothing ever fills)",
            (o, v) => o with { Ads = Mode(v) }),
        new("--ads-settings", "PATH", "read advert behaviour from this JSON file (default: adverts.json in the config folder, or in --data-dir)",
            (o, v) => o with { AdsSettings = HostOptionsParser.PathArg(v, "--ads-settings") }),
        new("--ads-fill", "RATE", "share of advert loads that find an advert, 0 to 1", (o, v) => o with { AdsFill = Number(v, 1, "--ads-fill") }),
        new("--ads-latency", "SEC", "seconds an advert load takes", (o, v) => o with { AdsLatency = Number(v, 600, "--ads-latency") }),
        new("--ads-load-fail", "RATE", "share of filled advert loads that still fail, 0 to 1", (o, v) => o with { AdsLoadFailures = Number(v, 1, "--ads-load-fail") }),
        new("--ads-show-fail", "RATE", "share of advert shows that fail to display, 0 to 1", (o, v) => o with { AdsShowFailures = Number(v, 1, "--ads-show-fail") }),
    ];

    /// <summary>
    /// The match is exact and case-sensitive: "Instant" throws.
    /// </summary>
    private static string Mode(string v) => v is "normal" or "instant" or "empty"
        ? v
        : throw new FormatException($"--ads expects normal, instant or empty, got '{v}'");

    private static double Number(string v, double max, string flag)
    {
        // The invariant culture reads "0.5" alike in every locale. NaN must be stopped here, since
        // both comparisons below are false for it.
        if (!double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out double n) || !double.IsFinite(n))
            throw new FormatException($"{flag} expects a number, got '{v}'");
        // Both ends are allowed: with max 1, "1" passes and "1.01" throws.
        if (n < 0 || n > max) throw new FormatException($"{flag} must be between 0 and {max.ToString(CultureInfo.InvariantCulture)}, got {v}");
        return n;
    }
}
