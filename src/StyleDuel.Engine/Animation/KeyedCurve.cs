namespace StyleDuel.Engine.Animation;

/// <summary>A curve of <typeparamref name="T"/> keys: before the first key holds the first value, after the last the last.</summary>
public abstract class KeyedCurve<T> : PropertyCurve
{
    private readonly Keyframe<T>[] _keys;
    private readonly bool _stepped;

    /// <param name="stepped">Values that cannot blend (flags, sprites): each key holds until the next.</param>
    protected KeyedCurve(string path, AnimatedProperty property, Keyframe<T>[] keys, bool stepped) : base(path, property)
    {
        _keys = Sorted(keys, path);
        _stepped = stepped;
    }

    public IReadOnlyList<Keyframe<T>> keys => _keys;
    public override float endTime => _keys[^1].time;

    /// <summary>The value at <paramref name="time"/> seconds.</summary>
    public T Evaluate(float time) => Evaluate(time, false, default!);

    /// <summary>The value at <paramref name="time"/>, with the first key's value replaced by <paramref name="first"/> when asked.</summary>
    public T Evaluate(float time, bool replaceFirst, T first)
    {
        var k = _keys;
        T Value(int i) => i == 0 && replaceFirst ? first : k[i].value;
        if (time < k[0].time) return Value(0);
        int last = k.Length - 1;
        if (time >= k[last].time) return Value(last);
        int i = 0;
        while (i < last - 1 && time >= k[i + 1].time) i++;
        if (_stepped) return Value(i);
        float span = k[i + 1].time - k[i].time;
        float u = span <= 0f ? 1f : (time - k[i].time) / span;
        return Blend(Value(i), Value(i + 1), Shape(k[i].ease, u));
    }

    protected abstract T Blend(T a, T b, float t);
}
