using StyleDuel.Engine;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Game.Match.Anim;

/// <summary>
/// Plays named states authored as <see cref="StateClip"/>s (a small stand-in for the animation library's
/// state machine, with the same <c>Play(stateName, layer, normalizedTime)</c> call). A state that was never
/// authored is logged and ignored. States advance on scaled game time while the object is active; enabling
/// the object starts <see cref="defaultState"/> when one is set.
/// </summary>
public sealed class StateAnimator : MonoBehaviour
{
    private readonly Dictionary<string, StateClip> _states = new();
    private StateClip? _current;
    private float _time;
    private bool _ended;

    /// <summary>State entered whenever the object is enabled (null = keep the current pose).</summary>
    public string? defaultState;

    public string? currentState => _current?.name;
    public float normalizedTime => _current == null ? 0f : _time / _current.duration;
    public IEnumerable<string> stateNames => _states.Keys;

    public StateAnimator Add(StateClip clip)
    {
        _states[clip.name] = clip;
        return this;
    }

    public bool HasState(string state) => _states.ContainsKey(state);

    /// <summary>Enters <paramref name="stateName"/> at <paramref name="normalizedTime"/> (0 = start, 1 = jump to its end pose).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(stateName, out var clip))
        {
            Debug.LogWarning($"Animator.Play: state '{stateName}' could not be found on '{gameObject.path}'");
            return;
        }
        _current = clip;
        _ended = false;
        _time = Math.Clamp(normalizedTime, 0f, 1f) * clip.duration;
        Apply();
    }

    protected override void OnEnable()
    {
        if (defaultState != null && _states.ContainsKey(defaultState)) Play(defaultState);
    }

    protected override void Update()
    {
        if (_current == null || _ended) return;
        _time += Time.deltaTime;
        Apply();
    }

    private void Apply()
    {
        var clip = _current!;
        float t;
        if (clip.loop) t = _time / clip.duration % 1f;
        else t = MathF.Min(1f, _time / clip.duration);
        clip.apply(t);
        if (!clip.loop && t >= 1f && !_ended)
        {
            _ended = true;
            clip.onEnd?.Invoke();
        }
    }
}
