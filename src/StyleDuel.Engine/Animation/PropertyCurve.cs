using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Animation;

/// <summary>
/// Authored, immutable keyed values for one property of the object at <see cref="path"/> (relative to the
/// animator, "" = the animator's own object). Shared by every animator that plays the clip; per-instance
/// targets live in the animator.
/// </summary>
public abstract class PropertyCurve
{
    public string path { get; }
    public AnimatedProperty property { get; }

    protected PropertyCurve(string path, AnimatedProperty property)
    {
        this.path = path ?? "";
        this.property = property;
    }

    /// <summary>
    /// When true the first key's value is replaced by the property's value at the moment the state starts,
    /// so a move or zoom continues from wherever the object is instead of jumping to an authored start.
    /// </summary>
    public bool fromCurrent { get; init; }

    /// <summary>Time of the last key.</summary>
    public abstract float endTime { get; }

    /// <summary>Finds the target under <paramref name="root"/>; on failure says why in <paramref name="problem"/>.</summary>
    internal bool Bind(Transform root, ref CurveBinding b, out string? problem)
    {
        b = default;
        var t = path.Length == 0 ? root : root.Find(path);
        if (t == null) { problem = $"no child '{path}'"; return false; }
        var go = t.gameObject;
        b.gameObject = go;
        b.transform = t;
        b.rect = t as RectTransform;
        b.group = go.GetComponent<CanvasGroup>();
        b.graphic = go.GetComponent<Graphic>();
        b.image = go.GetComponent<Image>();
        b.spriteRenderer = go.GetComponent<SpriteRenderer>();
        problem = property switch
        {
            AnimatedProperty.Alpha when b.group == null && b.graphic == null && b.spriteRenderer == null => "no canvas group, graphic or sprite renderer for alpha",
            AnimatedProperty.Color when b.graphic == null && b.spriteRenderer == null => "no graphic or sprite renderer for colour",
            AnimatedProperty.Sprite when b.image == null && b.spriteRenderer == null => "no image or sprite renderer for sprite",
            _ => null,
        };
        if (problem != null) { problem = $"'{(path.Length == 0 ? "(self)" : path)}': {problem}"; return false; }
        b.valid = true;
        if (fromCurrent) { b.start = Capture(ref b); b.hasStart = true; }
        return true;
    }

    /// <summary>The property's present value (x only for single values), for <see cref="fromCurrent"/> curves.</summary>
    internal virtual System.Numerics.Vector2 Capture(ref CurveBinding b) => default;

    /// <summary>Writes the value at <paramref name="time"/> seconds into the clip.</summary>
    internal abstract void Apply(ref CurveBinding b, float time);

    internal static float Shape(KeyEase ease, float u) => ease switch
    {
        KeyEase.EaseIn => u * u,
        KeyEase.EaseOut => u * (2f - u),
        KeyEase.Smooth => u * u * (3f - 2f * u),
        KeyEase.Hold => 0f,
        _ => u,
    };

    internal static Keyframe<T>[] Sorted<T>(Keyframe<T>[] keys, string path)
    {
        if (keys == null || keys.Length == 0) throw new ArgumentException($"curve for '{path}' has no keys", nameof(keys));
        // OrderBy is stable: two keys at one time make a jump, in the order written.
        return keys.OrderBy(k => k.time).ToArray();
    }
}
