using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.UI;

// Which widgets take part, their reading order, the nearest one in a direction, and keeping the focused one in view.
public sealed partial class FocusNavigator
{
    /// <summary>The pressable (and slidable), reachable widgets, in reading order.</summary>
    public IReadOnlyList<GameObject> Candidates(GameEngine engine)
    {
        Collect(engine);
        return _candidates.ConvertAll(c => c.gameObject);
    }

    private void Collect(GameEngine engine)
    {
        _candidates.Clear();
        foreach (var s in engine.FindObjectsOfType<Selectable>(includeInactive: false))
            if (s is IPointerClickHandler or Slider && s.rectTransform != null && s.IsInteractable() && IsReachable(s.gameObject)) _candidates.Add(s);
        SortReadingOrder(_candidates);
    }

    private bool IsCandidate(GameObject? go) => go != null && _candidates.Exists(c => ReferenceEquals(c.gameObject, go));

    /// <summary>
    /// A tap at the widget's visible centre reaches it; or it lies in a scroll view's content (scrolled out of
    /// sight) and a tap can reach that view.
    /// </summary>
    private static bool IsReachable(GameObject go)
    {
        if (go.isDestroyed || !go.activeInHierarchy) return false;
        var sel = go.GetComponent<Selectable>();
        if (sel == null || !sel.IsInteractable()) return false;
        var rt = go.rectTransform!;
        var engine = GameEngine.Require();
        var visible = rt.worldRect.Intersect(rt.worldClip);
        if (visible.width > 0 && visible.height > 0)
        {
            var hit = engine.ui.RaycastPointer(visible.centerX, visible.centerY);
            if (ReferenceEquals(UiSystem.FindHandler<Selectable>(hit)?.gameObject, go)) return true;
        }
        var scroll = ScrollOf(rt);
        if (scroll == null) return false;
        var view = (scroll.viewport ?? scroll.rectTransform)!;
        var area = view.worldRect.Intersect(view.worldClip);
        if (area.width <= 0 || area.height <= 0) return false;
        var viewHit = engine.ui.RaycastPointer(area.centerX, area.centerY);
        return viewHit != null && viewHit.transform.IsChildOf(scroll.transform);
    }

    /// <summary>The nearest scroll view whose content holds <paramref name="rt"/>.</summary>
    private static ScrollRect? ScrollOf(RectTransform rt)
    {
        for (var t = rt.parent; t != null; t = t.parent)
        {
            var s = t.gameObject.GetComponent<ScrollRect>();
            if (s is { content: not null, isActiveAndEnabled: true } && rt.IsChildOf(s.content)) return s;
        }
        return null;
    }

    /// <summary>Rows top to bottom (a widget joins a row when it starts above the bottom of the row's first one),
    /// each row left to right.</summary>
    private static void SortReadingOrder(List<Selectable> list)
    {
        if (list.Count < 2) return;
        var rects = new Dictionary<Selectable, RectF>(list.Count);
        foreach (var s in list) rects[s] = s.rectTransform!.worldRect;
        list.Sort((a, b) => rects[a].y.CompareTo(rects[b].y));
        var ordered = new List<Selectable>(list.Count);
        int i = 0;
        while (i < list.Count)
        {
            var first = rects[list[i]];
            int end = i + 1;
            while (end < list.Count && rects[list[end]].centerY < first.yMax) end++;
            var row = list.GetRange(i, end - i);
            row.Sort((a, b) => rects[a].x.CompareTo(rects[b].x));
            ordered.AddRange(row);
            i = end;
        }
        list.Clear();
        list.AddRange(ordered);
    }

    private Selectable? FirstOf(bool last) => _candidates.Count == 0 ? null : last ? _candidates[^1] : _candidates[0];

    private Selectable? Step(int by)
    {
        if (_candidates.Count == 0) return null;
        int at = _candidates.FindIndex(c => ReferenceEquals(c.gameObject, _focused));
        int n = _candidates.Count;
        return _candidates[((at < 0 ? (by > 0 ? -1 : 0) : at) + by + n) % n];
    }

    /// <summary>The closest widget whose centre lies in the direction (dx, dy), favouring those in line with the
    /// focused one; the focused one itself when nothing lies that way.</summary>
    private Selectable? Nearest(int dx, int dy)
    {
        var from = _focused!.rectTransform!.worldRect;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in _candidates)
        {
            if (ReferenceEquals(c.gameObject, _focused)) continue;
            var r = c.rectTransform!.worldRect;
            float along = dx != 0 ? (r.centerX - from.centerX) * dx : (r.centerY - from.centerY) * dy;
            float across = dx != 0 ? MathF.Abs(r.centerY - from.centerY) : MathF.Abs(r.centerX - from.centerX);
            if (along <= 1f) continue;
            float score = along + 2f * across;
            if (score < bestScore) { bestScore = score; best = c; }
        }
        return best ?? _focused.GetComponent<Selectable>();
    }

    /// <summary>Moves the content of the widget's scroll view just enough to show the whole widget (with a little room).</summary>
    private static void ScrollIntoView(Selectable target)
    {
        var rt = target.rectTransform!;
        var scroll = ScrollOf(rt);
        if (scroll == null) return;
        var view = (scroll.viewport ?? scroll.rectTransform)!.worldRect;
        var r = rt.worldRect;
        var content = scroll.content!;
        var contentWorld = content.worldRect;
        float kx = content.rect.width > 0 ? contentWorld.width / content.rect.width : 1f;
        float ky = content.rect.height > 0 ? contentWorld.height / content.rect.height : 1f;
        var shift = System.Numerics.Vector2.Zero;
        if (scroll.horizontal) shift.X = Shift(r.x, r.xMax, view.x, view.xMax) / Math.Max(kx, 1e-3f);
        if (scroll.vertical) shift.Y = Shift(r.y, r.yMax, view.y, view.yMax) / Math.Max(ky, 1e-3f);
        if (shift == System.Numerics.Vector2.Zero) return;
        scroll.StopMovement();
        content.anchoredPosition += shift;
    }

    private static float Shift(float min, float max, float viewMin, float viewMax)
    {
        float room = MathF.Max(0f, MathF.Min(24f, (viewMax - viewMin - (max - min)) / 2f));
        if (min < viewMin + room) return viewMin + room - min;
        if (max > viewMax - room) return viewMax - room - max;
        return 0f;
    }
}
