namespace StyleDuel.Engine.Platform;

/// <summary>Settings and facts about the running application (set by the host).</summary>
public sealed class ApplicationState
{
    public NetworkReachability internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    public int targetFrameRate = 60;
    public int systemMemorySize = 8192;
    public string operatingSystem = "Linux";
    public int screenWidth = UI.CanvasSize.WidthPixels, screenHeight = UI.CanvasSize.HeightPixels;
    public bool quitRequested;
    public bool hasQuit;
    public string version = "1.0.0";
    public int renderWidth = UI.CanvasSize.WidthPixels, renderHeight = UI.CanvasSize.HeightPixels;
}
