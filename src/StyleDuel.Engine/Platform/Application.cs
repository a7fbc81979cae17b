using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Platform;

/// <summary>Facade over application-level services of the running engine.</summary>
public static class Application
{
    private static GameEngine E => GameEngine.Require();
    public static NetworkReachability internetReachability => E.application.internetReachability;
    public static int targetFrameRate { get => E.application.targetFrameRate; set => E.application.targetFrameRate = value; }
    public static string version => E.application.version;
    public static bool isPlaying => true;
    public static bool isFocused => E.application.isFocused;

    /// <summary>Asks to quit at the end of this frame (OnApplicationQuit runs, preferences are saved).</summary>
    public static void Quit() => E.application.quitRequested = true;

    /// <summary>
    /// Opens an absolute http/https URL in the desktop's browser via xdg-open, passing the URL as one argument
    /// (no shell). Anything else is logged and refused.
    /// </summary>
    public static bool OpenURL(string url)
    {
        if (!IsSafeWebUrl(url))
        {
            Debug.LogWarning($"refused to open '{url}': only absolute http or https addresses are opened");
            return false;
        }
        return E.host.StartProcess("xdg-open", new[] { url });
    }

    public static bool IsSafeWebUrl(string? url) =>
        url != null && url.Length < 2048 &&
        Uri.TryCreate(url, UriKind.Absolute, out var u) &&
        (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(u.Host) &&
        !url.Any(char.IsControl) && !url.StartsWith('-');
}
