using System.Collections.Concurrent;
using System.Reflection;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine;

public sealed partial class GameEngine
{
    private readonly List<Behaviour?> _updaters = new(256);
    private readonly List<Behaviour?> _lateUpdaters = new(64);
    private readonly List<Behaviour> _pendingStart = new(64);
    private readonly List<Action> _frameEndActions = new();
    private static readonly ConcurrentDictionary<Type, (bool update, bool late)> OverrideCache = new();
    private bool _inFrame;

    /// <summary>True while <see cref="Tick"/> runs (false between frames, when hosts draw).</summary>
    public bool inFrame => _inFrame;
    private bool _quitting;

    /// <summary>Raised after the draw list of a frame is complete (hosts draw it; tests inspect it).</summary>
    public event Action? frameRendered;

    /// <summary>Told where each <see cref="FramePhase"/> of <see cref="Tick"/> starts (a bench host times them).</summary>
    public Action<FramePhase>? phaseStarted;

    /// <summary>
    /// Runs one frame: time, focus and pause reported during the last frame, pending scene load, Start of new behaviours, input events, Update, timed calls,
    /// coroutines, LateUpdate, layout and draw list, end-of-frame routines, destroys, preference autosave.
    /// </summary>
    public void Tick(float rawDeltaSeconds)
    {
        t_current = this;
        _inFrame = true;
        time.Advance(rawDeltaSeconds);
        ApplyApplicationState();
        input.BeginFrame();
        scenes.ProcessPending();
        RunStarts();
        ui.ProcessInput(this);
        RunUpdates(_updaters, late: false);
        invokes.Run();
        coroutines.RunFrame();
        RunStarts();
        RunUpdates(_lateUpdaters, late: true);
        tweens.Update(time.deltaTime, time.unscaledDeltaTime);
        audio.Update(this);
        renderer.Build(this);
        phaseStarted?.Invoke(FramePhase.Update);
        frameRendered?.Invoke();
        coroutines.RunEndOfFrame();
        for (int i = 0; i < _frameEndActions.Count; i++) _frameEndActions[i]();
        _frameEndActions.Clear();
        FlushDestroys();
        prefs.Tick(time.unscaledDeltaTime);
        _inFrame = false;
        if (application.quitRequested && !_quitting) Quit();
    }

    /// <summary>Runs <paramref name="action"/> once at the end of the current frame.</summary>
    public void AtEndOfFrame(Action action) => _frameEndActions.Add(action);

    /// <summary>Calls OnApplicationQuit on every live behaviour and saves the preferences (once).</summary>
    public void Quit()
    {
        if (_quitting) return;
        _quitting = true;
        foreach (var s in AllScenes())
            foreach (var r in s._roots.ToArray())
                foreach (var b in r.GetComponentsInChildren<Behaviour>(includeInactive: true))
                    if (b._awoken && !b._destroyed) Call(b, "OnApplicationQuit", static x => x.OnApplicationQuit());
        try { prefs.Save(); }
        catch (Exception e) { log.Write(LogKind.Error, $"saving preferences on quit failed: {e.Message}"); }
        application.hasQuit = true;
    }

    private void RunStarts()
    {
        // Starts may enable more behaviours; those start in this same pass, before any of their Updates.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            b._startQueued = false;
            if (b._started || b._destroyed || !b._liveEnabled) continue;
            b._started = true;
            Call(b, "Start", static x => x.Start());
        }
        _pendingStart.Clear();
    }

    private void RunUpdates(List<Behaviour?> list, bool late)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b is null || !b._started || !b._liveEnabled) continue;
            if (late) Call(b, "LateUpdate", static x => x.LateUpdate());
            else Call(b, "Update", static x => x.Update());
        }
        // Drop holes left by behaviours that were disabled or destroyed.
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var b = list[r];
            if (b is null) continue;
            list[w++] = b;
        }
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
    }

    private void Register(Behaviour b)
    {
        if (!b._started && !b._startQueued) { b._startQueued = true; _pendingStart.Add(b); }
        if (b._registered) return;
        b._registered = true;
        var (upd, late) = OverrideCache.GetOrAdd(b.GetType(), FindOverrides);
        if (upd) _updaters.Add(b);
        if (late) _lateUpdaters.Add(b);
    }

    private void Unregister(Behaviour b)
    {
        if (!b._registered) return;
        b._registered = false;
        int i = _updaters.IndexOf(b);
        if (i >= 0) _updaters[i] = null;
        i = _lateUpdaters.IndexOf(b);
        if (i >= 0) _lateUpdaters[i] = null;
    }

    private static (bool, bool) FindOverrides(Type t)
    {
        const BindingFlags F = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool upd = t.GetMethod("Update", F, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
        bool late = t.GetMethod("LateUpdate", F, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
        return (upd, late);
    }

    /// <summary>Invokes a callback, logging any exception with the object's path so the frame goes on.</summary>
    internal void Call(Behaviour b, string what, Action<Behaviour> callback)
    {
        try { callback(b); }
        catch (Exception e) { LogCallbackException(b, what, e); }
    }

    internal void LogCallbackException(Component c, string what, Exception e)
    {
        string path = c.gameObject != null ? c.gameObject.path : "?";
        log.Write(LogKind.Exception, $"{c.GetType().Name}.{what} on '{path}' threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }
}
