namespace StyleDuel.Engine.Prefs;

/// <summary>
/// Preferences held only in memory (tests, and the value table behind <see cref="FilePrefsStore"/>).
/// Keys compare ordinally; setting a key with another kind replaces its value and kind.
/// </summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private readonly Dictionary<string, PrefValue> _values = new(StringComparer.Ordinal);

    /// <summary>A snapshot, so callers may delete keys while walking it.</summary>
    public IEnumerable<string> Keys => _values.Keys.ToArray();

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? v.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? v.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.StringValue! : defaultValue;

    public void SetInt(string key, int value) => Put(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, PrefValue.Of(value));
    }

    public void DeleteKey(string key) => Remove(key);
    public void DeleteAll() => Clear();

    /// <summary>Nothing to write: memory is the whole store.</summary>
    public void Save() { }

    public void Tick(float unscaledDeltaTime) { }

    internal IEnumerable<KeyValuePair<string, PrefValue>> Entries => _values;

    internal bool TryGet(string key, out PrefValue value) => _values.TryGetValue(key, out value);

    /// <summary>Stores the value; false when the key already held exactly this value.</summary>
    internal bool Put(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.SameAs(value)) return false;
        _values[key] = value;
        return true;
    }

    internal bool Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.Remove(key);
    }

    internal bool Clear()
    {
        if (_values.Count == 0) return false;
        _values.Clear();
        return true;
    }

    internal void ReplaceAll(IEnumerable<KeyValuePair<string, PrefValue>> values)
    {
        _values.Clear();
        foreach (var (key, value) in values) _values[key] = value;
    }
}
