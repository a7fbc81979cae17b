/*
 * Checks how a Draggable follows the pointer, is accepted or refused by a drop area, and goes back
 * to its home position, for world sprites as well as UI cards. The constructor makes one runner
 * per test, and World puts a brush and a face on it. The brush's listeners and the face's handler
 * write to the same _events list, so a test can check their order and not just their presence.
 * Drags go through the runner's pointer helpers; passing release: false leaves the pointer down,
 * and the test then lifts it itself if it needs to.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Physics;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

/// <summary>
/// Test classes that share this collection name do not run in parallel with one another.
/// </summary>
[Collection("engine")]
public sealed class DraggableTests : IDisposable
{
    /// <summary>
    /// 1/64 is a power of two, so a float holds the frame time exactly and a row of steps adds up
    /// without rounding drift.
    /// </summary>
    private const int Fps = 64;
    /// <summary>
    /// Draws nothing: these tests look at positions and hits, not at pixels.
    /// </summary>
    private static readonly Sprite Square = Sprite.FromVector("test/square", 80, 80, static (_, _, _) => { });
    private static readonly Vector2 Home = new(200, 1500);
    private readonly HeadlessRunner _h;
    private readonly List<string> _events = new();

    /// <summary>Takes drops, refuses them, or throws, as the test says.</summary>
    private sealed class DropArea : MonoBehaviour, IDropHandler
    {
        public string mode = "accept";
        public List<string> events = null!;
        public void OnDrop(PointerEventData e)
        {
            // Recorded before the mode is looked at, so a refused or throwing drop still shows
            // that the area was asked.
            events.Add($"{name} got {e.pointerDrag?.name}");
            if (mode == "refuse") e.dropAccepted = false;
            if (mode == "throw") throw new InvalidOperationException("lid stuck");
        }
    }

    /// <summary>
    /// xUnit creates a new instance for each test case, so the engine and the event list start
    /// fresh every time.
    /// </summary>
    public DraggableTests()
    {
        _h = TestHost.Create();
        _h.fixedDeltaTime = 1f / Fps;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>World "Brush" (80×80, order 5) resting at (200, 1500) and "Face" (a 400×400 drop area at (540, 700)).</summary>
    private (Draggable brush, DropArea face) World(string faceMode = "accept")
    {
        // The listeners are added before the first step, so no event is missed.
        var brush = Sprite2D("Brush", Home, 80, 5).gameObject.AddComponent<Draggable>();
        brush.onDragBegan.AddListener(() => _events.Add("began"));
        brush.onDropped.AddListener(t => _events.Add($"dropped on {t.name}"));
        brush.onReturned.AddListener(() => _events.Add("returned"));
        var face = Sprite2D("Face", new Vector2(540, 700), 400, 0).gameObject.AddComponent<DropArea>();
        face.mode = faceMode;
        face.events = _events;
        _h.Step();
        return (brush, face);
    }

    private static SpriteRenderer Sprite2D(string name, Vector2 at, float size, int order)
    {
        var go = new GameObject(name);
        go.transform.localPosition = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Square;
        sr.width = sr.height = size;
        sr.sortingOrder = order;
        go.AddComponent<BoxCollider2D>();
        return sr;
    }

    [Fact]
    public void DroppedOnTheFace_StaysWhereLetGo_AndTheFaceHearsFirst()
    {
        var (brush, _) = World();
        _h.DragTo("Brush", "Face");
        Assert.Equal(new[] { "began", "Face got Brush", "dropped on Face" }, _events);
        Assert.Equal(new Vector2(540, 700), brush.transform.position);
        // A second of waiting proves that no late glide home follows an accepted drop.
        _h.Advance(1f);
        Assert.Equal(new Vector2(540, 700), brush.transform.position);
        Assert.False(brush.isReturning);
    }

    [Theory]
    [InlineData("accept", false)]
    [InlineData("refuse", true)]
    [InlineData("throw", true)]
    public void ReleasedOffTarget_OrRefused_GlidesHomeOverItsDuration(string faceMode, bool overFace)
    {
        var (brush, _) = World(faceMode);
        var to = overFace ? new Vector2(540, 700) : new Vector2(900, 1800);
        _h.DragPoints(_h.ScreenPointOf("Brush"), to);
        Assert.DoesNotContain(_events, e => e.StartsWith("dropped"));
        Assert.True(brush.isReturning);
        var halfway = brush.transform.position;
        // Right after the release the brush must have left the drop point by at least 1 unit
        // without having reached home. From the face that point is about 869 units away, from the
        // empty spot about 762.
        Assert.InRange(Vector2.Distance(halfway, Home), 1f, Vector2.Distance(to, Home) - 1f);
        // Enough time for the rest of the glide, which must end exactly on Home and announce
        // itself once.
        _h.Advance(0.25f);
        Assert.Equal(Home, brush.transform.position);
        Assert.Equal("returned", Assert.Single(_events, e => e == "returned"));
        // The handler's exception does not escape to the test: it lands in the engine log, and the
        // drop counts as refused.
        if (faceMode == "throw") Assert.Contains(_h.engine.log.recent, l => l.Contains("lid stuck"));
    }

    [Theory]
    [InlineData(1f, 300f, -400f)]
    [InlineData(2f, 150f, -200f)] // twice the zoom: a canvas pixel is half a world unit
    public void WhileDragged_ThePressedPointStaysUnderThePointer(float zoom, float worldDx, float worldDy)
    {
        var (brush, _) = World();
        _h.engine.camera.position = new Vector2(540, 960);
        // The orthographic size is half the visible height, so 960 shows 1920 units and zoom 2
        // shows 960; a pointer move of 300 pixels is then 150 units.
        _h.engine.camera.orthographicSize = 960 / zoom;
        // Grabs off centre, 20 and 10 world units away whatever the zoom, and still inside the
        // 80-unit square. A drag that snapped the brush's centre to the pointer would miss the
        // expected position.
        var grab = _h.ScreenPointOf("Brush") + new Vector2(20, 10) * zoom;
        _h.DragPoints(grab, grab + new Vector2(300, -400), release: false);
        Assert.Equal(Home + new Vector2(worldDx, worldDy), brush.transform.position);
        Assert.True(brush.isDragging);
        // Dragging alone does not move the home; it stays where the brush would go back to.
        Assert.Equal(Home, brush.homePosition);
    }

    [Fact]
    public void CaughtWhileGliding_MovesOnFromWhereItIs_AndStillGoesBackToItsFirstHome()
    {
        var (brush, _) = World();
        _h.DragPoints(_h.ScreenPointOf("Brush"), new Vector2(900, 1800));
        // Short enough that the brush is still on its way when it is caught.
        _h.Advance(0.1f);
        var began = Vector2.Zero;
        brush.onDragBegan.AddListener(() => began = brush.transform.position);
        // Asked again because the brush has moved; the old point would no longer hit it.
        var from = _h.ScreenPointOf("Brush");
        _h.DragPoints(from, from + new Vector2(100, 0), release: false);
        // The drag began on the step past the threshold (12.5 of 100 px); from there it moved with the pointer.
        Assert.Equal(87.5f, brush.transform.position.X - began.X, 3);
        Assert.False(brush.isReturning);
        // The drag above kept the pointer down, so this is its release, over nothing that takes
        // drops.
        _h.engine.input.PointerUp(from.X + 100, from.Y);
        _h.Advance(0.5f);
        // Home is the first resting place, not the point where the glide was caught.
        Assert.Equal(Home, brush.transform.position);
    }

    [Fact]
    public void UiCard_DropsIntoAUiSlot_LookingThroughItself()
    {
        var canvas = TestWidgets.Canvas();
        var slot = TestWidgets.Rect(canvas, "Slot", 600, 1200, 300, 400);
        slot.gameObject.AddComponent<Image>();
        var area = slot.gameObject.AddComponent<DropArea>();
        area.events = _events;
        var card = TestWidgets.Rect(canvas, "Card", 100, 100, 200, 300);
        card.gameObject.AddComponent<Image>();
        var drag = card.gameObject.AddComponent<Draggable>();
        drag.onDropped.AddListener(t => _events.Add($"dropped on {t.name}"));
        _h.Step();

        _h.DragTo("Canvas/Card", "Canvas/Slot");
        Assert.Equal(new[] { "Slot got Card", "dropped on Slot" }, _events);
        // The card is dropped centre on centre: the slot's is (750, 1400), and half of 200×300
        // less gives (650, 1250).
        Assert.Equal(new Vector2(650, 1250), card.anchoredPosition);
        Assert.Same(slot.gameObject, _h.engine.ui.FindDropTarget(750, 1400, card.gameObject));
        Assert.Null(_h.engine.ui.FindDropTarget(750, 1400, null)); // without looking through, the card covers the slot

        // Let go over no slot, the card returns to (650, 1250) and not to (100, 100): an accepted
        // drop makes the new place its home.
        _h.DragPoints(_h.ScreenPointOf("Canvas/Card"), new Vector2(540, 100));
        _h.Advance(0.5f);
        Assert.Equal(new Vector2(650, 1250), card.anchoredPosition);
    }

    [Fact]
    public void SwitchedOffMidDrag_IsPutHomeAtOnce_AndTheReleaseDoesNothing()
    {
        var (brush, _) = World();
        var from = _h.ScreenPointOf("Brush");
        _h.DragPoints(from, new Vector2(540, 700), release: false);
        brush.gameObject.SetActive(false);
        // Read without a step in between, so the return must happen inside SetActive itself and
        // not as a glide.
        Assert.Equal(Home, brush.transform.position);
        _h.engine.input.PointerUp(540, 700);
        _h.Step();
        // The face is not offered a brush that is no longer there.
        Assert.Equal(new[] { "began", "returned" }, _events);
        // Switching it on again must neither resume the old drag nor start a glide.
        brush.gameObject.SetActive(true);
        _h.Step();
        Assert.Equal(Home, brush.transform.position);
    }

    [Fact]
    public void TapWithoutDragging_LeavesItInPlace()
    {
        var (brush, _) = World();
        TestWidgets.Tap(_h, _h.ScreenPointOf("Brush"));
        _h.Advance(0.5f);
        Assert.Equal(Home, brush.transform.position);
        // Not even "began" is heard, because a press that does not travel is no drag.
        Assert.Empty(_events);
    }

    [Fact]
    public void DragTo_SaysWhatAPressWouldReachInstead()
    {
        World();
        var canvas = TestWidgets.Canvas();
        // Spans y 1400 to 1600 over the full width, so it covers the brush at y 1500. An Image
        // takes the press but has no drag handler.
        TestWidgets.Rect(canvas, "Overlay", 0, 1400, 1080, 200).gameObject.AddComponent<Image>();
        _h.Step();
        var e = Assert.Throws<InvalidOperationException>(() => _h.DragTo("Brush", "Face"));
        Assert.Contains("reaches 'Canvas/Overlay', which takes no drag", e.Message);
        Assert.Equal(Home, _h.Require("Brush").transform.position);
    }
}
