/*
 * Checks what ends up in the engine's draw list for immediate-mode labels and for the active
 * camera. A Labeller queues its labels from LateUpdate, and the tests step a frame and read the
 * text commands back in draw order. The camera test draws one sprite through the built-in camera,
 * through a Camera component and through the built-in one again, comparing the sprite's rectangle
 * each time.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

/// <summary>Screen overlay labels and camera components.</summary>
public sealed class OverlayAndCameraTests
{
    /// <summary>Queues labels every frame from LateUpdate, as a diagnostic would.</summary>
    private sealed class Labeller : MonoBehaviour
    {
        /// <summary>
        /// Read anew in every LateUpdate, so a change to the list shows in the next stepped frame.
        /// </summary>
        public List<(int depth, RectF rect, string text)> labels = new();

        protected internal override void LateUpdate()
        {
            foreach (var (depth, rect, text) in labels)
            {
                // The depth applies to the label that follows, so it is set before each one.
                GUI.depth = depth;
                GUI.Label(rect, text);
            }
        }
    }

    /// <summary>
    /// Returns the text of the drawn commands in draw order, leaving out the monochrome ones.
    /// </summary>
    private static string[] DrawnTexts(StyleDuel.Engine.Hosting.HeadlessRunner h) =>
        h.engine.drawList.Items.ToArray().Where(c => c.kind == DrawKind.Text && !c.monochrome).Select(c => c.text!.plainText).ToArray();

    [Fact]
    public void Labels_DrawOverEveryCanvas_InTheirRectangle_DeepestFirst_AndOnlyWhileQueued()
    {
        using var h = TestHost.Create();
        var canvas = new GameObject("Canvas", rect: true);
        // A high sorting order shows that labels come after even a canvas meant to be near the
        // top.
        canvas.AddComponent<Canvas>().sortingOrder = 30000;
        var t = new GameObject("Caption", canvas.transform).AddComponent<Text>();
        t.text = "panel";
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        var l = new GameObject("Labeller").AddComponent<Labeller>();
        l.labels.Add((0, new RectF(5, 90, 200, 30), "top"));
        l.labels.Add((2, new RectF(5, 40, 100, 25), "FPS :60"));
        l.labels.Add((2, new RectF(5, 60, 100, 25), "second"));
        h.Step();

        // A larger depth is drawn earlier, and equal depths keep their queue order: the two labels
        // at depth 2 come first, and "top" at depth 0 comes last although it was queued first.
        Assert.Equal(new[] { "panel", "FPS :60", "second", "top" }, DrawnTexts(h));
        var fps = h.TextCommands("FPS :60").Single();
        Assert.Equal(new RectF(5, 40, 100, 25), fps.dest);
        Assert.True(h.IsTextVisible("FPS :60"));

        l.labels.Clear();
        h.Step();
        // A label lasts one frame. With nothing queued again, only the canvas text is left.
        Assert.Equal(new[] { "panel" }, DrawnTexts(h));
    }

    [Fact]
    public void ACameraComponent_IsTheOneTheWorldIsDrawnThrough_WhileEnabled()
    {
        using var h = TestHost.Create();
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.FromVector("s", 100, 100, (_, _, _) => { });
        sprite.transform.localPosition = new Vector2(540, 960);
        var builtIn = h.engine.camera;
        h.Step();
        // The sprite is the only drawable made in this test, so item 0 is taken to be its command.
        var before = h.engine.drawList.Items[0].dest;

        var cam = new GameObject("MainCamera").AddComponent<Camera>();
        cam.orthographicSize = 480; // twice the zoom
        h.Step();
        Assert.Same(cam, h.engine.camera);
        Assert.Same(cam, Camera.main);
        var zoomed = h.engine.drawList.Items[0].dest;
        Assert.Equal(before.width * 2, zoomed.width, 2);

        // Deactivating the object is enough to hand drawing back to the same built-in camera
        // instance, with exactly the earlier rectangle.
        cam.gameObject.SetActive(false);
        h.Step();
        Assert.Same(builtIn, h.engine.camera);
        Assert.Equal(before, h.engine.drawList.Items[0].dest);
    }
}
