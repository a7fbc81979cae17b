/*
 * Turns the loaded scenes into one ordered draw list plus a matching list of touch targets. Build
 * runs two passes over the active objects: LayoutTree and LayoutUI compute every UI rectangle,
 * then Walk and WalkUI read those rectangles and let components add commands to render groups.
 * World renderers share one group, while canvases take pooled ones. The groups are then sorted and
 * flattened, with overlay labels and the navigation ring appended last. Buffers are kept between
 * frames, so a Build overwrites the results of the one before.
 */
using System.Numerics;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Rendering;

/// <summary>
/// Builds the frame's draw list: lays out every active UI tree top-down, collects world renderers and UI
/// graphics into sorting groups, orders them (negative canvases, world sprites by sorting order, other
/// canvases) and records the touch targets in the same order for the event system.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<RenderGroup> _pool = new();
    private readonly List<RenderGroup> _groups = new();
    private readonly List<RaycastEntry> _hits = new(128);
    private readonly List<Component> _scratch = new(8);
    /// <summary>
    /// Lives outside the pool because each frame needs exactly one, and Walk writes to it directly.
    /// </summary>
    private RenderGroup _world = new();
    /// <summary>
    /// Scratch pair for SortWorld; both arrays grow together and only their first n entries are
    /// meaningful during a sort.
    /// </summary>
    private long[] _sortKeys = new long[256];
    private DrawCommand[] _sortCmds = new DrawCommand[256];
    private GameEngine _engine = null!;
    private int _sequence;
    /// <summary>
    /// Counts over the renderer's whole life and is not reset per frame.
    /// </summary>
    private int _errorsLogged;

    /// <summary>Touch targets in drawing order (last = topmost).</summary>
    internal IReadOnlyList<RaycastEntry> hits => _hits;

    /// <summary>Index in <see cref="hits"/> of the first target drawn in front of the world sprites.</summary>
    internal int worldHitStart { get; private set; }

    internal void Build(GameEngine engine)
    {
        _engine = engine;
        _groups.Clear();
        _sequence = 0;
        int pooled = 0;
        // Order 0 with sequence -1 puts the world ahead of canvases of order 0, whose sequences
        // start at 0. A canvas needs a negative order to be drawn behind the sprites.
        _world.Reset(0, -1, world: true);
        _groups.Add(_world);
        var toCanvas = engine.camera.worldToCanvas;
        // Every rectangle is placed before anything is drawn, so the two passes can be timed apart.
        engine.phaseStarted?.Invoke(FramePhase.Layout);
        // Indexed loops: the scene iterator would allocate an enumerator every frame.
        var loaded = engine.scenes.loadedScenes;
        // Runs one step past the loaded scenes; that extra step handles the persistent scene, so
        // its objects come last in sequence.
        for (int s = 0; s <= loaded.Count; s++)
        {
            var roots = (s < loaded.Count ? loaded[s] : engine.scenes.persistentScene)._roots;
            for (int r = 0; r < roots.Count; r++)
                if (roots[r]._activeInHierarchy) LayoutTree(roots[r]);
        }
        engine.phaseStarted?.Invoke(FramePhase.Build);
        for (int s = 0; s <= loaded.Count; s++)
        {
            var roots = (s < loaded.Count ? loaded[s] : engine.scenes.persistentScene)._roots;
            for (int r = 0; r < roots.Count; r++)
                if (roots[r]._activeInHierarchy) Walk(roots[r], toCanvas, ref pooled);
        }

        SortWorld();
        SortGroups();
        var list = engine.drawList;
        list.Clear();
        _hits.Clear();
        foreach (var g in _groups)
        {
            foreach (var c in g.commands) list.Add(c);
            // Groups before the world have already added their targets here, so this count is the
            // index of the first target that follows. With three targets on negative canvases it
            // is 3.
            if (g.world) worldHitStart = _hits.Count;
            _hits.AddRange(g.hits);
        }
        // Overlay labels go over everything and take no touches.
        engine.overlay.Emit(list, engine.font);
        engine.ui.navigation.EmitRing(list);
    }

    private RenderGroup NewGroup(int order, ref int pooled)
    {
        // The pool only grows until it covers the busiest frame; pooled counts the groups handed
        // out in this one.
        if (pooled == _pool.Count) _pool.Add(new RenderGroup());
        var g = _pool[pooled++];
        g.Reset(order, _sequence++, world: false);
        _groups.Add(g);
        return g;
    }

    private void Walk(GameObject go, in Matrix3x2 parentToCanvas, ref int pooled)
    {
        var t = go.transform;
        if (t is RectTransform rt && go.GetComponent<Canvas>() is { } canvas)
        {
            var group = NewGroup(canvas.sortingOrder, ref pooled);
            var ctx = new RenderContext { clip = RectF.Infinite, alpha = 1f, font = _engine.font, group = group };
            WalkUI(go, rt, null, ref ctx, true, true, ref pooled);
            return;
        }
        // Vectors multiply from the left, so scale applies first, then rotation, translation and
        // the parent. With scale 2 and position (10, 0), local point (1, 0) lands at (12, 0) in
        // the parent's space.
        var m = Matrix3x2.CreateScale(t.localScale) * Matrix3x2.CreateRotation(t.localRotation * MathF.PI / 180f) *
                Matrix3x2.CreateTranslation(t.localPosition) * parentToCanvas;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is ICustomRenderer r && comps[i] is Behaviour { enabled: true })
            {
                var ctx = new RenderContext { world = m, clip = RectF.Infinite, alpha = 1f, font = _engine.font, group = _world };
                // Must be set before Populate, because RenderGroup.Add builds each sort key from
                // it.
                _world.currentSortingOrder = r.sortingOrder;
                // A throwing renderer loses only the rest of its own commands; those already
                // emitted stay and the walk goes on.
                try { r.Populate(ref ctx); }
                catch (Exception e) { LogOnce(comps[i], e); }
            }
        }
        var children = t._children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].gameObject._activeInHierarchy) Walk(children[i].gameObject, m, ref pooled);
    }

    /// <summary>Finds the UI trees under an active object (a canvas on a rectangle starts one) and lays them out.</summary>
    private void LayoutTree(GameObject go)
    {
        var t = go.transform;
        if (t is RectTransform rt && go.GetComponent<Canvas>() != null)
        {
            LayoutUI(go, rt, null);
            return;
        }
        var children = t._children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].gameObject._activeInHierarchy) LayoutTree(children[i].gameObject);
    }

    /// <summary>Top-down: an object's layout controllers size and place its children, then its own rectangle is
    /// computed from its parent's, then its children follow.</summary>
    private void LayoutUI(GameObject go, RectTransform rt, RectTransform? parent)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            // Skips only disabled behaviours; a controller that is not a Behaviour still runs.
            if (comps[i] is ILayoutController lc && comps[i] is not Behaviour { enabled: false })
            {
                try { lc.ApplyLayout(); } catch (Exception e) { LogOnce(comps[i], e); }
            }
        }
        // Parents must be finished first, since a child's rectangle is derived from the parent's
        // size, pivot and world matrix.
        if (parent == null) rt.Layout(Vector2.Zero, Vector2.Zero, Matrix3x2.Identity, true);
        else rt.Layout(parent._size, parent.pivot, parent._world, false);
        var children = rt._children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.gameObject._activeInHierarchy && child is RectTransform crt) LayoutUI(child.gameObject, crt, rt);
        }
    }

    private void WalkUI(GameObject go, RectTransform rt, RectTransform? parent, ref RenderContext parentCtx,
        bool interactable, bool blocks, ref int pooled)
    {
        var comps = go._components;
        Canvas? canvas = null;
        CanvasGroup? cg = null;
        bool mask = false;
        // Collected before any graphic draws, so a mask or group takes effect whatever its
        // position among the components.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas c: canvas = c; break;
                case CanvasGroup g: cg = g; break;
                case RectMask2D m when m.enabled: mask = true; break;
            }
        }

        // A struct copy: changes below reach this object and its descendants but not its siblings.
        var ctx = parentCtx;
        // A root canvas already got its group in Walk. A nested one without overrideSorting keeps
        // drawing into its parent's group.
        if (canvas != null && parent != null && canvas.overrideSorting) ctx.group = NewGroup(canvas.sortingOrder, ref pooled);
        if (cg != null)
        {
            // Alpha multiplies down the tree: 0.5 inside 0.5 gives 0.25, unless parent groups are
            // ignored.
            ctx.alpha = cg.ignoreParentGroups ? cg.alpha : ctx.alpha * cg.alpha;
            interactable = (cg.ignoreParentGroups || interactable) && cg.interactable;
            blocks = (cg.ignoreParentGroups || blocks) && cg.blocksRaycasts;
        }
        ctx.world = rt._world;
        ctx.size = rt._size;
        ctx.pivot = rt.pivot;
        // The local rectangle is offset by the pivot: size 200x100 with pivot (0.5, 0.5) starts at
        // (-100, -50). Intersecting means nested masks can only shrink the clip.
        if (mask) ctx.clip = ctx.clip.Intersect(RectTransform.TransformRect(rt._world, new RectF(-rt.pivot.X * rt._size.X, -rt.pivot.Y * rt._size.Y, rt._size.X, rt._size.Y)));
        rt._clip = ctx.clip;
        rt._alpha = ctx.alpha;
        rt._interactable = interactable;
        rt._blocksRaycasts = blocks;

        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic g || !g.enabled) continue;
            try { g.Populate(ref ctx); }
            catch (Exception e) { LogOnce(g, e); }
            // Independent of what Populate emitted, so a fully transparent graphic still takes
            // touches; an empty clip excludes it.
            if (g.raycastTarget && blocks && ctx.clip.width > 0 && ctx.clip.height > 0)
                ctx.group.hits.Add(new RaycastEntry(g, rt, ctx.clip, blocks));
        }
        var children = rt._children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.gameObject._activeInHierarchy) continue;
            if (child is RectTransform crt) WalkUI(child.gameObject, crt, rt, ref ctx, interactable, blocks, ref pooled);
        }
    }

    private void SortWorld()
    {
        var w = _world;
        if (w.commands.Count < 2) return;
        var keys = w.sortKeys;
        bool sorted = true;
        // Keys usually arrive in order when sorting orders match, and then the copying below is
        // skipped.
        for (int i = 1; i < keys.Count && sorted; i++) sorted = keys[i - 1] <= keys[i];
        if (sorted) return;
        int n = keys.Count;
        if (_sortKeys.Length < n) { _sortKeys = new long[n * 2]; _sortCmds = new DrawCommand[n * 2]; }
        keys.CopyTo(_sortKeys);
        w.commands.CopyTo(_sortCmds);
        // Array.Sort is unstable, but each key holds the sorting order in its high half and the
        // command index in its low half. Keys are therefore unique, and equal orders keep their
        // emission order.
        Array.Sort(_sortKeys, _sortCmds, 0, n);
        for (int i = 0; i < n; i++) w.commands[i] = _sortCmds[i];
    }

    /// <summary>Stable insertion sort: there are few groups, and List.Sort would allocate a delegate per call.</summary>
    private void SortGroups()
    {
        for (int i = 1; i < _groups.Count; i++)
        {
            var g = _groups[i];
            int j = i - 1;
            // Sequence breaks ties, so canvases of equal order draw in the order the walk met
            // them.
            while (j >= 0 && (_groups[j].order > g.order || (_groups[j].order == g.order && _groups[j].sequence > g.sequence)))
            {
                _groups[j + 1] = _groups[j];
                j--;
            }
            _groups[j + 1] = g;
        }
    }

    private void LogOnce(Component c, Exception e)
    {
        // After 20 reports further exceptions are swallowed silently, so a component failing every
        // frame cannot flood the log.
        if (_errorsLogged++ < 20) _engine.LogCallbackException(c, "draw", e);
    }
}
