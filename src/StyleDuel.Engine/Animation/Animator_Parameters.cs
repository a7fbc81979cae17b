using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Animation;

/// <summary>
/// Parameter values and transitions. Each animator holds its own values, starting at the controller's
/// defaults; values set while the animator is inactive are kept and apply when it wakes. Disabling the
/// animator resets them to the defaults (with its state), unless <see cref="keepStateOnDisable"/>.
/// <para>Timing: in LateUpdate, after the current state advanced, the any-state transitions and then the current
/// state's are tried in the order authored; the first whose conditions hold (and whose exit time has passed)
/// starts its target state at once, showing its first pose in this frame. At most one transition per frame.
/// A trigger stays set until a transition testing it fires, or <see cref="ResetTrigger"/>.</para>
/// <para>An unknown parameter, or one of another kind, is logged once per animator and name; setting it does
/// nothing and reading it gives the default of the asked kind. Lookups allocate nothing.</para>
/// </summary>
public sealed partial class Animator
{
    // Bools and triggers as 0/1 and ints live in _ints; floats in _floats; both indexed like the controller's parameters.
    [NotCloned] private int[]? _ints;
    [NotCloned] private float[]? _floats;
    [NotCloned] private AnimatorController? _valuesFor;

    public void SetBool(string name, bool value)
    {
        int i = Slot(name, AnimatorControllerParameterType.Bool, "SetBool");
        if (i >= 0) _ints![i] = value ? 1 : 0;
    }

    /// <summary>The bool's value (for a trigger: whether it is set and not yet used).</summary>
    public bool GetBool(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Bool, "GetBool", AnimatorControllerParameterType.Trigger);
        return i >= 0 && _ints![i] != 0;
    }

    public void SetTrigger(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Trigger, "SetTrigger");
        if (i >= 0) _ints![i] = 1;
    }

    public void ResetTrigger(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Trigger, "ResetTrigger");
        if (i >= 0) _ints![i] = 0;
    }

    public void SetInteger(string name, int value)
    {
        int i = Slot(name, AnimatorControllerParameterType.Int, "SetInteger");
        if (i >= 0) _ints![i] = value;
    }

    public int GetInteger(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Int, "GetInteger");
        return i >= 0 ? _ints![i] : 0;
    }

    public void SetFloat(string name, float value)
    {
        int i = Slot(name, AnimatorControllerParameterType.Float, "SetFloat");
        if (i >= 0 && !float.IsNaN(value)) _floats![i] = value;
    }

    public float GetFloat(string name)
    {
        int i = Slot(name, AnimatorControllerParameterType.Float, "GetFloat");
        return i >= 0 ? _floats![i] : 0f;
    }

    protected internal override void OnDisable()
    {
        if (!keepStateOnDisable) _valuesFor = null;
    }

    private void TakeTransition()
    {
        var c = _controller;
        if (c == null || _state == null || c.transitions.Count == 0) return;
        var any = c.anyStateTransitions;
        var own = c.TransitionsFrom(_state.name);
        if (any.Count == 0 && own == null) return;
        EnsureValues(c);
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (!t.canTransitionToSelf && t.to == _state.name) continue;
            if (Holds(t)) { Fire(t); return; }
        }
        if (own == null) return;
        for (int i = 0; i < own.Count; i++)
            if (Holds(own[i])) { Fire(own[i]); return; }
    }

    private bool Holds(AnimatorTransition t)
    {
        // Frame steps summed in float land a hair short of an exact exit time.
        if (t.hasExitTime && StateProgress() < t.exitTime - 1e-5f) return false;
        var conditions = t.conditions;
        var parameters = _controller!.parameters;
        for (int i = 0; i < conditions.Count; i++)
        {
            var cond = conditions[i];
            int p = t.parameterIndices[i];
            float v = parameters[p].type == AnimatorControllerParameterType.Float ? _floats![p] : _ints![p];
            bool ok = cond.mode switch
            {
                AnimatorConditionMode.If => v != 0,
                AnimatorConditionMode.IfNot => v == 0,
                AnimatorConditionMode.Greater => v > cond.threshold,
                AnimatorConditionMode.Less => v < cond.threshold,
                AnimatorConditionMode.Equal => v == cond.threshold,
                _ => v != cond.threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void Fire(AnimatorTransition t)
    {
        var parameters = _controller!.parameters;
        for (int i = 0; i < t.parameterIndices.Length; i++)
        {
            int p = t.parameterIndices[i];
            if (parameters[p].type == AnimatorControllerParameterType.Trigger) _ints![p] = 0;
        }
        if (_controller.TryGetState(t.to, out var clip)) Enter(clip, 0f);
    }

    /// <summary>How far the current state has run, in lengths (a looping state counts its whole loops).</summary>
    private float StateProgress()
    {
        var clip = _state!;
        float d = clip.duration;
        if (d <= 0f) return 1f + _stateLoops;
        return clip.loop ? _stateLoops + _time / d : _time / d;
    }

    private int Slot(string name, AnimatorControllerParameterType kind, string call, AnimatorControllerParameterType? alsoAccepted = null)
    {
        var c = _controller;
        if (c == null) { ReportParameter(name, $"{call}: the animator has no controller"); return -1; }
        int i = c.ParameterIndex(name);
        if (i < 0) { ReportParameter(name, $"{call}: no such parameter"); return -1; }
        var type = c.parameters[i].type;
        if (type != kind && type != alsoAccepted) { ReportParameter(name, $"{call}: the parameter is a {type}"); return -1; }
        EnsureValues(c);
        return i;
    }

    private void EnsureValues(AnimatorController c)
    {
        int n = c.parameters.Count;
        if (ReferenceEquals(_valuesFor, c) && _ints != null && _ints.Length == n) return;
        if (_ints == null || _ints.Length != n) { _ints = new int[n]; _floats = new float[n]; }
        for (int i = 0; i < n; i++)
        {
            var p = c.parameters[i];
            _ints[i] = p.type == AnimatorControllerParameterType.Int ? p.defaultInt : p.defaultBool ? 1 : 0;
            _floats![i] = p.defaultFloat;
        }
        _valuesFor = c;
    }

    private void ReportParameter(string name, string what)
    {
        _reported ??= new HashSet<string>(StringComparer.Ordinal);
        if (!_reported.Add("parameter\n" + name + "\n" + what)) return;
        string where = gameObject != null ? gameObject.path : "?";
        GameEngine.Current?.log.Write(LogKind.Error, $"Animator on '{where}': parameter '{name}': {what}");
    }
}
