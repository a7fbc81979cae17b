/*
 * Keeps the object tree, its activation state and its destruction consistent, and looks objects up
 * in it. An object's callbacks depend on two flags: _live says its tree is complete and running,
 * _activeInHierarchy says it and its ancestors are switched on. Changes of parent or of an
 * object's own switch end in SetHierarchyActive, which wakes or sleeps the subtree and, through
 * EnableLive and DisableLive, adds behaviours to the frame's update lists or takes them out.
 * Destroy requests are queued, and Tick flushes them near the end of the frame.
 */
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Engine;

public sealed partial class GameEngine
{
    // >0 while a scene builder or Instantiate assembles objects: their callbacks wait until the tree is complete.
    private int _buildDepth;
    /// <summary>
    /// While set, new parentless objects become roots of this scene instead of the active one.
    /// </summary>
    private Scene? _buildingScene;
    private readonly List<EngineObject> _pendingDestroy = new();
    private readonly List<(GameObject root, Scene from, int index)> _keptWhileBuilding = new();
    /// <summary>
    /// Grows by one with each enable, so a behaviour that is switched off and on again gets a
    /// higher serial than those enabled before it.
    /// </summary>
    private long _enableCounter;

    /// <summary>
    /// Links a new object into the tree and sets its flags without running callbacks. During a
    /// build both flags stay false, whatever the parent's state, until the finished tree is woken.
    /// </summary>
    internal void RegisterNew(GameObject go, Transform? parent)
    {
        if (parent != null)
        {
            if (parent._destroyed) throw new InvalidOperationException($"cannot create '{go.name}' under destroyed '{parent.name}'");
            go.transform._parent = parent;
            parent._children.Add(go.transform);
            go._scene = parent.gameObject._scene;
            go._live = parent.gameObject._live && _buildDepth == 0;
            go._activeInHierarchy = go._live && parent.gameObject._activeInHierarchy;
        }
        else
        {
            var scene = _buildingScene ?? scenes.activeScene;
            scene._roots.Add(go);
            go._scene = scene;
            go._live = _buildDepth == 0;
            go._activeInHierarchy = go._live;
        }
    }

    /// <summary>
    /// Moves an object to the end of its new parent's children, or of its scene's roots when the
    /// parent is null. Asking for the present parent changes nothing, not even the sibling order.
    /// </summary>
    internal void Reparent(GameObject go, Transform? newParent)
    {
        var t = go.transform;
        if (t._parent == newParent) return;
        if (t._parent != null) t._parent._children.Remove(t);
        else go._scene?._roots.Remove(go);
        t._parent = newParent;
        if (newParent != null)
        {
            newParent._children.Add(t);
            SetSceneRecursive(go, newParent.gameObject._scene);
        }
        else
        {
            var scene = go._scene ?? scenes.activeScene;
            scene._roots.Add(go);
        }
        // An object that is not live has had no wake callbacks, so its activity is left for when
        // its tree goes live.
        if (!go._live) return;
        // A self-active object moved under an inactive parent goes to sleep here, and one moved
        // out from under it wakes.
        bool shouldBeActive = go._activeSelf && (newParent == null || newParent.gameObject._activeInHierarchy);
        SetHierarchyActive(go, shouldBeActive);
    }

    private static void SetSceneRecursive(GameObject go, Scene? scene)
    {
        go._scene = scene;
        foreach (var c in go.transform._children) SetSceneRecursive(c.gameObject, scene);
    }

    internal int RootIndex(GameObject go) => go._scene?._roots.IndexOf(go) ?? -1;

    /// <summary>
    /// The object must be a root, since it is inserted whether or not Remove found it. The index is
    /// clamped after the removal: with three roots, index 5 becomes 2, the last place.
    /// </summary>
    internal void SetRootIndex(GameObject go, int index)
    {
        var roots = go._scene?._roots;
        if (roots == null) return;
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    /// <summary>
    /// Works out the effective state from the object's own switch and its parent's. Before the
    /// object is live the switch is merely stored.
    /// </summary>
    internal void OnActiveSelfChanged(GameObject go)
    {
        if (!go._live) return;
        var parent = go.transform._parent;
        bool active = go._activeSelf && (parent == null || parent.gameObject._activeInHierarchy);
        SetHierarchyActive(go, active);
    }

    /// <summary>
    /// Applies the state parent first. An object already in the wanted state ends the recursion, so
    /// its subtree gets no repeated callbacks.
    /// </summary>
    internal void SetHierarchyActive(GameObject go, bool active)
    {
        if (go._destroyed || go._activeInHierarchy == active) return;
        // Set before the callbacks, so they see the new state and can reverse it with a nested
        // call.
        go._activeInHierarchy = active;
        if (active) Wake(go); else Sleep(go);
        var children = go.transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            // A callback above may have switched this object off again; children follow the current state.
            bool childActive = child._activeSelf && go._activeInHierarchy;
            SetHierarchyActive(child, childActive);
        }
    }

    /// <summary>
    /// The loop ends as soon as a callback switches the object off, leaving the remaining
    /// components for the next activation. A behaviour added meanwhile may already have been woken
    /// by OnComponentAdded; its flags prevent a second Awake or OnEnable.
    /// </summary>
    private void Wake(GameObject go)
    {
        var comps = go._components;
        for (int i = 0; i < comps.Count && go._activeInHierarchy; i++) WakeComponent(go, comps[i]);
    }

    private void WakeComponent(GameObject go, Component c)
    {
        if (c._destroyed) return;
        if (c is not Behaviour b) { c.OnHierarchyActiveChanged(true); return; }
        // Awake runs once in a behaviour's life, even if it is disabled. The flag is set first, so
        // neither a nested activation nor an exception makes it run again.
        if (!b._awoken)
        {
            b._awoken = true;
            Call(b, "Awake", static x => x.Awake());
        }
        // Checked again because Awake may have disabled or destroyed the behaviour, switched the
        // object off, or already caused the enable.
        if (b.enabled && !b._liveEnabled && go._activeInHierarchy && !b._destroyed) EnableLive(b);
    }

    private void EnableLive(Behaviour b)
    {
        b._liveEnabled = true;
        b._enableSerial = ++_enableCounter;
        Call(b, "OnEnable", static x => x.OnEnable());
        // OnEnable may have disabled the behaviour again. Registering it then would leave a
        // disabled behaviour in the update lists.
        if (b._liveEnabled) Register(b);
    }

    /// <summary>
    /// The behaviour leaves the update lists before OnDisable runs, so an OnDisable that enables it
    /// again registers it afresh.
    /// </summary>
    private void DisableLive(Behaviour b)
    {
        b._liveEnabled = false;
        Unregister(b);
        Call(b, "OnDisable", static x => x.OnDisable());
    }

    private void Sleep(GameObject go)
    {
        // Deactivating the object stops its coroutines before any OnDisable runs; DisableLive on
        // its own makes no such call.
        coroutines.StopAllOn(go);
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is Behaviour b) { if (b._liveEnabled) DisableLive(b); }
            else c.OnHierarchyActiveChanged(false);
        }
    }

    /// <summary>
    /// On a sleeping or unfinished object the component waits until Wake reaches it.
    /// </summary>
    internal void OnComponentAdded(GameObject go, Component c)
    {
        if (go._live && go._activeInHierarchy) WakeComponent(go, c);
    }

    /// <summary>
    /// A change made before Awake needs no action, because WakeComponent reads enabled right after
    /// Awake.
    /// </summary>
    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        var go = b.gameObject;
        if (go == null || !go._live || !go._activeInHierarchy || !b._awoken) return;
        if (b.enabled && !b._liveEnabled) EnableLive(b);
        else if (!b.enabled && b._liveEnabled) DisableLive(b);
    }

    // ---- destruction (deferred to the end of the frame) ----

    internal void QueueDestroy(EngineObject target)
    {
        // The target stays usable until the flush, and asking twice queues it once.
        if (!_pendingDestroy.Contains(target)) _pendingDestroy.Add(target);
    }

    /// <summary>
    /// The delay ends in a queue request, not in the destruction itself. Tick runs timed calls
    /// before the flush, so the target goes in the frame its delay expires.
    /// </summary>
    internal void ScheduleDestroy(EngineObject target, float delay) =>
        invokes.AddAction(null, delay, () => QueueDestroy(target));

    private void FlushDestroys()
    {
        // The count is read on each pass, so objects queued by an OnDestroy callback are destroyed
        // in this same flush.
        for (int i = 0; i < _pendingDestroy.Count; i++) DestroyNow(_pendingDestroy[i]);
        _pendingDestroy.Clear();
    }

    /// <summary>
    /// Destroys at once; a repeated call returns on the flag. A transform stands for its whole game
    /// object, while any other component is removed alone.
    /// </summary>
    internal void DestroyNow(EngineObject target)
    {
        if (target._destroyed) return;
        if (target is GameObject go)
        {
            // Deactivating first gives the whole tree its OnDisable calls before the first
            // OnDestroy.
            if (go._live && go._activeInHierarchy) SetHierarchyActive(go, false);
            DestroyTree(go);
            var t = go.transform;
            if (t._parent != null) t._parent._children.Remove(t);
            else go._scene?._roots.Remove(go);
        }
        else if (target is Transform tr) DestroyNow(tr.gameObject);
        else if (target is Component c)
        {
            if (c is Behaviour b)
            {
                if (b._liveEnabled) DisableLive(b);
                coroutines.StopAll(b);
                invokes.Cancel(b, null);
                // OnDestroy is paired with Awake: a behaviour that never woke gets neither.
                if (b._awoken) Call(b, "OnDestroy", static x => x.OnDestroy());
            }
            c._destroyed = true;
            c.gameObject.RemoveComponent(c);
        }
    }

    /// <summary>
    /// Works from the leaves up, last child first, so children get OnDestroy before their parent.
    /// Links inside the tree are left alone; DestroyNow detaches just the top object.
    /// </summary>
    private void DestroyTree(GameObject go)
    {
        var children = go.transform._children;
        for (int i = children.Count - 1; i >= 0; i--) DestroyTree(children[i].gameObject);
        foreach (var c in go._components)
        {
            if (c is Behaviour b)
            {
                coroutines.StopAll(b);
                invokes.Cancel(b, null);
                if (b._awoken) Call(b, "OnDestroy", static x => x.OnDestroy());
            }
            c._destroyed = true;
        }
        go._destroyed = true;
    }

    internal void DontDestroyOnLoad(EngineObject target)
    {
        var go = target as GameObject ?? (target as Component)?.gameObject;
        if (go == null) return;
        // The whole tree moves, so keeping a child also keeps its root and siblings.
        var root = go.transform.root.gameObject;
        var keep = scenes.persistentScene;
        if (root._scene == keep) return;
        // A root kept while its scene is still being built has not woken yet: remember where it stood, so the
        // scene's wake pass still wakes it in hierarchy order.
        if (!root._live && root._scene != null && _buildDepth > 0)
            _keptWhileBuilding.Add((root, root._scene, root._scene._roots.IndexOf(root)));
        root._scene?._roots.Remove(root);
        keep._roots.Add(root);
        SetSceneRecursive(root, keep);
    }

    // ---- lookup ----

    // Every scene objects are looked for in: the loaded ones in order, then the persistent one.
    private int SceneCount => scenes.loadedScenes.Count + 1;
    /// <summary>
    /// With two loaded scenes, 0 and 1 are those and 2 is the persistent one.
    /// </summary>
    private Scene SceneAt(int k) => k < scenes.loadedScenes.Count ? scenes.loadedScenes[k] : scenes.persistentScene;

    internal IEnumerable<Scene> AllScenes()
    {
        for (int k = 0; k < SceneCount; k++) yield return SceneAt(k);
    }

    /// <summary>A name alone is looked for anywhere; a path ("Root/Child", or "/Root") from a scene's root down.
    /// Allocates nothing: panels and tools look objects up by path every frame.</summary>
    internal GameObject? FindByPath(string pathOrName, bool includeInactive)
    {
        var path = pathOrName.AsSpan();
        int at = 0;
        if (!NextPart(path, ref at, out var first)) return null;
        int rest = at;
        // "Child" is a bare name and is searched at any depth. "Root/Child" has a second part and
        // "/Root" a leading slash, so both must start at a root.
        bool nameOnly = !NextPart(path, ref rest, out _) && !pathOrName.StartsWith('/');
        // Indexed, not through AllScenes: its iterator would be garbage on every lookup.
        for (int k = 0; k < SceneCount; k++)
        {
            foreach (var r in SceneAt(k)._roots)
            {
                if (nameOnly)
                {
                    var hit = FindByName(r, first, includeInactive);
                    if (hit != null) return hit;
                    continue;
                }
                if (r._destroyed || !first.SequenceEqual(r.name) || (!includeInactive && !r._activeSelf)) continue;
                var t = r.transform;
                // Each root restarts after the first part, so a failed descent does not spoil the
                // try at another root of the same name.
                int next = at;
                while (t != null && NextPart(path, ref next, out var part)) t = Child(t, part, includeInactive);
                if (t != null) return t.gameObject;
            }
        }
        return null;
    }

    /// <summary>The next non-empty part of a slash-separated path from <paramref name="at"/>, which moves past it.</summary>
    private static bool NextPart(ReadOnlySpan<char> path, ref int at, out ReadOnlySpan<char> part)
    {
        while (at < path.Length && path[at] == '/') at++;
        int start = at;
        while (at < path.Length && path[at] != '/') at++;
        part = path[start..at];
        // False means no part was left. Repeated and trailing slashes are skipped, so "A//B/"
        // gives A, then B, then false.
        return at > start;
    }

    /// <summary>
    /// Takes the first match among the direct children; a later sibling of the same name is not
    /// tried if the rest of the path fails.
    /// </summary>
    private static Transform? Child(Transform t, ReadOnlySpan<char> name, bool includeInactive)
    {
        foreach (var c in t._children)
            if (!c._destroyed && name.SequenceEqual(c.gameObject.name) && (includeInactive || c.gameObject._activeSelf)) return c;
        return null;
    }

    /// <summary>
    /// Searches depth first, parent before children. Without includeInactive, a switched-off object
    /// hides its whole subtree, so testing its own switch is enough on the way down from a root.
    /// </summary>
    private static GameObject? FindByName(GameObject go, ReadOnlySpan<char> name, bool includeInactive)
    {
        if (go._destroyed || (!includeInactive && !go._activeSelf)) return null;
        if (name.SequenceEqual(go.name)) return go;
        foreach (var c in go.transform._children)
        {
            var hit = FindByName(c.gameObject, name, includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>
    /// Returns the first hit in scene order, then root order, or null.
    /// </summary>
    internal T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var s in AllScenes())
            foreach (var r in s._roots)
            {
                var hit = r.GetComponentInChildren<T>(includeInactive);
                if (hit != null && !hit._destroyed) return hit;
            }
        return null;
    }

    /// <summary>
    /// Returns a new array, empty when nothing matches, so callers may create or destroy objects
    /// while looping over it.
    /// </summary>
    internal T[] FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var s in AllScenes())
            foreach (var r in s._roots) r.CollectInChildren(list, includeInactive);
        return list.ToArray();
    }
}
