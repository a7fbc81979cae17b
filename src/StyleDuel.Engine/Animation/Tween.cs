using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Animation;

/// <summary>
/// A value animated over time, advanced by <see cref="TweenRunner"/> once per frame after LateUpdate, on
/// scaled time unless <see cref="SetUpdate"/> says otherwise. The start value is read when the tween starts
/// (after its delay). The step that reaches the end applies the exact end value, then OnComplete runs once.
/// A tween bound to an engine object stops (without completing) when that object is destroyed.
/// With loops, OnStepComplete runs each time a loop ends (the end value of that loop applied first), the last
/// loop's before OnComplete. An ease not set explicitly is the runner's <see cref="TweenRunner.defaultEase"/>
/// at the moment the tween is created.
/// </summary>
public partial class Tween
{
    // Frame steps summed in float land a hair short of the duration; this much early still counts as the end.
    private const float EndTolerance = 1e-5f;

    internal object? target;
    internal bool finished;
    internal bool ignoreTimeScale;
    private readonly float _duration;
    private readonly Action<float> _apply;
    private readonly Action? _capture;
    private float _delay, _elapsed;
    private Ease _ease = Ease.Linear;
    private bool _easeSet;
    private int _loops = 1, _loopsDone;
    private LoopType _loopType;
    private bool _started;
    private Action? _onComplete, _onUpdate, _onStepComplete;

    /// <param name="apply">Receives the eased progress (0 = start value, 1 = end value; may overshoot; an incremental loop adds its loop number).</param>
    /// <param name="capture">Runs once when the tween starts, to read the start value.</param>
    protected Tween(object? target, float duration, Action<float> apply, Action? capture = null)
    {
        this.target = target;
        _duration = float.IsNaN(duration) ? 0f : Math.Max(0f, duration);
        _apply = apply;
        _capture = capture;
    }

    public float duration => _duration;
    /// <summary>Still running (not completed, not killed).</summary>
    public bool isActive => !finished;
    /// <summary>Reached its end (OnComplete has run).</summary>
    public bool isComplete { get; private set; }

    public Tween SetEase(Ease ease) { _ease = ease; _easeSet = true; return this; }

    /// <summary>The ease used when none was set explicitly (the runner applies its default on creation).</summary>
    internal void UseDefaultEase(Ease ease) { if (!_easeSet) _ease = ease; }

    /// <summary>Waits this many seconds (on the tween's clock) before starting.</summary>
    public Tween SetDelay(float seconds) { _delay = Math.Max(0f, seconds); return this; }

    /// <summary>Plays <paramref name="loops"/> times in total (-1 = forever). With <paramref name="yoyo"/> every
    /// second loop runs backwards, so an even count ends at the start value.</summary>
    public Tween SetLoops(int loops, bool yoyo = false) => SetLoops(loops, yoyo ? LoopType.Yoyo : LoopType.Restart);

    /// <summary>Plays <paramref name="loops"/> times in total (-1 = forever), each loop started as <paramref name="loopType"/> says.</summary>
    public Tween SetLoops(int loops, LoopType loopType)
    {
        _loops = loops < 0 ? -1 : Math.Max(1, loops);
        _loopType = loopType;
        return this;
    }

    /// <summary>Loops completed so far.</summary>
    public int completedLoops => _loopsDone;

    /// <summary>True: runs on unscaled time (keeps going while the game is paused).</summary>
    public Tween SetUpdate(bool ignoreTimeScale) { this.ignoreTimeScale = ignoreTimeScale; return this; }

    /// <summary>Binds the tween to an object so <see cref="TweenRunner.Kill"/> and its destruction stop it.</summary>
    public Tween SetTarget(object? newTarget) { target = newTarget; return this; }

    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    /// <summary>Runs after every step that applied a value (including the last).</summary>
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }

    /// <summary>Runs each time a loop ends (once per loop, also for a tween without loops), before OnComplete.</summary>
    public Tween OnStepComplete(Action action) { _onStepComplete += action; return this; }

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to the end value and runs OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (finished) return;
        if (complete)
        {
            if (!_started) Start();
            Finish();
        }
        finished = true;
    }

    internal void Step(float dt)
    {
        if (finished) return;
        if (target is EngineObject eo && eo._destroyed) { finished = true; return; }
        _elapsed += dt;
        if (_elapsed < _delay) return;
        if (!_started) Start();
        float local = _elapsed - _delay;
        float total = _loops < 0 ? float.PositiveInfinity : _duration * _loops;
        if (_duration <= 0f || local >= total - EndTolerance) { Finish(); return; }
        int loop = (int)(local / _duration);
        if (loop > _loopsDone)
        {
            // A step across a loop boundary lands that loop's end value before the next loop starts.
            ApplyAt(loop - 1, 1f);
            CompleteLoopsUpTo(loop);
            if (finished) return;
        }
        ApplyAt(loop, (local - loop * _duration) / _duration);
        RunCallback(_onUpdate, "update");
    }

    private void CompleteLoopsUpTo(int loops)
    {
        while (_loopsDone < loops && !finished)
        {
            _loopsDone++;
            RunCallback(_onStepComplete, "step completion");
        }
    }

    private void Start()
    {
        _started = true;
        _capture?.Invoke();
    }

    private void Finish()
    {
        // An endless tween completed by Kill ends the loop it is in.
        int last = _loops < 0 ? _loopsDone : _loops - 1;
        ApplyAt(last, 1f);
        finished = true;
        isComplete = true;
        RunCallback(_onUpdate, "update");
        while (_loopsDone <= last)
        {
            _loopsDone++;
            RunCallback(_onStepComplete, "step completion");
        }
        RunCallback(_onComplete, "completion");
    }

    private void ApplyAt(int loop, float t)
    {
        switch (_loopType)
        {
            case LoopType.Yoyo:
                _apply(Easing.Evaluate(_ease, (loop & 1) == 0 ? t : 1f - t));
                break;
            case LoopType.Incremental:
                _apply(loop + Easing.Evaluate(_ease, t));
                break;
            default:
                _apply(Easing.Evaluate(_ease, t));
                break;
        }
    }

    private void RunCallback(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e, $"tween {what} callback on '{DescribeTarget()}'"); }
    }

    internal string DescribeTarget() => target switch
    {
        Component c when c.gameObject != null => c.gameObject.path,
        GameObject go => go.path,
        null => "no target",
        _ => target.GetType().Name,
    };
}
