/*
 * Turns the argument list into an immutable HostOptions record by way of a table of OptionSpec
 * entries. Parse finds the entry for each argument, fetches a value if the entry wants one, and
 * lets the entry's Apply return a changed copy of the options. The small converters at the end
 * check values and throw FormatException, which Parse turns into its error message. HelpText
 * prints the same table, so the two stay in step.
 */
using System.Globalization;
using System.Text;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Parses the command line into <see cref="HostOptions"/>. Flags take their value as the next argument or
/// after '=' (<c>--frames 300</c>, <c>--frames=300</c>). To add a flag, add a property to HostOptions and one
/// entry to <see cref="Specs"/>; help and parsing follow from the table.
/// </summary>
public static class HostOptionsParser
{
    /// <summary>
    /// Used both in the help text and as the lower limits when parsing; they have the same 9:16
    /// shape as the default 540x960.
    /// </summary>
    public const int MinWidth = 360, MinHeight = 640;

    /// <summary>
    /// An entry holds the flag with its dashes, the placeholder for its value, the help text and
    /// the function that applies it. A null placeholder marks a flag that takes no value. Table
    /// order is help order. Because each function works on the result of the one before, a repeated
    /// flag keeps its last value: --seed 1 --seed 2 gives 2.
    /// </summary>
    public static readonly IReadOnlyList<OptionSpec> Specs =
    [
        new("--width", "PX", $"window width in pixels (default 540, at least {MinWidth})",
            (o, v) => o with { Width = Int(v, MinWidth, 16384, "--width"), SizeGiven = true }),
        new("--height", "PX", $"window height in pixels (default 960, at least {MinHeight})",
            (o, v) => o with { Height = Int(v, MinHeight, 16384, "--height"), SizeGiven = true }),
        new("--fullscreen", null, "start fullscreen (F11 or Alt+Enter toggles; the choice is remembered)",
            (o, _) => o with { Fullscreen = true }),
        new("--seed", "N", "seed the game's random numbers", (o, v) => o with { Seed = Int(v, int.MinValue, int.MaxValue, "--seed") }),
        new("--offline", null, "behave as if there were no internet connection", (o, _) => o with { Offline = true }),
        new("--data-dir", "PATH", "keep preferences, logs (state/) and pictures (pictures/) under PATH",
            (o, v) => o with { DataDir = PathArg(v, "--data-dir") }),
        new("--scene", "NAME", "start in this scene (development)", (o, v) => o with { Scene = NonEmpty(v, "--scene") }),
        new("--frames", "N", "quit after N frames", (o, v) => o with { Frames = Int(v, 1, int.MaxValue, "--frames") }),
        new("--screenshot", "PATH", "save the final frame (the canvas, without bars) as PNG",
            (o, v) => o with { Screenshot = PathArg(v, "--screenshot") }),
        new("--bench", null, "uncapped frame rate; print one JSON line of timings and memory at exit",
            (o, _) => o with { Bench = true }),
        new("--headless", null, "no window: step the engine at 1/60 s for --frames frames (default 600)",
            (o, _) => o with { Headless = true }),
        new("--bench-engine", null, "with --headless: step a 2,000-object engine-only scene and print its cost",
            (o, _) => o with { BenchEngine = true }),
        new("--help", null, "show this help", (o, _) => o with { Help = true }),
        // Tooling flags from other areas go here.
        new("--autoplay", "N", "play N duels (with --story: N story levels) by tapping real buttons (with --headless: as fast as possible), print a summary",
            (o, v) => o with { Autoplay = Int(v, 1, 1_000_000, "--autoplay") }),
        new("--contact-sheet", "DIR", "write the art contact sheets as PNG files into DIR, then exit",
            (o, v) => o with { ContactSheet = PathArg(v, "--contact-sheet") }),
        new("--art-bench", null, "rasterise one level's art set at the 540x960 scale on one core, then on worker threads, and print both times",
            (o, _) => o with { ArtBench = true }),
        new("--write-sounds", "DIR", "write every sound clip and music track as WAV into DIR, print loudness and synthesis time, then exit",
            (o, v) => o with { WriteSounds = PathArg(v, "--write-sounds") }),
        .. AdvertOptions.Specs,
        new("--levels", "DIR", "play the level files DIR/*.json instead of the built-in levels (checked at start; development)",
            (o, v) => o with { Levels = PathArg(v, "--levels") }),
        // Desktop integration.
        new("--version", null, "print the version and exit", (o, _) => o with { Version = true }),
        new("--scale", "N", "screen pixels per window unit, 1 to 4 (default: the monitor's scale)",
            (o, v) => o with { Scale = Scale(v) }),
        new("--write-icons", "DIR", "write the game's icon at 16 to 512 px into DIR/NxN/apps/, then exit",
            (o, v) => o with { WriteIcons = PathArg(v, "--write-icons") }),
        new("--inject-fault", "KIND", "development: fail on purpose to try the crash report (frame: in a behaviour's frame; thread: on a worker)",
            (o, v) => o with { InjectFault = Fault(v) }),
        new("--story", null, "start the story mode (its own splash, menu, levels and make-up) instead of the duel",
            (o, _) => o with { Story = true }),
    ];

    /// <summary>Parses <paramref name="args"/>; on failure returns null and a message naming the bad argument.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        // Starts from the record's defaults, so an empty argument list yields those unchanged and
        // no error.
        var options = new HostOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg is "-h" or "-?") arg = "--help";
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Only the first '=' splits, so --data-dir=a=b has the value "a=b". Requiring eq > 2
            // means at least one character after the dashes; "--=x" stays whole and is reported as
            // unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2) { name = arg[..eq]; inline = arg[(eq + 1)..]; }
            var option = Find(name);
            if (option == null) { error = $"unknown option '{arg}'"; return null; }
            string value = "";
            if (option.Value != null)
            {
                // An inline value wins even when it is empty: --scene= passes "" on to NonEmpty,
                // which refuses it, and does not take the next argument. Otherwise the next
                // argument is consumed whatever it starts with, which is what lets --seed -5 work.
                if (inline != null) value = inline;
                else if (i + 1 < args.Count) value = args[++i];
                else { error = $"{option.Name} needs a value ({option.Value})"; return null; }
            }
            else if (inline != null) { error = $"{option.Name} takes no value"; return null; }
            // A converter must signal a bad value with FormatException to have it reported here;
            // other exception types pass through to the caller.
            try { options = option.Apply(options, value); }
            catch (FormatException e) { error = e.Message; return null; }
        }
        // Combinations are checked after the loop, so the order in which the flags were given does
        // not matter.
        if (options.BenchEngine && !options.Headless) { error = "--bench-engine needs --headless"; return null; }
        if (options.Headless && options.Screenshot != null) { error = "--screenshot needs a window (drop --headless)"; return null; }
        return options;
    }

    public static string HelpText()
    {
        var sb = new StringBuilder("Usage: StyleDuel [options]\n\nOptions:\n");
        foreach (var s in Specs)
        {
            string left = s.Value == null ? s.Name : $"{s.Name} {s.Value}";
            // Help texts line up after a 20-character column. PadRight never cuts, so a longer
            // flag keeps its full name and pushes its own help text to the right.
            sb.Append("  ").Append(left.PadRight(20)).Append(' ').Append(s.Help).Append('\n');
        }
        sb.Append("\nWithout a display, use --headless or run under xvfb-run -a.\n");
        return sb.ToString();
    }

    /// <summary>
    /// Matches the whole name, case included, and returns the first hit, so a second entry with the
    /// same name would never be reached.
    /// </summary>
    private static OptionSpec? Find(string name)
    {
        foreach (var s in Specs) if (s.Name == name) return s;
        return null;
    }

    private static int Int(string v, int min, int max, string flag)
    {
        // Accepts a leading sign but no digit grouping, whatever the system's locale. A number too
        // large for an int fails here, so 3000000000 is reported as not a whole number and not as
        // out of range.
        if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n))
            throw new FormatException($"{flag} expects a whole number, got '{v}'");
        // Both limits are allowed: --width 360 passes, --width 359 is refused.
        if (n < min || n > max) throw new FormatException($"{flag} must be between {min} and {max}, got {n}");
        return n;
    }

    private static float Scale(string v)
    {
        // The finite check is needed because NaN compares false with both limits below and would
        // get through. The invariant culture makes 1.5 read the same in every locale.
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) || !float.IsFinite(n))
            throw new FormatException($"--scale expects a number, got '{v}'");
        if (n < 1f || n > 4f) throw new FormatException($"--scale must be between 1 and 4, got {v}");
        return n;
    }

    private static string Fault(string v) =>
        v is "frame" or "thread" ? v : throw new FormatException($"--inject-fault expects 'frame' or 'thread', got '{v}'");

    /// <summary>
    /// Refuses white space alone as well, but returns an accepted value as given, without trimming
    /// it.
    /// </summary>
    private static string NonEmpty(string v, string flag) =>
        string.IsNullOrWhiteSpace(v) ? throw new FormatException($"{flag} needs a non-empty value") : v;

    /// <summary>A path option, made absolute against the folder the game was started in (the window run moves
    /// its working folder away, see <see cref="Window.WindowHost"/>).</summary>
    internal static string PathArg(string v, string flag) => Path.GetFullPath(NonEmpty(v, flag));
}
