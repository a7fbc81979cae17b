/*
 * Builds a scene of sprites and labelled buttons, lets it settle, then requires that further
 * frames allocate no managed memory. Some sprites keep turning, so the measured frames include
 * changing transforms and not just an idle scene.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

public sealed class SteadyFrameAllocationTests
{
    private sealed class Spinner : MonoBehaviour
    {
        protected internal override void Update() => transform.localRotation += 30f * Time.deltaTime;
    }

    [Fact]
    public void SteadyFrames_OfSpritesAndWidgets_AllocateNothing()
    {
        using var h = TestHost.Create();
        var sprite = Sprite.FromVector("dot", 10, 10, (_, _, _) => { });
        var world = new GameObject("World");
        for (int i = 0; i < 200; i++)
        {
            var go = new GameObject($"S{i}", world.transform);
            go.transform.localPosition = new Vector2(i * 5, i * 3);
            // Hierarchy order differs from sorting order, so the world layer is sorted every frame.
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = sprite;
            // Gives 0, 7, 1, 8, 2 for the first five sprites, so neighbours in the hierarchy are
            // out of drawing order.
            sr.sortingOrder = (i * 7) % 13;
            // Every tenth sprite turns, 20 of the 200.
            if (i % 10 == 0) go.AddComponent<Spinner>();
        }
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        for (int i = 0; i < 60; i++)
        {
            var b = new GameObject($"B{i}", canvas.transform);
            b.rectTransform!.anchoredPosition = new Vector2(0, i * 20 - 600);
            b.AddComponent<Image>();
            b.AddComponent<Button>();
            var label = new GameObject("Label", b.transform).AddComponent<Text>();
            label.text = $"Button {i}";
        }
        // Costs that arise once, in the first frames, must be over before measuring starts.
        h.Step(30);
        long allocated = AllocationProbe.LeastOverWindows(h);
        Assert.Equal(0, allocated);
    }
}
