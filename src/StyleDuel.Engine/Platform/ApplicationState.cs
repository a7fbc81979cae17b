namespace StyleDuel.Engine.Platform;

/// <summary>Settings and facts about the running application (set by the host).</summary>
public sealed class ApplicationState
{
    public NetworkReachability internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    public int targetFrameRate = 60;
    public int systemMemorySize = 8192;
    public string operatingSystem = "Linux";
    public int screenWidth = UI.CanvasSize.WidthPixels, screenHeight = UI.CanvasSize.HeightPixels;
    /// <summary>The window has the input focus (changed through <see cref="GameEngine.SetFocus"/>).</summary>
    public bool isFocused { get; internal set; } = true;
    /// <summary>The application is minimised or hidden (changed through <see cref="GameEngine.SetPaused"/>).</summary>
    public bool isPaused { get; internal set; }
    public bool quitRequested;
    public bool hasQuit;
    public string version = "1.0.0";
    public int renderWidth = UI.CanvasSize.WidthPixels, renderHeight = UI.CanvasSize.HeightPixels;
}
