namespace StyleDuel.Engine.Platform;

/// <summary>
/// Where the game keeps its files, after the XDG base-directory rules. Each helper takes the environment
/// lookup so tests can inject one. Relative XDG values are invalid under those rules and are ignored.
/// An override folder (e.g. from the command line) replaces the whole tree: data goes in it directly,
/// state in <c>state/</c>, pictures in <c>pictures/</c>.
/// </summary>
public static class XdgPaths
{
    public const string AppFolder = "StyleDuel";

    /// <summary><c>$XDG_DATA_HOME/StyleDuel</c>, else <c>~/.local/share/StyleDuel</c>.</summary>
    public static string DataDir(Func<string, string?> env, string? overrideDir)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return Path.GetFullPath(overrideDir);
        return Path.Join(BaseDir(env, "XDG_DATA_HOME", ".local/share"), AppFolder);
    }

    /// <summary><c>$XDG_STATE_HOME/StyleDuel</c>, else <c>~/.local/state/StyleDuel</c>.</summary>
    public static string StateDir(Func<string, string?> env, string? overrideDir)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return Path.Join(Path.GetFullPath(overrideDir), "state");
        return Path.Join(BaseDir(env, "XDG_STATE_HOME", ".local/state"), AppFolder);
    }

    /// <summary><c>$XDG_CACHE_HOME/StyleDuel</c>, else <c>~/.cache/StyleDuel</c>: what can always be made again (the
    /// synthesised music, the window's working folder). An override folder does not move it: every run of a build
    /// may share it.</summary>
    public static string CacheDir(Func<string, string?> env) => Path.Join(BaseDir(env, "XDG_CACHE_HOME", ".cache"), AppFolder);

    /// <summary>
    /// <c>$XDG_PICTURES_DIR/StyleDuel</c>, else the pictures folder named in <c>user-dirs.dirs</c>
    /// (under <c>$XDG_CONFIG_HOME</c> or <c>~/.config</c>), else <c>~/Pictures/StyleDuel</c>.
    /// Reads that file each call.
    /// </summary>
    public static string PicturesDir(Func<string, string?> env, string? overrideDir)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return Path.Join(Path.GetFullPath(overrideDir), "pictures");
        var home = Home(env);
        var pictures = Absolute(ExpandHome(env("XDG_PICTURES_DIR"), home))
            ?? UserDirsEntry(Path.Join(BaseDir(env, "XDG_CONFIG_HOME", ".config"), "user-dirs.dirs"), "XDG_PICTURES_DIR", home)
            ?? Path.Join(home, "Pictures");
        return Path.Join(pictures, AppFolder);
    }

    public static string DataDir(string? overrideDir = null) => DataDir(Environment.GetEnvironmentVariable, overrideDir);
    public static string StateDir(string? overrideDir = null) => StateDir(Environment.GetEnvironmentVariable, overrideDir);
    public static string PicturesDir(string? overrideDir = null) => PicturesDir(Environment.GetEnvironmentVariable, overrideDir);
    public static string CacheDir() => CacheDir(Environment.GetEnvironmentVariable);

    private static string BaseDir(Func<string, string?> env, string variable, string homeRelative) =>
        Absolute(env(variable)) ?? Path.Join(Home(env), homeRelative);

    /// <summary>$HOME if absolute, else the account's home folder, else the temp folder as a last resort.</summary>
    private static string Home(Func<string, string?> env)
    {
        var home = Absolute(env("HOME"));
        if (home != null) return home;
        var profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.IsPathRooted(profile) ? profile : Path.GetTempPath();
    }

    private static string? Absolute(string? path) =>
        !string.IsNullOrEmpty(path) && Path.IsPathRooted(path) ? path : null;

    private static string? ExpandHome(string? value, string home)
    {
        if (value == null) return null;
        if (value == "$HOME" || value == "${HOME}") return home;
        if (value.StartsWith("$HOME/", StringComparison.Ordinal)) return Path.Join(home, value[6..]);
        if (value.StartsWith("${HOME}/", StringComparison.Ordinal)) return Path.Join(home, value[8..]);
        return value;
    }

    /// <summary>
    /// Reads <c>NAME="$HOME/..."</c> from a user-dirs file (a shell fragment). A folder set to $HOME itself
    /// means "disabled" there, so it counts as not set.
    /// </summary>
    private static string? UserDirsEntry(string file, string name, string home)
    {
        string[] lines;
        try
        {
            if (!File.Exists(file)) return null;
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        string? found = null;
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.StartsWith("export ", StringComparison.Ordinal)) line = line[7..].TrimStart();
            if (!line.StartsWith(name + "=", StringComparison.Ordinal)) continue;
            // The last assignment wins, as it would in the shell.
            found = Unquote(line[(name.Length + 1)..]);
        }
        var path = Absolute(ExpandHome(found, home));
        if (path == null || Path.TrimEndingDirectorySeparator(path) == Path.TrimEndingDirectorySeparator(home)) return null;
        return path;
    }

    private static string Unquote(string value)
    {
        if (value.Length < 2 || value[0] != '"') return value;
        var sb = new System.Text.StringBuilder();
        for (var i = 1; i < value.Length; i++)
        {
            var c = value[i];
            if (c == '"') break;
            if (c == '\\' && i + 1 < value.Length) c = value[++i];
            sb.Append(c);
        }
        return sb.ToString();
    }
}
