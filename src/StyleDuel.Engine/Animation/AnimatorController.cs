namespace StyleDuel.Engine.Animation;

/// <summary>
/// Named states, each playing one clip, and the state an animator plays when it is enabled (the first
/// added unless <see cref="Default"/> says otherwise). Authored data, shared between animators and their copies.
/// </summary>
public sealed partial class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly List<AnimationClip> _order = new();

    public string? defaultState { get; private set; }
    public IReadOnlyList<AnimationClip> states => _order;

    /// <summary>Adds state <paramref name="name"/>; <paramref name="build"/> fills its clip. Duplicate names throw.</summary>
    public AnimatorController State(string name, Action<AnimationClip> build)
    {
        var clip = new AnimationClip(name);
        build?.Invoke(clip);
        return State(clip);
    }

    /// <summary>Adds a prebuilt clip as the state of the same name (clips can be shared between controllers).</summary>
    public AnimatorController State(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (string.IsNullOrEmpty(clip.name)) throw new ArgumentException("a state needs a name", nameof(clip));
        if (!_states.TryAdd(clip.name, clip)) throw new ArgumentException($"state '{clip.name}' is defined twice", nameof(clip));
        _order.Add(clip);
        defaultState ??= clip.name;
        return this;
    }

    public AnimatorController Default(string name)
    {
        if (!_states.ContainsKey(name)) throw new ArgumentException($"no state '{name}' to make the default", nameof(name));
        defaultState = name;
        return this;
    }

    public bool HasState(string name) => name != null && _states.ContainsKey(name);

    public bool TryGetState(string name, out AnimationClip clip)
    {
        if (name != null && _states.TryGetValue(name, out var c)) { clip = c; return true; }
        clip = null!;
        return false;
    }

    /// <summary>
    /// Authoring mistakes, one line each: next states that do not exist and, given the object the animator
    /// will sit on, curve targets that cannot be found. Empty when all is well.
    /// </summary>
    public IReadOnlyList<string> Validate(Transform? root = null)
    {
        var problems = new List<string>();
        foreach (var clip in _order)
        {
            if (clip.nextState != null && !_states.ContainsKey(clip.nextState))
                problems.Add($"state '{clip.name}' goes on to missing state '{clip.nextState}'");
            if (root == null) continue;
            foreach (var curve in clip.curves)
            {
                var b = default(CurveBinding);
                if (!curve.Bind(root, ref b, out var problem)) problems.Add($"state '{clip.name}' {curve.property}: {problem}");
            }
        }
        return problems;
    }
}
