using System.Numerics;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Physics;

/// <summary>
/// Point queries over the world colliders of the loaded scenes, as they stand now. The topmost collider is the
/// one with the highest <see cref="Collider2D.sortingOrder"/>; between equal orders the one later in hierarchy
/// order (drawn later). Objects under a canvas are UI and not searched. Queries allocate nothing.
/// </summary>
public sealed class PhysicsWorld2D
{
    private readonly GameEngine _engine;
    private readonly List<(Collider2D collider, int order, int sequence)> _found = new(16);
    private Vector2 _point;
    private GameObject? _ignore;
    private int _sequence;

    internal PhysicsWorld2D(GameEngine engine) { _engine = engine; }

    /// <summary>The topmost collider containing the world point, or null. <paramref name="ignore"/> and its children are looked through.</summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint, GameObject? ignore = null)
    {
        Collect(worldPoint, ignore);
        Collider2D? best = null;
        int bestOrder = int.MinValue;
        foreach (var (c, order, _) in _found)
            if (best == null || order >= bestOrder) { best = c; bestOrder = order; }
        _found.Clear();
        return best;
    }

    /// <summary>Every collider containing the world point, topmost first, into <paramref name="results"/> (cleared first). Returns the count.</summary>
    public int OverlapPointAll(Vector2 worldPoint, List<Collider2D> results)
    {
        results.Clear();
        Collect(worldPoint, null);
        // Insertion sort, top first: few hits, and List.Sort would allocate a comparison.
        for (int i = 1; i < _found.Count; i++)
        {
            var x = _found[i];
            int j = i - 1;
            while (j >= 0 && (_found[j].order < x.order || (_found[j].order == x.order && _found[j].sequence < x.sequence)))
            {
                _found[j + 1] = _found[j];
                j--;
            }
            _found[j + 1] = x;
        }
        foreach (var f in _found) results.Add(f.collider);
        _found.Clear();
        return results.Count;
    }

    private void Collect(Vector2 worldPoint, GameObject? ignore)
    {
        _found.Clear();
        _point = worldPoint;
        _ignore = ignore;
        _sequence = 0;
        var loaded = _engine.scenes.loadedScenes;
        for (int s = 0; s <= loaded.Count; s++)
        {
            var roots = (s < loaded.Count ? loaded[s] : _engine.scenes.persistentScene)._roots;
            for (int r = 0; r < roots.Count; r++) Walk(roots[r]);
        }
        _ignore = null;
    }

    private void Walk(GameObject go)
    {
        if (go._destroyed || !go._activeInHierarchy || ReferenceEquals(go, _ignore)) return;
        if (go.transform is RectTransform && go.GetComponent<Canvas>() != null) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D { enabled: true, _destroyed: false } c && c.OverlapPoint(_point))
                _found.Add((c, c.sortingOrder, _sequence++));
        var children = go.transform._children;
        for (int i = 0; i < children.Count; i++) Walk(children[i].gameObject);
    }
}
