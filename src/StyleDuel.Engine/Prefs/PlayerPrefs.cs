/*
 * Passes static preference calls on to the running engine's store and keeps no values itself, so
 * kinds, defaults and saving follow that store's rules.
 */
namespace StyleDuel.Engine.Prefs;

/// <summary>Facade over the running engine's preference store. Absent keys read as the default given.</summary>
public static class PlayerPrefs
{
    /// <summary>
    /// Looked up anew on every call, so a store is never held past its engine.
    /// </summary>
    private static IPrefsStore S => GameEngine.Require().prefs;
    public static bool HasKey(string key) => S.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    /// <summary>
    /// Null is replaced here because the stores throw on it; the key is still set, not deleted.
    /// </summary>
    public static void SetString(string key, string value) => S.SetString(key, value ?? "");
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    public static void Save() => S.Save();
}
