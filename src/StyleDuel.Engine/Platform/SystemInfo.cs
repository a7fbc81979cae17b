/*
 * Reads through to the running engine's ApplicationState, whose fields start at 8192 and "Linux";
 * nothing is measured here.
 */
namespace StyleDuel.Engine.Platform;

public static class SystemInfo
{
    /// <summary>System memory in megabytes.</summary>
    public static int systemMemorySize => GameEngine.Require().application.systemMemorySize;
    public static string operatingSystem => GameEngine.Require().application.operatingSystem;
}
