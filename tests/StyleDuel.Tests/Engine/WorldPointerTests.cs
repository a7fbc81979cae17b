/*
 * Checks which world object a pointer reaches, given the camera, the collider's shape, the sorting
 * order and any canvases in front or behind. WorldSprite builds the usual target, a tap is sent
 * through the host, and PressProbe records what arrives. Where only the choice of object matters,
 * the tests skip the tap and ask the physics query or the UI raycast directly.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Physics;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;
using StyleDuel.Tests.UI;

namespace StyleDuel.Tests.Engine;

/// <summary>
/// xUnit runs classes of one collection one after another, which matters because the current engine
/// is shared static state.
/// </summary>
[Collection("engine")]
public sealed class WorldPointerTests
{
    private static readonly Sprite Wide = Sprite.FromVector("test/wide", 200, 100, static (_, _, _) => { });

    /// <summary>
    /// Each entry carries the object's name, so one comparison checks the order of the events and
    /// who received them.
    /// </summary>
    private sealed class PressProbe : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> events = new();
        public void OnPointerDown(PointerEventData e) => events.Add($"down {name}");
        public void OnPointerUp(PointerEventData e) => events.Add($"up {name}");
        public void OnPointerClick(PointerEventData e) => events.Add($"click {name}");
    }

    /// <summary>
    /// The collider gets no size of its own, so its box follows the sprite: 100 to either side of
    /// the object and 50 above and below. The renderer is returned so that callers can reach the
    /// object and its other components.
    /// </summary>
    private static SpriteRenderer WorldSprite(string name, Vector2 at, int order = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Wide;
        sr.sortingOrder = order;
        go.AddComponent<BoxCollider2D>();
        return sr;
    }

    // "Face" (200×100 about its middle) at world (300, 400). The camera either shows world units as canvas pixels
    // or sits on (300, 400) at twice the zoom, so canvas = (world − (300, 400)) × 2 + (540, 960).
    [Theory]
    [InlineData(false, 210f, 360f, true)]
    [InlineData(false, 410f, 400f, false)]
    [InlineData(true, 720f, 1040f, true)]
    [InlineData(true, 760f, 960f, false)]
    [InlineData(true, 330f, 880f, false)]
    public void TapOnAWorldSprite_GoesThroughTheCamera_ToItsHandlers(bool zoomed, float x, float y, bool hits)
    {
        using var h = TestHost.Create();
        // Half the visible height is 480, so 960 world units fill the 1920 canvas pixels. Canvas
        // (720, 1040) is then world (390, 440), inside 200..400 by 350..450, while (760, 960) is
        // world (410, 400), 10 past the right edge, and (330, 880) is world (195, 360), 5 short of
        // the left one.
        if (zoomed) { h.engine.camera.position = new Vector2(300, 400); h.engine.camera.orthographicSize = 480; }
        var probe = WorldSprite("Face", new Vector2(300, 400)).gameObject.AddComponent<PressProbe>();
        h.Step();
        TestWidgets.Tap(h, new Vector2(x, y));
        Assert.Equal(hits ? new[] { "down Face", "up Face", "click Face" } : Array.Empty<string>(), probe.events);
    }

    // A 100×40 box shifted 50 along its object's x, on an object turned 90° clockwise and scaled 2: it spans
    // world x −40..40 and y 0..200 from the object's position (500, 500).
    [Theory]
    [InlineData(500f, 650f, true)]
    [InlineData(535f, 510f, true)]
    [InlineData(545f, 600f, false)]
    [InlineData(650f, 500f, false)]
    [InlineData(500f, 480f, false)]
    public void ExplicitBox_FollowsTheObjectsRotationAndScale(float x, float y, bool inside)
    {
        using var h = TestHost.Create();
        var go = new GameObject("Turned");
        go.transform.localPosition = new Vector2(500, 500);
        // The turn maps local x to world y. The offset becomes 50 × 2 = 100 along y, which puts
        // the centre at (500, 600), and the size becomes 80 wide and 200 high. The point (650,
        // 500) would be a hit only if the rotation were ignored.
        go.transform.localRotation = 90f;
        go.transform.localScale = new Vector2(2, 2);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(100, 40);
        box.offset = new Vector2(50, 0);
        Assert.Equal(inside ? box : null, Physics2D.OverlapPoint(new Vector2(x, y)));
        Assert.Equal(new Vector2(500, 600), Round(box.worldCenter));
    }

    /// <summary>
    /// Rotation leaves small floating-point errors that would break an exact comparison.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));

    /// <summary>
    /// A spans x 200..400 and B spans 250..450, so x = 320 lies in both, 220 only in A and 420 only
    /// in B.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "B")]
    [InlineData(5, 0, "A")]
    [InlineData(3, 3, "B")] // equal orders: the later one in the hierarchy is drawn on top
    public void OverlappingSprites_TheTopOneBySortingOrderIsHit(int orderA, int orderB, string top)
    {
        using var h = TestHost.Create();
        var a = WorldSprite("A", new Vector2(300, 400), orderA);
        var b = WorldSprite("B", new Vector2(350, 400), orderB);
        var all = new List<Collider2D>();
        // The list is filled topmost first, and the single-result query below must agree with its
        // first entry.
        Assert.Equal(2, Physics2D.OverlapPointAll(new Vector2(320, 400), all));
        Assert.Equal(top, all[0].name);
        Assert.Equal(top, Physics2D.OverlapPoint(new Vector2(320, 400))!.name);
        Assert.Equal("A", Physics2D.OverlapPoint(new Vector2(220, 400))!.name);
        Assert.Same(a.GetComponent<Collider2D>(), all[top == "A" ? 0 : 1]);
        Assert.Same(b.gameObject, h.engine.ui.RaycastPointer(420, 400));
    }

    /// <summary>
    /// Button and sprite both cover (300, 400), and the sprite has order 0. At equal order the
    /// canvas wins; at -1 the tap goes to the sprite.
    /// </summary>
    [Theory]
    [InlineData(0, "Button")]
    [InlineData(-1, "Face")]
    public void CanvasesInFrontOfTheWorld_TakeTheTap_ThoseBehindDoNot(int canvasOrder, string expected)
    {
        using var h = TestHost.Create();
        var clicks = new List<string>();
        var canvas = TestWidgets.Canvas(sortingOrder: canvasOrder);
        TestWidgets.Button(canvas.transform, "Button", 200, 350, 200, 100, clicks);
        var face = WorldSprite("Face", new Vector2(300, 400)).gameObject.AddComponent<PressProbe>();
        h.Step();
        TestWidgets.Tap(h, new Vector2(300, 400));
        Assert.Equal(expected == "Button" ? new[] { "Button" } : Array.Empty<string>(), clicks);
        Assert.Equal(expected == "Face" ? new[] { "down Face", "up Face", "click Face" } : Array.Empty<string>(), face.events);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("collider off")]
    [InlineData("no sprite")]
    public void ObjectsThatCannotBeTouched_AreLookedThrough(string how)
    {
        using var h = TestHost.Create();
        var back = WorldSprite("Back", new Vector2(300, 400), 0);
        // Order 9 would make this one win if it could be touched, so a hit on Back proves that it
        // was passed over.
        var front = WorldSprite("Front", new Vector2(300, 400), 9);
        if (how == "inactive") front.gameObject.SetActive(false);
        else if (how == "collider off") front.GetComponent<BoxCollider2D>()!.enabled = false;
        else front.sprite = null;
        h.Step();
        Assert.Same(back.gameObject, h.engine.ui.RaycastPointer(300, 400));
    }

    [Fact]
    public void ColliderOnAChild_SendsEventsToTheNearestHandlerAbove()
    {
        using var h = TestHost.Create();
        var tool = new GameObject("Tool");
        var probe = tool.AddComponent<PressProbe>();
        WorldSprite("Tip", new Vector2(300, 400), parent: tool.transform);
        // Moving the parent after placing the child puts Tip at (400, 400), so the collider has to
        // follow its parent. Tip has no handler itself; the events climb to Tool and carry its
        // name.
        tool.transform.localPosition = new Vector2(100, 0);
        h.Step();
        TestWidgets.Tap(h, new Vector2(400, 400));
        Assert.Equal(new[] { "down Tool", "up Tool", "click Tool" }, probe.events);
    }
}
