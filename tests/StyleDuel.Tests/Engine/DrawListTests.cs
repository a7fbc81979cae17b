/*
 * Checks the draw commands that a frame leaves in the engine's draw list. Each test builds a small
 * scene on a headless host, steps it and reads the commands: how mirroring is expressed, in what
 * order canvases and world sprites are drawn, and whether a snapshot survives later frames. The
 * list is filled by the step, so it must be read afterwards.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Text;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class DrawListTests
{
    [Theory]
    [InlineData(1f, 1f, false, 0f)]
    [InlineData(-1f, 1f, true, 0f)]
    [InlineData(1f, -1f, true, 180f)]
    public void MirroredImage_IsAFlipNotAHalfTurn(float scaleX, float scaleY, bool flipX, float rotation)
    {
        using var h = TestHost.Create();
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var go = new GameObject("Img", canvas.transform);
        // The pivot lies a quarter of the way along the 200 wide image, at x 300. Unmirrored it
        // spans 250 to 450; mirrored about the pivot it spans 150 to 350, hence the left edge of
        // 150 checked below.
        go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.25f, 0.5f), new Vector2(300, 400), new Vector2(200, 100));
        go.transform.localScale = new Vector2(scaleX, scaleY);
        go.AddComponent<Image>();
        h.Step();
        var cmd = h.engine.drawList.Items[0];
        Assert.Equal(flipX, cmd.flipX);
        // The sign is dropped because 180 and -180 degrees are the same turn.
        Assert.Equal(rotation, MathF.Abs(cmd.rotation), 2);
        Assert.Equal((300f, 400f), (cmd.originX, cmd.originY));
        // The mirrored quad spans the same canvas area as the drawn picture.
        if (scaleX < 0) Assert.Equal(new RectF(150, 350, 200, 100), cmd.dest);
    }

    [Fact]
    public void CanvasOrder_NegativeBehindWorld_OthersInFront()
    {
        using var h = TestHost.Create();
        // Created out of order, so the sequence checked below can come only from sortingOrder and
        // not from creation.
        foreach (var (name, order) in new[] { ("Front", 5), ("Back", -1), ("Mid", 0) })
        {
            var c = new GameObject(name, rect: true);
            c.AddComponent<Canvas>().sortingOrder = order;
            new GameObject("I", c.transform).AddComponent<Image>();
        }
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.FromVector("s", 10, 10, (_, _, _) => { });
        h.Step();
        // Each command leads back to its object, whose root name tells which canvas or sprite it
        // came from.
        var order2 = h.engine.drawList.Items.ToArray().Select(c => ((GameObject)c.source.target!).transform.root.name).ToArray();
        Assert.Equal(new[] { "Back", "Sprite", "Mid", "Front" }, order2);
    }

    [Fact]
    public void Snapshot_KeepsTheFrameAsDrawn_WhileLaterFramesRebuildTheirTextInPlace()
    {
        using var h = TestHost.Create();
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var label = new GameObject("Label", canvas.transform).AddComponent<Text>();
        label.text = "before";
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        new GameObject("Img", canvas.transform).AddComponent<Image>();
        h.Step();
        var snapshot = h.engine.drawList.Snapshot();
        // Copies kind and place before anything changes, as the baseline for the snapshot after
        // two more frames.
        var drawn = snapshot.Items.ToArray().Select(c => (c.kind, c.dest)).ToArray();

        label.text = "after, and longer";
        canvas.transform.GetChild(1).gameObject.SetActive(false);
        h.Step();
        h.Step();

        Assert.Equal(drawn, snapshot.Items.ToArray().Select(c => (c.kind, c.dest)));
        var text = snapshot.Items.ToArray().Single(c => c.kind == DrawKind.Text).text!;
        // The label's text was rebuilt since, so a snapshot that shared the live text would show
        // the new words here.
        Assert.Equal("before", text.plainText);
        Assert.Equal("before".Length, text.glyphCount);
        // Proves that the live frame did move on, without which the checks above would mean
        // little.
        Assert.True(h.IsTextVisible("after, and longer"));
    }
}
