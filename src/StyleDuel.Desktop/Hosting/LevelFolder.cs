using StyleDuel.Game.Content.Levels;

namespace StyleDuel.Desktop.Hosting;

/// <summary>The level files of a folder given with --levels: every *.json in ordinal file-name order.</summary>
public static class LevelFolder
{
    /// <exception cref="CatalogueException">The folder is missing, unreadable or holds no level file.</exception>
    public static IReadOnlyList<(string name, string json)> Read(string folder)
    {
        string[] paths;
        try
        {
            paths = Directory.GetFiles(folder, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CatalogueException(folder, "", "", $"cannot list the level files ({e.Message})");
        }
        if (paths.Length == 0) throw new CatalogueException(folder, "", "", "no *.json level files in this folder");
        Array.Sort(paths, StringComparer.Ordinal);
        var files = new List<(string, string)>(paths.Length);
        foreach (var path in paths)
        {
            try { files.Add((path, File.ReadAllText(path))); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new CatalogueException(path, "", "", $"cannot be read ({e.Message})");
            }
        }
        return files;
    }
}
