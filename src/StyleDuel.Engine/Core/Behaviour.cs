using System.Collections;
using StyleDuel.Engine.Scheduling;

namespace StyleDuel.Engine;

/// <summary>
/// A component with a lifecycle. Call order:
/// <list type="number">
/// <item><c>Awake</c> once, when the object is first active in the hierarchy (for scene content: after the
/// whole scene was built, in hierarchy order).</item>
/// <item><c>OnEnable</c> each time the behaviour becomes enabled and active (right after Awake the first time).</item>
/// <item><c>Start</c> once, at the beginning of the first frame in which it is enabled, before its first Update
/// (so after every Awake of the scene).</item>
/// <item><c>Update</c> each frame while enabled and active, then timed calls and coroutines, then <c>LateUpdate</c>.</item>
/// <item><c>OnDisable</c> on deactivation or disabling; <c>OnDestroy</c> at the end of the frame it is destroyed in
/// (only if it had woken).</item>
/// <item><c>OnApplicationQuit</c> on every live behaviour when the application quits.</item>
/// <item><c>OnApplicationFocus(hasFocus)</c> and <c>OnApplicationPause(paused)</c> on every active, enabled behaviour
/// when the host reports a change (<see cref="GameEngine.SetFocus"/>, <see cref="GameEngine.SetPaused"/>): at once
/// between frames, else at the start of the next frame. Minimising reads focus lost, then paused; restoring reads
/// unpaused, then focus regained.</item>
/// </list>
/// An exception thrown by a callback is logged with the object path; other behaviours and the frame go on.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool _awoken, _started, _liveEnabled, _startQueued, _registered;
    internal long _enableSerial;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameEngine.Current?.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && gameObject != null && gameObject.activeInHierarchy && !_destroyed;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationQuit() { }
    /// <summary>The window gained or lost the input focus (active, enabled behaviours; between frames or at a frame's start).</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    /// <summary>The application was minimised or hidden (true) or restored (false); timing as for <see cref="OnApplicationFocus"/>.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal override void OnCloned(CloneMap map)
    {
        _awoken = _started = _liveEnabled = _startQueued = _registered = false;
        base.OnCloned(map);
    }

    // ---- scheduling ----

    /// <summary>Starts a routine now: it runs until its first yield within this call. Stops when the object is
    /// deactivated or destroyed. Returns null (and logs) if the object is inactive.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => GameEngine.Require().coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => GameEngine.Current?.coroutines.Stop(routine);
    public void StopCoroutine(IEnumerator routine) => GameEngine.Current?.coroutines.Stop(this, routine);
    public void StopAllCoroutines() => GameEngine.Current?.coroutines.StopAll(this);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> scaled seconds.</summary>
    public void Invoke(string methodName, float time) => GameEngine.Require().invokes.Add(this, methodName, time, -1f);

    /// <summary>Calls the method after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        GameEngine.Require().invokes.Add(this, methodName, time, repeatRate);

    public void CancelInvoke() => GameEngine.Current?.invokes.Cancel(this, null);
    public void CancelInvoke(string methodName) => GameEngine.Current?.invokes.Cancel(this, methodName);
    public bool IsInvoking() => GameEngine.Current?.invokes.IsInvoking(this, null) ?? false;
    public bool IsInvoking(string methodName) => GameEngine.Current?.invokes.IsInvoking(this, methodName) ?? false;
}
