namespace StyleDuel.Engine.Platform;

public static class ScreenCapture
{
    /// <summary>Captures the canvas as PNG bytes through the host (null when the host cannot).</summary>
    public static void CapturePng(Action<byte[]?> done) => GameEngine.Require().host.CaptureScreenPng(done);
}
