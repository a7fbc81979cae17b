namespace StyleDuel.Engine.Prefs;

/// <summary>
/// Key-value persistence behind <see cref="PlayerPrefs"/>. Values are int, float or string; a key holds one kind.
/// Getting a key of another kind returns the caller's default.
/// </summary>
public interface IPrefsStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue);
    float GetFloat(string key, float defaultValue);
    string GetString(string key, string defaultValue);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes pending changes now (file stores); no-op for memory stores.</summary>
    void Save();
    /// <summary>Called once per frame with unscaled seconds so file stores can save shortly after changes.</summary>
    void Tick(float unscaledDeltaTime);
    IEnumerable<string> Keys { get; }
}
