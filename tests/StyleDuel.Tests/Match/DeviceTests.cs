/*
 * Checks what is chosen from the device's memory, and that the resolution object survives a
 * restart as a single instance.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;

namespace StyleDuel.Tests.Match;

public sealed class DeviceTests
{
    /// <summary>
    /// The rows sit on both sides of the limits: up to 1024 MB renders at half of 1080×1920, up to
    /// 2048 MB at 70 percent, and above that at full size. Only the lowest tier stores the key that
    /// turns adverts off.
    /// </summary>
    [Theory]
    [InlineData(512, 540, 960, true)]
    [InlineData(1024, 540, 960, true)]
    [InlineData(1025, 756, 1344, false)]
    [InlineData(2048, 756, 1344, false)]
    [InlineData(2049, 1080, 1920, false)]
    [InlineData(8192, 1080, 1920, false)]
    public void RenderScale_FollowsDeviceMemory(int memoryMb, int width, int height, bool noAds)
    {
        using var h = MatchHost.Open(device: e => e.application.systemMemorySize = memoryMb);
        Assert.Equal((width, height), (h.engine.application.renderWidth, h.engine.application.renderHeight));
        Assert.Equal(60, h.engine.application.targetFrameRate);
        Assert.Equal(noAds, PlayerPrefs.HasKey("DoNotShowAds"));
    }

    [Fact]
    public void ScreenResolution_KeepsTheFirstInstanceAcrossLoads()
    {
        using var h = MatchHost.Open();
        var first = ScreenResolution.instance;
        // The restart loads the scene again, and the first instance must remain the only one.
        GameController.instance!.GameRestart();
        h.Advance(1.2f);
        Assert.Same(first, ScreenResolution.instance);
        Assert.Single(StyleDuel.Engine.EngineObject.FindObjectsOfType<ScreenResolution>());
    }
}
