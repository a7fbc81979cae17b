/*
 * Turns JSON text into an AdvertSettings without letting bad content stop the caller: complaints
 * go into the list passed in, and a usable record is returned. Parse picks a base record from
 * "mode", then walks the properties and lays each numeric one over it through Number, which checks
 * type and range. Settings are immutable, so each step makes a copy and the shared presets stay
 * unchanged.
 */
using System.Globalization;
using System.Text.Json;

namespace StyleDuel.Game.Platform;

/// <summary>
/// Reads the advert settings file: a JSON object whose fields are those of <see cref="AdvertSettings"/>
/// ("fillRate", "loadLatency", "loadFailures", "showFailures", "rewardedSeconds", "interstitialSeconds") plus an
/// optional "mode" ("normal", "instant", "empty") applied first. A bad value is reported with the file and the
/// field and that field keeps its default; unreadable JSON keeps every default.
/// </summary>
public static class AdvertSettingsReader
{
    /// <summary>
    /// An empty field means the complaint concerns the document as a whole, and ToString then
    /// leaves the field part out.
    /// </summary>
    public sealed record Problem(string file, string field, string message)
    {
        public override string ToString() => field.Length == 0 ? $"{file}: {message}" : $"{file}: field '{field}': {message}";
    }

    private const double MaxSeconds = 600;

    public static AdvertSettings Parse(string json, string file, List<Problem> problems)
    {
        var settings = AdvertSettings.Defaults;
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e)
        {
            problems.Add(new Problem(file, "", $"not readable as JSON ({e.Message}); using the default settings"));
            return settings;
        }
        using (doc)
        {
            // Must come before the property lookup, which throws on an array or a plain value.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add(new Problem(file, "", "expected a JSON object of settings; using the default settings"));
                return settings;
            }
            // Looked up ahead of the loop so that its place in the file doesn't matter:
            // {"fillRate": 0.5, "mode": "instant"} still ends with fillRate 0.5 and the rest from
            // Instant.
            if (doc.RootElement.TryGetProperty("mode", out var mode))
            {
                var chosen = mode.ValueKind == JsonValueKind.String ? AdvertSettings.ForMode(mode.GetString()!) : null;
                if (chosen == null) problems.Add(new Problem(file, "mode", $"expected \"normal\", \"instant\" or \"empty\", got {mode.GetRawText()}; using \"normal\""));
                else settings = chosen;
            }
            // Names match by exact case. A repeated field is applied in file order, so the last
            // valid value wins.
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Name)
                {
                    case "mode": break;
                    case "fillRate": settings = settings with { fillRate = Number(p, 0, 1, settings.fillRate, file, problems) }; break;
                    case "loadLatency": settings = settings with { loadLatency = Number(p, 0, MaxSeconds, settings.loadLatency, file, problems) }; break;
                    case "loadFailures": settings = settings with { loadFailures = Number(p, 0, 1, settings.loadFailures, file, problems) }; break;
                    case "showFailures": settings = settings with { showFailures = Number(p, 0, 1, settings.showFailures, file, problems) }; break;
                    case "rewardedSeconds": settings = settings with { rewardedSeconds = Number(p, 0, MaxSeconds, settings.rewardedSeconds, file, problems) }; break;
                    case "interstitialSeconds": settings = settings with { interstitialSeconds = Number(p, 0, MaxSeconds, settings.interstitialSeconds, file, problems) }; break;
                    default: problems.Add(new Problem(file, p.Name, "unknown setting; ignored")); break;
                }
            }
        }
        return settings;
    }

    /// <summary>
    /// The fallback is the value held so far, not always the plain default: after mode "instant", a
    /// loadLatency of 700 exceeds 600 and leaves 0, not 1.5.
    /// </summary>
    private static double Number(JsonProperty p, double min, double max, double fallback, string file, List<Problem> problems)
    {
        // The kind is tested first because TryGetDouble throws on a non-number such as "5" in
        // quotes. Both bounds are allowed.
        if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetDouble(out double v) && double.IsFinite(v) && v >= min && v <= max) return v;
        problems.Add(new Problem(file, p.Name, string.Format(CultureInfo.InvariantCulture,
            "expected a number from {0} to {1}, got {2}; using {3}", min, max, p.Value.GetRawText(), fallback)));
        return fallback;
    }
}
