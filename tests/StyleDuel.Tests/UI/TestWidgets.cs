using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;

namespace StyleDuel.Tests.UI;

/// <summary>Builds small UIs in code for the widget tests. Rectangles are placed by their top-left corner.</summary>
internal static class TestWidgets
{
    public static GameObject Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name, rect: true);
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A rectangle whose top-left sits at (x, y) from its parent's top-left.</summary>
    public static RectTransform Rect(Transform parent, string name, float x, float y, float w, float h)
    {
        var rt = new GameObject(name, parent).rectTransform!;
        rt.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));
        return rt;
    }

    public static RectTransform Rect(GameObject parent, string name, float x, float y, float w, float h) =>
        Rect(parent.transform, name, x, y, w, h);

    public static Button Button(Transform parent, string name, float x, float y, float w, float h, List<string>? clicks = null)
    {
        var rt = Rect(parent, name, x, y, w, h);
        rt.gameObject.AddComponent<Image>();
        var button = rt.gameObject.AddComponent<Button>();
        if (clicks != null) button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// A scroll view at (x, y) of w×h: "View" (ScrollRect) / "Viewport" (filling it) / "Content" (top-left
    /// pivot, full width, <paramref name="contentHeight"/> tall). Clamped, no inertia unless the test says so.
    /// </summary>
    public static ScrollRect ScrollView(Transform parent, float x, float y, float w, float h, float contentHeight, string name = "View")
    {
        var root = Rect(parent, name, x, y, w, h);
        root.gameObject.AddComponent<Image>();
        var viewport = new GameObject("Viewport", root).rectTransform!.Stretch();
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = new GameObject("Content", viewport).rectTransform!;
        content.Set(Vector2.Zero, new Vector2(1, 0), Vector2.Zero, Vector2.Zero, new Vector2(0, contentHeight));
        var scroll = root.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.inertia = false;
        return scroll;
    }

    /// <summary>Canvas-space centre of a widget's rectangle as of the last frame.</summary>
    public static Vector2 Centre(Component c)
    {
        var r = c.rectTransform!.worldRect;
        return new Vector2(r.centerX, r.centerY);
    }

    public static void Tap(HeadlessRunner h, Vector2 at)
    {
        h.engine.input.PointerDown(at.X, at.Y);
        h.engine.input.PointerUp(at.X, at.Y);
        h.Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves by <paramref name="by"/> over <paramref name="steps"/> frames, releases.</summary>
    public static void Drag(HeadlessRunner h, Vector2 from, Vector2 by, int steps = 8, bool release = true)
    {
        h.engine.input.PointerDown(from.X, from.Y);
        h.Step();
        for (int i = 1; i <= steps; i++)
        {
            var p = from + by * i / steps;
            h.engine.input.PointerMove(p.X, p.Y);
            h.Step();
        }
        if (!release) return;
        h.engine.input.PointerUp(from.X + by.X, from.Y + by.Y);
        h.Step();
    }
}
