/*
 * Checks which data, state, cache and pictures folders are chosen for a given environment. Env
 * turns a short text into a lookup function that is passed to XdgPaths, so the real environment of
 * the machine is not consulted by the tests' lookups. Expand fills in the fake paths on both the
 * input and the expected side. The pictures tests also write a user-dirs.dirs file below the temp
 * root before asking for the folder.
 */
using StyleDuel.Engine.Platform;

namespace StyleDuel.Tests.Prefs;

/// <summary>
/// Folder lookup with injected environments. In the tables "~" stands for the fake home folder and
/// "@" for the test's temp root; env is "NAME=value;NAME=value".
/// </summary>
public sealed class XdgPathsTests : IDisposable
{
    private readonly TempDir _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Only a path; the folder is not created here, so the data, state and cache lookups are
    /// checked without it existing.
    /// </summary>
    private string Home => _dir.PathOf("home");

    /// <summary>
    /// Replaces every occurrence, so table text cannot contain a literal "~" or "@".
    /// </summary>
    private string Expand(string text) => text.Replace("~", Home).Replace("@", _dir.Root);

    /// <summary>
    /// Variables that are not listed give null, while "XDG_DATA_HOME=" gives an empty string, so
    /// unset and empty can be tested apart. Each entry needs an equals sign, as slicing at -1 would
    /// throw; a name given twice keeps its last value.
    /// </summary>
    private Func<string, string?> Env(string assignments)
    {
        var vars = new Dictionary<string, string>();
        foreach (var pair in assignments.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = pair.IndexOf('=');
            vars[pair[..eq]] = Expand(pair[(eq + 1)..]);
        }
        return name => vars.GetValueOrDefault(name);
    }

    /// <summary>
    /// A relative or empty XDG_DATA_HOME is ignored in favour of the default below home, and a
    /// trailing slash makes no difference. The override beats the variable and is used as it
    /// stands, with no StyleDuel folder added.
    /// </summary>
    [Theory]
    [InlineData("HOME=~", null, "~/.local/share/StyleDuel")]
    [InlineData("HOME=~;XDG_DATA_HOME=@/data", null, "@/data/StyleDuel")]
    [InlineData("HOME=~;XDG_DATA_HOME=@/data/", null, "@/data/StyleDuel")]
    [InlineData("HOME=~;XDG_DATA_HOME=relative/data", null, "~/.local/share/StyleDuel")]
    [InlineData("HOME=~;XDG_DATA_HOME=", null, "~/.local/share/StyleDuel")]
    [InlineData("HOME=~;XDG_DATA_HOME=@/data", "@/portable", "@/portable")]
    public void Data(string env, string? overrideDir, string expected) =>
        Assert.Equal(Expand(expected), XdgPaths.DataDir(Env(env), overrideDir == null ? null : Expand(overrideDir)));

    /// <summary>
    /// Unlike the data folder, an override gets "state" appended, which keeps both apart inside one
    /// portable folder. Setting XDG_DATA_HOME alone must not move the state.
    /// </summary>
    [Theory]
    [InlineData("HOME=~", null, "~/.local/state/StyleDuel")]
    [InlineData("HOME=~;XDG_STATE_HOME=@/st", null, "@/st/StyleDuel")]
    [InlineData("HOME=~;XDG_STATE_HOME=./st", null, "~/.local/state/StyleDuel")]
    [InlineData("HOME=~;XDG_DATA_HOME=@/data", null, "~/.local/state/StyleDuel")]
    [InlineData("HOME=~;XDG_STATE_HOME=@/st", "@/portable", "@/portable/state")]
    public void State(string env, string? overrideDir, string expected) =>
        Assert.Equal(Expand(expected), XdgPaths.StateDir(Env(env), overrideDir == null ? null : Expand(overrideDir)));

    [Theory]
    [InlineData("HOME=~", "~/.cache/StyleDuel")]
    [InlineData("HOME=~;XDG_CACHE_HOME=@/c", "@/c/StyleDuel")]
    [InlineData("HOME=~;XDG_CACHE_HOME=rel/c", "~/.cache/StyleDuel")]
    public void Cache(string env, string expected) => Assert.Equal(Expand(expected), XdgPaths.CacheDir(Env(env)));

    /// <summary>
    /// In the file, the last of several assignments counts, escaped quotes are unescaped, and
    /// commented lines or longer names such as XDG_PICTURES_DIRS are skipped. A relative path, or
    /// "$HOME/" meaning the home folder itself, leads to the Pictures default. A relative variable
    /// is rejected in the same way.
    /// </summary>
    [Theory]
    // Variable set: wins over the file.
    [InlineData("HOME=~;XDG_PICTURES_DIR=@/pics", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "@/pics/StyleDuel")]
    [InlineData("HOME=~;XDG_PICTURES_DIR=pics", null, "~/Pictures/StyleDuel")]
    // From ~/.config/user-dirs.dirs.
    [InlineData("HOME=~", "XDG_PICTURES_DIR=\"$HOME/Bilder\"", "~/Bilder/StyleDuel")]
    [InlineData("HOME=~", "# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"@/Фото\"\n", "@/Фото/StyleDuel")]
    [InlineData("HOME=~", "XDG_PICTURES_DIR=\"$HOME/My \\\"Pics\\\"\"", "~/My \"Pics\"/StyleDuel")]
    [InlineData("HOME=~", "XDG_PICTURES_DIR=\"$HOME/a\"\nXDG_PICTURES_DIR=\"$HOME/b\"", "~/b/StyleDuel")]
    [InlineData("HOME=~", "#XDG_PICTURES_DIR=\"$HOME/commented\"", "~/Pictures/StyleDuel")]
    [InlineData("HOME=~", "XDG_PICTURES_DIR=\"$HOME/\"", "~/Pictures/StyleDuel")]
    [InlineData("HOME=~", "XDG_PICTURES_DIR=\"Pictures\"", "~/Pictures/StyleDuel")]
    [InlineData("HOME=~", "XDG_PICTURES_DIRS=\"$HOME/wrong\"", "~/Pictures/StyleDuel")]
    [InlineData("HOME=~", null, "~/Pictures/StyleDuel")]
    public void PicturesFromHomeConfig(string env, string? userDirs, string expected)
    {
        WriteUserDirs(Path.Combine(Home, ".config"), userDirs);
        Assert.Equal(Expand(expected), XdgPaths.PicturesDir(Env(env), null));
    }

    [Theory]
    [InlineData("HOME=~;XDG_CONFIG_HOME=@/cfg", "XDG_PICTURES_DIR=\"$HOME/FromCfg\"", "~/FromCfg/StyleDuel")]
    [InlineData("HOME=~;XDG_CONFIG_HOME=@/cfg", null, "~/Pictures/StyleDuel")]
    public void PicturesFromXdgConfigHome(string env, string? userDirs, string expected)
    {
        // A decoy in ~/.config proves the XDG_CONFIG_HOME file is the one read.
        WriteUserDirs(Path.Combine(Home, ".config"), "XDG_PICTURES_DIR=\"$HOME/Decoy\"");
        // With null no file is written here, and the second case then expects the default: the
        // decoy must not serve as a fallback once XDG_CONFIG_HOME is set.
        WriteUserDirs(_dir.PathOf("cfg"), userDirs);
        Assert.Equal(Expand(expected), XdgPaths.PicturesDir(Env(env), null));
    }

    /// <summary>
    /// The override wins even over a valid XDG_PICTURES_DIR.
    /// </summary>
    [Fact]
    public void PicturesOverride() =>
        Assert.Equal(Expand("@/portable/pictures"), XdgPaths.PicturesDir(Env("HOME=~;XDG_PICTURES_DIR=@/pics"), Expand("@/portable")));

    private void WriteUserDirs(string folder, string? content)
    {
        // Null stands for a missing file and leaves the folder uncreated as well.
        if (content == null) return;
        Directory.CreateDirectory(folder);
        // Expand leaves $HOME untouched, so resolving it remains the job of the code under test.
        File.WriteAllText(Path.Combine(folder, "user-dirs.dirs"), Expand(content));
    }
}
