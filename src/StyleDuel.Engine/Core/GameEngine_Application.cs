namespace StyleDuel.Engine;

public sealed partial class GameEngine
{
    private bool? _pendingFocus, _pendingPause;
    private bool _dispatchingAppState;
    private readonly List<Behaviour> _appStateListeners = new(64);

    /// <summary>
    /// The host reports that the window gained or lost the input focus. Applied at once between frames; asked
    /// during a frame (or from one of these callbacks) it is applied at the start of the next frame. When the
    /// state really changes, <see cref="Platform.ApplicationState.isFocused"/> follows and every active, enabled
    /// behaviour gets <see cref="Behaviour.OnApplicationFocus"/> in hierarchy order; repeating the present state
    /// raises nothing.
    /// </summary>
    public void SetFocus(bool hasFocus)
    {
        _pendingFocus = hasFocus;
        if (!_inFrame && !_dispatchingAppState) ApplyApplicationState();
    }

    /// <summary>
    /// The host reports that the application was minimised or hidden (true) or restored (false). Timing and
    /// duplicates as for <see cref="SetFocus"/>; behaviours get <see cref="Behaviour.OnApplicationPause"/> and
    /// <see cref="Platform.ApplicationState.isPaused"/> follows. Frames and time go on as the host ticks them.
    /// </summary>
    public void SetPaused(bool paused)
    {
        _pendingPause = paused;
        if (!_inFrame && !_dispatchingAppState) ApplyApplicationState();
    }

    /// <summary>
    /// Both at once, for a host that reads its window each frame and passes what it sees: only real changes are
    /// raised, a lost focus before a pause change and a regained focus after it (minimising reads focus lost, then
    /// paused; restoring reads unpaused, then focus regained). Timing as for <see cref="SetFocus"/>.
    /// </summary>
    public void SetApplicationState(bool hasFocus, bool paused)
    {
        _pendingFocus = hasFocus;
        _pendingPause = paused;
        if (!_inFrame && !_dispatchingAppState) ApplyApplicationState();
    }

    /// <summary>
    /// Applies the reported focus and pause. With both waiting, a lost focus goes before the pause and a returning
    /// focus after it, so leaving reads focus-then-pause and coming back reads pause-then-focus.
    /// </summary>
    private void ApplyApplicationState()
    {
        if (_pendingFocus == null && _pendingPause == null) return;
        var focus = _pendingFocus;
        var pause = _pendingPause;
        _pendingFocus = _pendingPause = null;
        if (focus == false) ChangeFocus(false);
        if (pause is bool p) ChangePause(p);
        if (focus == true) ChangeFocus(true);
    }

    private void ChangeFocus(bool hasFocus)
    {
        if (application.isFocused == hasFocus) return;
        application.isFocused = hasFocus;
        Dispatch("OnApplicationFocus", hasFocus ? static b => b.OnApplicationFocus(true) : static b => b.OnApplicationFocus(false));
    }

    private void ChangePause(bool paused)
    {
        if (application.isPaused == paused) return;
        application.isPaused = paused;
        Dispatch("OnApplicationPause", paused ? static b => b.OnApplicationPause(true) : static b => b.OnApplicationPause(false));
    }

    private void Dispatch(string what, Action<Behaviour> callback)
    {
        // Collected first: a callback may activate, create or destroy objects; those it switches off are skipped.
        var list = _appStateListeners;
        list.Clear();
        var loaded = scenes.loadedScenes;
        for (int s = 0; s <= loaded.Count; s++)
        {
            var roots = (s < loaded.Count ? loaded[s] : scenes.persistentScene)._roots;
            for (int r = 0; r < roots.Count; r++) CollectLive(roots[r], list);
        }
        _dispatchingAppState = true;
        try
        {
            for (int i = 0; i < list.Count; i++)
                if (list[i]._liveEnabled && !list[i]._destroyed) Call(list[i], what, callback);
        }
        finally
        {
            _dispatchingAppState = false;
            list.Clear();
        }
    }

    private static void CollectLive(GameObject go, List<Behaviour> into)
    {
        if (go._destroyed || !go._activeInHierarchy) return;
        var comps = go._components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour { _liveEnabled: true, _destroyed: false } b) into.Add(b);
        var children = go.transform._children;
        for (int i = 0; i < children.Count; i++) CollectLive(children[i].gameObject, into);
    }
}
