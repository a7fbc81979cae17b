/*
 * Measures what a frame costs in the engine alone, without game content. Run registers Build as
 * the bench's scene, loads it, steps through the warm-up and then reads clock, allocation and
 * collection counters on both sides of the measured frames. Build fills the scene with a fixed mix
 * of objects, some of which carry BenchMotion and so change rotation and scale in every frame.
 */
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using EColor = StyleDuel.Engine.Rendering.Color;
using EImage = StyleDuel.Engine.UI.Image;
using EText = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Steps an engine-only scene of 2,000 objects (300 UI widgets: images, texts and buttons, some under a nested
/// canvas; world sprites; moving plain objects) for 600 frames after a warm-up and prints the mean frame cost
/// and the gen-0 collections over those frames, which a steady engine keeps at 0.
/// </summary>
public static class EngineBench
{
    /// <summary>
    /// Build uses Objects and Widgets as loop limits. With 300 widgets it has made 504 objects
    /// before the filler loop starts, so a smaller Objects would no longer be met exactly.
    /// </summary>
    public const int Objects = 2000, Widgets = 300, Frames = 600, WarmUp = 120;

    public static int Run(HostOptions options)
    {
        var scenes = new SceneRegistry().Add("Bench", Build);
        var engine = new GameEngine(new EngineOptions { seed = options.Seed ?? 1, scenes = scenes, font = FontFamily.LoadDefault() });
        using var runner = new HeadlessRunner(engine);
        engine.scenes.LoadSceneNow("Bench");
        runner.Step(WarmUp);
        int gen0 = GC.CollectionCount(0);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        runner.Step(Frames);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        // Covers this thread's allocations only, whereas the gen-0 count is for the whole process.
        // Both are read before the output strings are built, so formatting them is not measured.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        gen0 = GC.CollectionCount(0) - gen0;
        Console.WriteLine(FormattableString.Invariant($"bench-engine frame_ms_mean={ms:0.000} gen0={gen0}"));
        // Allocation is only noted on stderr; the exit code depends on logged errors alone.
        if (allocated > 0) Console.Error.WriteLine($"bench-engine: {allocated} bytes allocated over {Frames} frames");
        return engine.log.errorCount == 0 ? 0 : 1;
    }

    /// <summary>The bench scene; exactly <see cref="Objects"/> objects of which <see cref="Widgets"/> are UI widgets.</summary>
    public static void Build(Scene scene)
    {
        var sprite = Sprite.FromVector("bench-dot", 64, 64, static (c, w, h) =>
        {
            using var p = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
            c.DrawCircle(w / 2, h / 2, w / 2, p);
        });
        int made = 0;
        var canvas = new GameObject("Canvas", rect: true); made++;
        canvas.AddComponent<Canvas>();
        var nested = new GameObject("Nested", canvas.transform); made++;
        nested.AddComponent<Canvas>().overrideSorting = true;
        nested.rectTransform!.Stretch(40, 40, 40, 40);
        int widgets = 0;
        for (int i = 0; widgets < Widgets; i++)
        {
            // The switch below uses the same remainder, so the 100 images go under the nested
            // canvas and the texts and buttons under the outer one.
            var parent = i % 3 == 0 ? nested.transform : canvas.transform;
            var go = new GameObject($"W{i}", parent); made++;
            // Ten widgets to a row, by integer division: i = 25 gives x = 60 + 5 * 100 = 560 and y
            // = 80 + 2 * 60 = 200.
            go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(60 + (i % 10) * 100, 80 + (i / 10) * 60), new Vector2(90, 50));
            switch (i % 3)
            {
                case 0:
                    var img = go.AddComponent<EImage>();
                    // Here i is a multiple of 3, so images alternate: 0 has the sprite, 3 has
                    // none, 6 has it again.
                    img.sprite = i % 2 == 0 ? sprite : null;
                    img.color = new EColor(0.8f, 0.5f, 0.9f);
                    widgets++;
                    break;
                case 1:
                    var t = go.AddComponent<EText>();
                    t.text = $"Label {i}";
                    t.fontSize = 24;
                    widgets++;
                    break;
                default:
                    go.AddComponent<EImage>().color = new EColor(0.3f, 0.6f, 0.9f);
                    go.AddComponent<Button>();
                    widgets++;
                    break;
            }
            if (i % 7 == 0) go.AddComponent<BenchMotion>().speed = 1 + i % 5;
        }
        var world = new GameObject("World"); made++;
        for (int i = 0; i < 200; i++)
        {
            var s = new GameObject($"S{i}", world.transform); made++;
            s.transform.localPosition = new Vector2(100 + (i % 20) * 45, 300 + (i / 20) * 120);
            s.AddComponent<SpriteRenderer>().sprite = sprite;
            s.AddComponent<BenchMotion>().speed = 0.5f + i % 3;
        }
        var props = new GameObject("Props"); made++;
        // Tops the scene up to Objects: 1,496 plain objects, of which every fourth (374) moves.
        for (int i = 0; made < Objects; i++)
        {
            var go = new GameObject($"P{i}", props.transform); made++;
            if (i % 4 == 0) go.AddComponent<BenchMotion>();
        }
    }
}
