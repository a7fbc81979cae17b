using StyleDuel.Engine.Events;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on this object and its children.
/// <para>Timing: on enable it starts the default state (or the state asked for with <see cref="Play"/> while it
/// was inactive); a state started in a frame shows its start pose in that frame, and each later frame (in
/// LateUpdate) advances it by delta time × <see cref="speed"/>. A looping state wraps; a one-shot state applies
/// its last pose, raises <see cref="onStateEnded"/>, then plays its next state with the time left over, or
/// holds. A disabled animator does not advance; on re-enable it restarts the default state unless
/// <see cref="keepStateOnDisable"/>.</para>
/// <para>Parameter values (<see cref="SetBool"/>, <see cref="SetTrigger"/>, …) drive the controller's transitions:
/// after advancing, each LateUpdate takes at most one transition whose conditions hold.</para>
/// <para>Curve targets are looked up when a state starts; frames in between allocate nothing.</para>
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorController? _controller;
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    /// <summary>Resume where it was when enabled again (parameter values kept), instead of restarting the default state.</summary>
    public bool keepStateOnDisable;
    /// <summary>Raised with the state name when a one-shot state reaches its end (before its next state starts).</summary>
    public readonly UnityEvent<string> onStateEnded = new();

    [NotCloned] private AnimationClip? _state;
    [NotCloned] private AnimationClip? _pending;
    [NotCloned] private CurveBinding[]? _bindings;
    [NotCloned] private HashSet<string>? _reported;
    private float _time, _pendingTime;
    // Whole loops a looping state has completed since it started (exit times count them).
    private int _stateLoops;
    private bool _ended;
    private int _playFrame = -1, _playSerial;

    /// <summary>The authored states. Setting a different controller on a running animator starts its default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _state = null;
            _pending = null;
            if (_liveEnabled) PlayDefault();
        }
    }

    /// <summary>Progress through the current state, 0..1 (looping states wrap back to 0).</summary>
    public float normalizedTime
    {
        get
        {
            if (_state == null) return 0f;
            float d = _state.duration;
            return d <= 0f ? 1f : Math.Clamp(_time / d, 0f, 1f);
        }
    }

    /// <summary>Seconds into the current state.</summary>
    public float stateTime => _time;

    /// <summary>The current state ("" when none); a finished one-shot state stays current while it holds.</summary>
    public string GetCurrentStateName() => _state?.name ?? "";

    /// <summary>True while state <paramref name="stateName"/> is current and has not reached its end.</summary>
    public bool IsPlaying(string stateName) => _state != null && !_ended && _state.name == stateName;

    /// <summary>
    /// Starts <paramref name="stateName"/> at <paramref name="normalizedTime"/> of its length (0 = the start; a
    /// negative value keeps the state going if it is already current). There is one layer: -1 and 0 both mean
    /// it. While the animator is inactive the request is kept and played when it is enabled. An unknown state
    /// is logged once per animator and name, and nothing changes.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (_controller == null) { Report(stateName, "has no controller"); return; }
        if (!_controller.TryGetState(stateName, out var clip)) { Report(stateName, "has no such state"); return; }
        if (normalizedTime < 0f && ReferenceEquals(clip, _liveEnabled ? _state : _pending ?? _state)) return;
        float start = Math.Max(0f, normalizedTime) * clip.duration;
        if (!_liveEnabled) { _pending = clip; _pendingTime = start; return; }
        Enter(clip, start);
    }

    protected internal override void OnEnable()
    {
        if (_pending != null)
        {
            var p = _pending;
            _pending = null;
            Enter(p, _pendingTime);
        }
        else if (keepStateOnDisable && _state != null)
        {
            Bind(_state);
            MarkPlayFrame();
            Apply();
        }
        else PlayDefault();
    }

    protected internal override void LateUpdate()
    {
        if (_state == null) return;
        var engine = GameEngine.Current;
        if (engine == null) return;
        if (!_ended && _playFrame != engine.time.frameCount)
        {
            float dt = updateMode == AnimatorUpdateMode.UnscaledTime ? engine.time.unscaledDeltaTime : engine.time.deltaTime;
            Advance(dt * Math.Max(0f, speed));
        }
        if (_liveEnabled) TakeTransition();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // A copy starts fresh from its own tree; the controller stays shared.
        _time = _pendingTime = 0f;
        _stateLoops = 0;
        _ended = false;
        _playFrame = -1;
        _playSerial = 0;
        base.OnCloned(map);
    }

    private void PlayDefault()
    {
        var name = _controller?.defaultState;
        if (name != null && _controller!.TryGetState(name, out var clip)) Enter(clip, 0f);
    }

    private void Enter(AnimationClip clip, float time)
    {
        _state = clip;
        _ended = false;
        _stateLoops = 0;
        _playSerial++;
        float d = clip.duration;
        _time = clip.loop ? (d > 0f ? time % d : 0f) : Math.Min(time, d);
        Bind(clip);
        MarkPlayFrame();
        Apply();
    }

    private void Advance(float delta)
    {
        _time += delta;
        // Zero-length one-shot states chained in a ring would spin forever; a frame walks a bounded number.
        for (int hops = 0; hops < 16 && _state != null; hops++)
        {
            var clip = _state;
            float d = clip.duration;
            if (clip.loop)
            {
                if (d > 0f) { _stateLoops += (int)(_time / d); _time %= d; }
                else _time = 0f;
                break;
            }
            if (_time < d) break;
            float over = _time - d;
            _time = d;
            Apply();
            _ended = true;
            int serial = _playSerial;
            onStateEnded.Invoke(clip.name);
            if (serial != _playSerial || !_liveEnabled) return;
            if (clip.nextState == null) return;
            if (!_controller!.TryGetState(clip.nextState, out var next)) { Report(clip.nextState, $"has no such state (next of '{clip.name}')"); return; }
            Enter(next, 0f);
            _time = over;
        }
        Apply();
    }

    private void Bind(AnimationClip clip)
    {
        var curves = clip.curves;
        if (_bindings == null || _bindings.Length < curves.Count) _bindings = new CurveBinding[Math.Max(4, curves.Count)];
        for (int i = 0; i < curves.Count; i++)
            if (!curves[i].Bind(transform, ref _bindings[i], out var problem)) Report(clip.name, problem!);
    }

    private void Apply()
    {
        var clip = _state;
        if (clip == null || _bindings == null) return;
        var curves = clip.curves;
        for (int i = 0; i < curves.Count; i++)
        {
            if (!_bindings[i].valid) continue;
            curves[i].Apply(ref _bindings[i], _time);
            if (!ReferenceEquals(_state, clip)) return; // an activation callback switched states
        }
    }

    private void MarkPlayFrame() => _playFrame = GameEngine.Current?.time.frameCount ?? -1;

    private void Report(string state, string what)
    {
        _reported ??= new HashSet<string>(StringComparer.Ordinal);
        if (!_reported.Add(state + "\n" + what)) return;
        string where = gameObject != null ? gameObject.path : "?";
        GameEngine.Current?.log.Write(LogKind.Error, $"Animator on '{where}': state '{state}' {what}");
    }
}
