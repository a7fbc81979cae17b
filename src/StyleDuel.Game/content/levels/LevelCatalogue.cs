using System.Reflection;
using StyleDuel.Engine;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Content.Levels;

/// <summary>
/// The duel levels, read from the JSON files embedded under "levels/" in file-name order (the order is the
/// level number). Each running engine reads its own records on first use, since a run changes them in memory
/// (indices, points, locks, the opponent's pools) and those changes are never saved nor seen by another engine.
/// </summary>
public static class LevelCatalogue
{
    private static IReadOnlyList<(string name, string json)>? _files;
    private static readonly object Gate = new();

    /// <summary>
    /// The levels of the running engine: those given to <see cref="Use"/>, else the shipped ones, which the first
    /// call reads and checks (throwing <see cref="CatalogueException"/> on a bad file).
    /// </summary>
    public static LevelsSO[] Shared => GameEngine.Require().services.GetOrAdd(static () => new Records(Parse(EmbeddedFiles()))).levels;

    /// <summary>Makes <paramref name="files"/> the catalogue of <paramref name="engine"/> (a development run over
    /// level files of its own); throws <see cref="CatalogueException"/> on a bad file, leaving the engine as it was.</summary>
    public static void Use(GameEngine engine, IReadOnlyList<(string name, string json)> files) =>
        engine.services.Set(new Records(Parse(files)));

    /// <summary>Makes <paramref name="levels"/>, freshly parsed and not yet used by any engine, the catalogue of
    /// <paramref name="engine"/> (the start-up check's reading, so the game does not read the files again).</summary>
    public static void Use(GameEngine engine, LevelsSO[] levels) => engine.services.Set(new Records(levels));

    private static volatile bool _embeddedChecked;

    /// <summary>Reads and checks the shipped files once per process (they never change while it runs), so a bad
    /// catalogue stops start-up before any scene.</summary>
    public static void Check()
    {
        if (!_embeddedChecked) ParseEmbedded();
    }

    /// <summary>Reads and checks the shipped files (<see cref="Parse"/>); a later <see cref="Check"/> has nothing to do.</summary>
    public static LevelsSO[] ParseEmbedded()
    {
        var levels = Parse(EmbeddedFiles());
        _embeddedChecked = true;
        return levels;
    }

    // The registry key for one engine's records.
    private sealed record Records(LevelsSO[] levels);

    /// <summary>The embedded catalogue files as (name, text), in file-name order.</summary>
    public static IReadOnlyList<(string name, string json)> EmbeddedFiles()
    {
        lock (Gate) return _files ??= ReadEmbedded();
    }

    private static IReadOnlyList<(string name, string json)> ReadEmbedded()
    {
        var asm = typeof(LevelCatalogue).Assembly;
        var result = new List<(string, string)>();
        foreach (var res in asm.GetManifestResourceNames().Where(n => n.StartsWith("levels/", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var stream = asm.GetManifestResourceStream(res)!;
            using var reader = new StreamReader(stream);
            result.Add((res, reader.ReadToEnd()));
        }
        return result;
    }

    /// <summary>Reads and checks catalogue files (one level per file, in the given order).</summary>
    /// <exception cref="CatalogueException">A file is malformed or the catalogue is inconsistent.</exception>
    public static LevelsSO[] Parse(IReadOnlyList<(string name, string json)> files)
    {
        if (files.Count == 0) throw new CatalogueException("levels/", "", "", "no level files; the duel needs at least one level");
        var levels = new LevelsSO[files.Count];
        var numbers = new Dictionary<int, string>();
        for (int i = 0; i < files.Count; i++)
        {
            var level = LevelReader.Read(files[i].name, files[i].json);
            if (numbers.TryGetValue(level.LevelNumber, out var other))
                throw new CatalogueException(files[i].name, level.ToString(), "LevelNumber", $"level number {level.LevelNumber} is already used by {other}");
            numbers[level.LevelNumber] = files[i].name;
            levels[i] = level;
        }
        return levels;
    }
}
