/*
 * Holds the in-memory and the file-backed store to the same behaviour through IPrefsStore. Each
 * theory names a kind, Create builds that store empty, and the assertions run on the same live
 * instance without saving or reloading. A rule added here therefore has to hold for both
 * implementations.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Prefs;

/// <summary>Behaviour both stores share, run against each.</summary>
public sealed class PrefsStoreContractTests : IDisposable
{
    private static readonly DateTime Stamp = new(2025, 1, 2, 3, 4, 5);

    private readonly TempDir _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Any kind other than "memory" gives the file store, so a misspelt name would quietly test
    /// that one.
    /// </summary>
    private IPrefsStore Create(string kind) =>
        kind == "memory" ? new MemoryPrefsStore() : new FilePrefsStore(_dir.Root, new EngineLog(), () => Stamp);

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void TrickyValuesComeBackExactly(string kind)
    {
        var store = Create(kind);
        TrickyPrefs.SetAll(store);
        Assert.Empty(TrickyPrefs.Mismatches(store));
    }

    [Theory]
    [InlineData("memory", "int")]
    [InlineData("memory", "float")]
    [InlineData("memory", "string")]
    [InlineData("file", "int")]
    [InlineData("file", "float")]
    [InlineData("file", "string")]
    public void GettingAnotherKindReturnsTheDefault(string kind, string storedKind)
    {
        var store = Create(kind);
        // One key is stored as one kind and then read as all three. With "int" stored, GetInt
        // gives 7 while GetFloat gives -1 and GetString gives "dflt": numbers are not converted
        // into each other or into text.
        switch (storedKind)
        {
            case "int": store.SetInt("k", 7); break;
            case "float": store.SetFloat("k", 7.5f); break;
            default: store.SetString("k", "seven"); break;
        }

        Assert.True(store.HasKey("k"));
        Assert.Equal(storedKind == "int" ? 7 : -1, store.GetInt("k", -1));
        Assert.Equal(storedKind == "float" ? 7.5f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(storedKind == "string" ? "seven" : "dflt", store.GetString("k", "dflt"));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void SettingAnotherKindReplacesTheValue(string kind)
    {
        var store = Create(kind);
        store.SetInt("k", 3);
        store.SetString("k", "three");

        Assert.Equal(-1, store.GetInt("k", -1));
        Assert.Equal("three", store.GetString("k", ""));
        // A single key remains, so the kinds share one namespace and the string has displaced the
        // int.
        Assert.Equal(new[] { "k" }, store.Keys);
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void AbsentKeysReturnDefaults(string kind)
    {
        var store = Create(kind);
        Assert.False(store.HasKey("nope"));
        Assert.Equal(42, store.GetInt("nope", 42));
        Assert.Equal(4.2f, store.GetFloat("nope", 4.2f));
        Assert.Equal("d", store.GetString("nope", "d"));
        Assert.Empty(store.Keys);
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void DeleteKeyAndDeleteAll(string kind)
    {
        var store = Create(kind);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");

        store.DeleteKey("b");
        // Deleting a key that was never set must do nothing rather than throw.
        store.DeleteKey("never-set");
        Assert.False(store.HasKey("b"));
        Assert.Equal(new[] { "a", "c" }, store.Keys.Order(StringComparer.Ordinal));

        store.DeleteAll();
        Assert.Empty(store.Keys);
        Assert.Equal(0, store.GetInt("a", 0));
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("file")]
    public void KeysCanBeDeletedWhileEnumerating(string kind)
    {
        var store = Create(kind);
        for (var i = 0; i < 5; i++) store.SetInt("k" + i, i);
        // Keys has to tolerate removal during the loop. If deleting disturbed the enumeration, the
        // loop would throw or skip some of k0 to k4, and the check for emptiness would fail.
        foreach (var key in store.Keys) store.DeleteKey(key);
        Assert.Empty(store.Keys);
    }
}
