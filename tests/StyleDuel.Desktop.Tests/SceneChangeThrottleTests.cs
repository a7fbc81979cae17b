using StyleDuel.Desktop.Rendering;
using StyleDuel.Desktop.Window;
using StyleDuel.Engine.Scenes;
using StyleDuel.Tests.Support;

namespace StyleDuel.Desktop.Tests;

/// <summary>While a scene change still holds the art of the scene left behind, the new scene's art goes to the
/// workers a little at a time; once the old art is given back, at the full rate again.</summary>
public class SceneChangeThrottleTests
{
    private const int Width = 100, Height = 100;
    private const long Canvas = 4L * Width * Height;

    [Fact]
    public void ArtIsHeldBackFromTheSceneChangeUntilTheOldArtIsGivenBack()
    {
        var scenes = new SceneRegistry().Add("A", _ => { }).Add("B", _ => { });
        using var runner = TestHost.Create(scenes);
        using var renderer = new DrawListRenderer(_ => { });
        var eviction = new SceneTextureEviction(runner.engine.scenes, renderer);
        runner.engine.scenes.LoadSceneNow("A");
        var limits = new List<double>();
        for (int frame = 0; frame < 7; frame++)
        {
            eviction.FrameStarting(frame);
            eviction.EvictIfDue(frame);
            if (frame == 3) runner.engine.scenes.LoadScene("B");
            runner.Step();
            renderer.Prepare(runner.engine.drawList, 1f, 1f, Width, Height);
            limits.Add(renderer.sprites.MaxBytesOut / (double)Canvas);
        }

        // The first scene, built before the first frame, leaves nothing behind; B loads in frame 3 and the
        // sprites A left are given back two frames later.
        double full = DrawListRenderer.CanvasesOut, low = DrawListRenderer.CanvasesOutWhileChanging;
        Assert.Equal([full, full, full, low, low, full, full], limits);
    }
}
