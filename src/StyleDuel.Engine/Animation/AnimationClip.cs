using System.Numerics;

namespace StyleDuel.Engine.Animation;

/// <summary>
/// Authored motion for one animator state: keyed curves over <see cref="duration"/> seconds. A looping clip
/// wraps; a one-shot clip holds its last pose at the end and then plays <see cref="nextState"/> if set.
/// Built once by scene code and shared by every animator that plays it. The tuple overloads take
/// (seconds, value) keys; the optional <see cref="KeyEase"/> shapes every segment of that curve.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<PropertyCurve> _curves = new();
    private float _duration = -1f;

    public AnimationClip(string name) { this.name = name ?? ""; }

    public string name { get; }
    public bool loop { get; private set; }
    /// <summary>State played when this one-shot clip ends (null: hold the last pose).</summary>
    public string? nextState { get; private set; }
    public IReadOnlyList<PropertyCurve> curves => _curves;

    /// <summary>Length in seconds: as set by <see cref="Loop"/>/<see cref="Once"/>, else the time of the last key.</summary>
    public float duration
    {
        get
        {
            if (_duration >= 0f) return _duration;
            float end = 0f;
            foreach (var c in _curves) end = MathF.Max(end, c.endTime);
            return end;
        }
    }

    public AnimationClip Loop(float seconds) { loop = true; _duration = Math.Max(0f, seconds); return this; }

    /// <summary>Plays once over <paramref name="seconds"/>, then <paramref name="next"/> (if given).</summary>
    public AnimationClip Once(float seconds, string? next = null)
    {
        loop = false;
        _duration = Math.Max(0f, seconds);
        nextState = next;
        return this;
    }

    /// <summary>Plays <paramref name="next"/> when this one-shot clip ends.</summary>
    public AnimationClip Then(string next) { nextState = next; return this; }

    public AnimationClip Add(PropertyCurve curve) { _curves.Add(curve ?? throw new ArgumentNullException(nameof(curve))); return this; }

    public AnimationClip Position(string path, params (float time, Vector2 value)[] keys) => Position(path, KeyEase.Linear, keys);
    public AnimationClip Position(string path, KeyEase ease, params (float time, Vector2 value)[] keys) =>
        Add(new Vector2Curve(path, AnimatedProperty.Position, Keys(keys, ease)));

    /// <summary>Moves from wherever the object is when the state starts to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public AnimationClip MoveTo(string path, KeyEase ease, float seconds, Vector2 to) =>
        Add(new Vector2Curve(path, AnimatedProperty.Position, new Keyframe<Vector2>(0, to, ease), new Keyframe<Vector2>(seconds, to)) { fromCurrent = true });

    /// <summary>Scales uniformly from the present scale to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public AnimationClip ScaleTo(string path, KeyEase ease, float seconds, float to) =>
        Add(new FloatCurve(path, AnimatedProperty.Scale, new Keyframe<float>(0, to, ease), new Keyframe<float>(seconds, to)) { fromCurrent = true });

    /// <summary>Turns from the present rotation to <paramref name="degrees"/> over <paramref name="seconds"/>.</summary>
    public AnimationClip RotateTo(string path, KeyEase ease, float seconds, float degrees) =>
        Add(new FloatCurve(path, AnimatedProperty.Rotation, new Keyframe<float>(0, degrees, ease), new Keyframe<float>(seconds, degrees)) { fromCurrent = true });

    public AnimationClip Scale(string path, params (float time, float value)[] keys) => Scale(path, KeyEase.Linear, keys);
    public AnimationClip Scale(string path, KeyEase ease, params (float time, float value)[] keys) =>
        Add(new FloatCurve(path, AnimatedProperty.Scale, Keys(keys, ease)));

    public AnimationClip Scale(string path, params (float time, Vector2 value)[] keys) => Scale(path, KeyEase.Linear, keys);
    public AnimationClip Scale(string path, KeyEase ease, params (float time, Vector2 value)[] keys) =>
        Add(new Vector2Curve(path, AnimatedProperty.Scale, Keys(keys, ease)));

    public AnimationClip ScaleX(string path, params (float time, float value)[] keys) => ScaleX(path, KeyEase.Linear, keys);
    public AnimationClip ScaleX(string path, KeyEase ease, params (float time, float value)[] keys) =>
        Add(new FloatCurve(path, AnimatedProperty.ScaleX, Keys(keys, ease)));

    public AnimationClip ScaleY(string path, params (float time, float value)[] keys) => ScaleY(path, KeyEase.Linear, keys);
    public AnimationClip ScaleY(string path, KeyEase ease, params (float time, float value)[] keys) =>
        Add(new FloatCurve(path, AnimatedProperty.ScaleY, Keys(keys, ease)));

    /// <summary>Local rotation in degrees, clockwise.</summary>
    public AnimationClip Rotation(string path, params (float time, float degrees)[] keys) => Rotation(path, KeyEase.Linear, keys);
    public AnimationClip Rotation(string path, KeyEase ease, params (float time, float degrees)[] keys) =>
        Add(new FloatCurve(path, AnimatedProperty.Rotation, Keys(keys, ease)));

    public AnimationClip Alpha(string path, params (float time, float alpha)[] keys) => Alpha(path, KeyEase.Linear, keys);
    public AnimationClip Alpha(string path, KeyEase ease, params (float time, float alpha)[] keys) =>
        Add(new FloatCurve(path, AnimatedProperty.Alpha, Keys(keys, ease)));

    public AnimationClip Color(string path, params (float time, Rendering.Color color)[] keys) => Color(path, KeyEase.Linear, keys);
    public AnimationClip Color(string path, KeyEase ease, params (float time, Rendering.Color color)[] keys) =>
        Add(new ColorCurve(path, Keys(keys, ease)));

    /// <summary>SetActive at each key time (holds until the next key).</summary>
    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        Add(new ActiveCurve(path, Keys(keys, KeyEase.Hold)));

    /// <summary>Sprite swaps at each key time (holds until the next key).</summary>
    public AnimationClip Sprite(string path, params (float time, Rendering.Sprite? sprite)[] keys) =>
        Add(new SpriteCurve(path, Keys(keys, KeyEase.Hold)));

    private static Keyframe<T>[] Keys<T>((float time, T value)[] keys, KeyEase ease)
    {
        var r = new Keyframe<T>[keys?.Length ?? 0];
        for (int i = 0; i < r.Length; i++) r[i] = new Keyframe<T>(keys![i].time, keys[i].value, ease);
        return r;
    }
}
