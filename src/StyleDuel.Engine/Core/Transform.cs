using System.Numerics;

namespace StyleDuel.Engine;

/// <summary>
/// Position, scale and rotation relative to the parent, and the place in the tree. World units are canvas
/// pixels (y down); rotation is in degrees, clockwise.
/// </summary>
public class Transform : Component
{
    internal Transform? _parent;
    internal List<Transform> _children = new();

    public Vector2 localPosition { get; set; }
    public Vector2 localScale { get; set; } = Vector2.One;
    public float localRotation { get; set; }

    public Transform? parent => _parent;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public Transform root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }

    /// <summary>Moves this object under <paramref name="newParent"/> (null = scene root), at the end of its children.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == this) throw new InvalidOperationException("an object cannot be its own parent");
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant");
        var engine = GameEngine.Require();
        Vector2 worldPos = position;
        engine.Reparent(gameObject, newParent);
        if (worldPositionStays) position = worldPos;
    }

    public int GetSiblingIndex() => _parent != null ? _parent._children.IndexOf(this) : GameEngine.Require().RootIndex(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) { GameEngine.Require().SetRootIndex(gameObject, index); return; }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by relative path "a/b/c" (inactive ones included, as a tree lookup).</summary>
    public Transform? Find(string relativePath)
    {
        var t = this;
        foreach (var part in relativePath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in t._children) if (c.gameObject.name == part && !c._destroyed) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent) if (t == other) return true;
        return false;
    }

    public string GetPath()
    {
        if (_parent == null) return gameObject.name;
        return _parent.GetPath() + "/" + gameObject.name;
    }

    /// <summary>World position (parent's scale and rotation applied).</summary>
    public Vector2 position
    {
        get => _parent == null ? localPosition : Vector2.Transform(localPosition, _parent.localToWorld);
        set
        {
            if (_parent == null) { localPosition = value; return; }
            Matrix3x2.Invert(_parent.localToWorld, out var inv);
            localPosition = Vector2.Transform(value, inv);
        }
    }

    public Matrix3x2 localToWorld
    {
        get
        {
            var m = Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f) *
                    Matrix3x2.CreateTranslation(localPosition);
            return _parent == null ? m : m * _parent.localToWorld;
        }
    }

    public Vector2 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = _parent; p != null; p = p._parent) s *= p.localScale;
            return s;
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // The engine rebuilds parent/child links of copies; fields copied by MemberwiseClone are replaced there.
        base.OnCloned(map);
    }
}
