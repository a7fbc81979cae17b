/*
 * Deep-copies an object tree by cloning each component shallowly and then repairing its fields
 * through reflection. Instantiate drives the steps in a fixed order: CloneTree builds the copies
 * and records each old-to-new pair in a CloneMap, RemapFields points the copies' fields at each
 * other, and after that the tree is registered, marked live and woken. The map has to be complete
 * before the first field is remapped, because a component may refer to one that is cloned later.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace StyleDuel.Engine;

public sealed partial class GameEngine
{
    /// <summary>
    /// Keyed by the concrete component type. It is static, so engines on different threads share
    /// it, which is why it is concurrent.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CloneFields = new();

    /// <summary>
    /// Deep-copies <paramref name="template"/> (a game object, or the object of a component) under
    /// <paramref name="parent"/>. References inside the copied tree are remapped to the copies; references to
    /// outside objects and shared data (sprites, records) are kept. The copy wakes up before this returns.
    /// </summary>
    internal T Instantiate<T>(T template, Transform? parent) where T : EngineObject
    {
        if (template is null || template._destroyed) throw new ArgumentNullException(nameof(template), "cannot instantiate a destroyed or missing template");
        var srcGo = template as GameObject ?? (template as Component)?.gameObject
                    ?? throw new ArgumentException($"cannot instantiate {template.GetType().Name}");
        var map = new CloneMap();
        var pairs = new List<(Component src, Component dst)>();
        var copy = CloneTree(srcGo, map, pairs);
        copy.name = srcGo.name + "(Clone)";
        // These are two full passes, so an OnCloned hook finds the fields of the other copies
        // already remapped.
        foreach (var (src, dst) in pairs) RemapFields(dst, map);
        foreach (var (_, dst) in pairs) dst.OnCloned(map);

        // The raised depth makes RegisterNew link the copy with its live and active flags false,
        // so no part of it counts as awake before the whole tree is marked below.
        _buildDepth++;
        try { RegisterNew(copy, parent); }
        finally { _buildDepth--; }
        // The depth is restored by now, so zero means no outer build is running. Inside one, the
        // copy stays not live and gets no wake callbacks here.
        bool live = parent == null ? _buildDepth == 0 : parent.gameObject._live && _buildDepth == 0;
        MarkLive(copy, live);
        if (live && copy._activeSelf && (parent == null || parent.gameObject._activeInHierarchy))
        {
            copy._activeInHierarchy = false;
            SetHierarchyActive(copy, true);
        }
        return map.Remap(template);
    }

    /// <summary>
    /// RegisterNew sets the scene on the root alone, so the recursion hands it down. Clearing the
    /// active flag lets SetHierarchyActive see a change at each level and run the callbacks.
    /// </summary>
    private static void MarkLive(GameObject go, bool live)
    {
        go._live = live;
        go._activeInHierarchy = false;
        foreach (var c in go.transform._children) { c.gameObject._scene = go._scene; MarkLive(c.gameObject, live); }
    }

    private static GameObject CloneTree(GameObject src, CloneMap map, List<(Component, Component)> pairs)
    {
        var t = (Transform)src.transform.ShallowClone();
        // The copy needs its own list, or the children added below could end up in the template's.
        t._children = new List<Transform>();
        t._parent = null;
        var go = new GameObject(t, src.name) { tag = src.tag, layer = src.layer };
        go._activeSelf = src._activeSelf;
        map.Add(src, go);
        map.Add(src.transform, t);
        pairs.Add((src.transform, t));
        // Starts at 1 because slot 0 is the transform, which was cloned and mapped above.
        for (int i = 1; i < src._components.Count; i++)
        {
            var c = src._components[i];
            if (c._destroyed) continue;
            var cc = c.ShallowClone();
            go.AttachClonedComponent(cc);
            map.Add(c, cc);
            pairs.Add((c, cc));
        }
        foreach (var child in src.transform._children)
        {
            if (child._destroyed) continue;
            var cgo = CloneTree(child.gameObject, map, pairs);
            cgo.transform._parent = t;
            t._children.Add(cgo.transform);
        }
        return go;
    }

    private static void RemapFields(Component dst, CloneMap map)
    {
        foreach (var f in CloneFields.GetOrAdd(dst.GetType(), CollectFields))
        {
            // A marked field is reset after the shallow clone carried its value over: an int
            // becomes 0, a reference null.
            if (f.IsDefined(typeof(NotClonedAttribute))) { f.SetValue(dst, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null); continue; }
            var v = f.GetValue(dst);
            if (v == null) continue;
            var nv = RemapValue(v, map);
            if (!ReferenceEquals(nv, v)) f.SetValue(dst, nv);
        }
    }

    /// <summary>
    /// Arrays and exact List&lt;T&gt; instances are copied one level deep, so the copy can change
    /// its own without touching the template's. Other collections and plain objects reach the
    /// default case and stay shared unless they implement ICloneableField.
    /// </summary>
    private static object RemapValue(object v, CloneMap map)
    {
        switch (v)
        {
            case EngineObject eo: return map.Remap(eo);
            case ICloneableField cf: return cf.CloneFor(map);
            case Delegate d: return RemapDelegate(d, map);
            case string: return v;
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++)
                {
                    var e = copy.GetValue(i);
                    if (e is EngineObject or Delegate or ICloneableField) copy.SetValue(RemapValue(e, map), i);
                }
                return copy;
            }
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(v.GetType())!;
                foreach (var e in list) copy.Add(e is EngineObject or Delegate or ICloneableField ? RemapValue(e, map) : e);
                return copy;
            }
            default: return v;
        }
    }

    /// <summary>
    /// Rebinds handlers whose target was cloned. With one handler on a cloned component and one on
    /// an outside object, the first moves to the copy and the second keeps its target; invocation
    /// order is preserved.
    /// </summary>
    internal static Delegate RemapDelegate(Delegate d, CloneMap map)
    {
        var parts = d.GetInvocationList();
        bool any = false;
        foreach (var p in parts) if (map.Contains(p.Target)) { any = true; break; }
        if (!any) return d;
        Delegate? result = null;
        foreach (var p in parts)
        {
            var target = p.Target != null && map.Contains(p.Target) ? map.Remap(p.Target) : p.Target;
            var np = target == null ? p : Delegate.CreateDelegate(p.GetType(), target, p.Method);
            result = Delegate.Combine(result, np);
        }
        return result!;
    }

    /// <summary>
    /// Walks up the base types with DeclaredOnly because reflection does not return a base class's
    /// private fields from the derived type. The walk stops at the engine's own base classes, so a
    /// plain Transform yields no fields and CloneTree sets its links by hand.
    /// </summary>
    private static FieldInfo[] CollectFields(Type t)
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component) && cur != typeof(Behaviour) && cur != typeof(Transform); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly || f.FieldType.IsClass) list.Add(f);
        return list.ToArray();
    }
}
