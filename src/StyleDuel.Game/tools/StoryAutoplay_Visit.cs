using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Physics;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Tools;

// One visit of the dress-up scene as a plan of steps, and the drag of the resting tool onto the face.
public sealed partial class StoryAutoplay
{
    private enum Step { Wait, Skipped, Tapped }

    private readonly LinkedList<Func<Step>> _plan = new();
    private readonly Queue<(int kind, Vector2 at)> _gesture = new();

    private void StartVisit()
    {
        _plan.Clear();
        bool dress = Chance(0.5);
        if (dress) Wear(10, "FullDressesList");
        else
        {
            Wear(0, "ShirtList");
            Wear(11, "PantList");
        }
        Wear(17, "ShoeWedgeList");
        if (Chance(0.6)) Wear(24, "BagList");
        Wear(18, "NecklaceList");
        Wear(20, "EarringLongList");
        if (Chance(0.35)) _plan.AddLast(Mystery);
        _plan.AddLast(() => TapStep(Bottom + "Actions/MakeupBtn"));
        Shade(9, "FoundationList");
        Shade(1, "LipstickList");
        _plan.AddLast(DragTool);
        Shade(3, "EyeShadowList");
        Shade(6, "EyeBrowsList");
        foreach (var (code, list) in new[] { (2, "EyeLinerList"), (5, "EyeLashesList"), (7, "BlushList"), (8, "ContourList") })
            if (Chance(0.3)) Shade(code, list);
        Shade(4, "LensList");
        Shade(12, "HairsList");
        Shade(22, "NosePinList");
        if (Chance(0.5)) _plan.AddLast(DragTool);
        _plan.AddLast(() => TapStep(Bottom + "Actions/PreviewBtn"));
    }

    private Step TapStep(string path) => Tap(path) ? Step.Tapped : Open(path) ? Step.Wait : Step.Skipped;

    private void Open(int code, string bar) => _plan.AddLast(() => TabStep($"{Bottom}{bar}/View/Tabs/Tab{code}"));

    /// <summary>Taps a category tab, first swiping the tab strip when the tab is scrolled out of view.</summary>
    private Step TabStep(string path)
    {
        if (Tap(path)) return Step.Tapped;
        var tab = GameObject.Find(path);
        if (tab == null || !tab.activeInHierarchy || tab.rectTransform is not { } rt) return Step.Skipped;
        float dx = rt.worldRect.centerX > 540 ? -520 : 520;
        var from = new Vector2(540, rt.worldRect.centerY);
        _gesture.Enqueue((0, from));
        for (int i = 1; i <= 8; i++) _gesture.Enqueue((1, from + new Vector2(dx * i / 8f, 0)));
        _gesture.Enqueue((2, from + new Vector2(dx, 0)));
        return Step.Wait;
    }

    /// <summary>Opens a dress-up category and wears one of its visible items (now and then a locked one, watching its advert).</summary>
    private void Wear(int code, string list)
    {
        Open(code, "DressUpBar");
        _plan.AddLast(() => PickItem(list, allowLocked: Chance(0.25)));
    }

    private void Shade(int code, string list)
    {
        Open(code, "MakeUpBar");
        _plan.AddLast(() => PickItem(list, allowLocked: false));
    }

    private Step PickItem(string list, bool allowLocked)
    {
        // A category without items opens no list (the toast says so): nothing to wear there.
        var content = GameObject.Find($"{Bottom}Lists/{list}/ScrollView/Content");
        if (content == null || !content.activeInHierarchy) return Step.Skipped;
        var items = content.GetComponentsInChildren<StoryItemButton>()
            .Where(i => (allowLocked || i.badge == null || !i.badge.activeSelf) && Reachable(i.gameObject, out _, out _)).ToList();
        if (items.Count == 0) return Step.Skipped;
        var item = items[_rng.Next(items.Count)];
        bool locked = item.badge != null && item.badge.activeSelf;
        if (!Tap(item.gameObject)) return Step.Skipped;
        _watchAdvert = locked;
        return Step.Tapped;
    }

    private Step Mystery()
    {
        int box = _rng.Next(3);
        if (!Tap($"Canvas/Play/Gifts/Gift{box}")) return Step.Skipped;
        _watchAdvert = true;
        // Once revealed, the box is pressed again to wear what it held.
        _plan.AddAfter(_plan.First!, () => TapStep($"Canvas/Play/Gifts/Gift{box}"));
        return Step.Tapped;
    }

    /// <summary>Picks the resting tool up and carries it onto the face over a few frames.</summary>
    private Step DragTool()
    {
        var tool = GameObject.Find("ToolTray/Tool");
        var area = dropArea.instance;
        if (area == null) return Step.Skipped;
        if (tool == null || !tool.activeInHierarchy) return area.isApplying ? Step.Wait : Step.Skipped;
        var collider = tool.GetComponent<Collider2D>();
        if (collider == null) return Step.Skipped;
        var from = _engine.camera.WorldToScreenPoint(collider.worldCenter);
        var hit = _engine.ui.RaycastPointer(from.X, from.Y);
        if (hit == null || UiSystem.FindHandler<IDragHandler>(hit) is not Draggable) return Step.Wait;
        var to = _engine.camera.WorldToScreenPoint(area.transform.position) + new Vector2(0, 120);
        _gesture.Enqueue((0, from));
        for (int i = 1; i <= 10; i++) _gesture.Enqueue((1, Vector2.Lerp(from, to, i / 10f)));
        _gesture.Enqueue((2, to));
        drags++;
        _lastTap = tool.path;
        return Step.Tapped;
    }

    /// <summary>Feeds the next pointer event of a drag in progress; true while one is.</summary>
    private bool ContinueGesture()
    {
        if (_gesture.Count == 0) return false;
        var (kind, at) = _gesture.Dequeue();
        switch (kind)
        {
            case 0: _engine.input.PointerDown(at.X, at.Y); break;
            case 1: _engine.input.PointerMove(at.X, at.Y); break;
            default:
                _engine.input.PointerUp(at.X, at.Y);
                _nextTapAt = _engine.time.time + tapInterval;
                break;
        }
        return true;
    }
}
