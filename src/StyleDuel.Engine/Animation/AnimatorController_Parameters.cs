/*
 * Holds a controller's typed parameters and transitions, checking them as they are added. Bool,
 * Trigger, Int and Float all go through Parameter, which gives each name a slot in one list.
 * Transition and AnyStateTransition both go through Build, which resolves condition names to those
 * slots, and then file the result under its source state or in the any-state list.
 */
namespace StyleDuel.Engine.Animation;

// Parameters and the transitions that test them. Declare parameters and states first; a transition naming a
// missing state or parameter, or testing a parameter in a way its kind does not allow, throws when added.
public sealed partial class AnimatorController
{
    private readonly List<AnimatorControllerParameter> _parameters = new();
    /// <summary>
    /// Maps a name to its position in _parameters. Entries are only ever appended, so a slot stored
    /// in a transition stays valid.
    /// </summary>
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly List<AnimatorTransition> _anyStateTransitions = new();
    /// <summary>
    /// Has an entry only for states with at least one transition of their own.
    /// </summary>
    private readonly Dictionary<string, List<AnimatorTransition>> _transitionsFrom = new(StringComparer.Ordinal);

    public IReadOnlyList<AnimatorControllerParameter> parameters => _parameters;
    /// <summary>Every transition in the order added (any-state ones included).</summary>
    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    public AnimatorController Bool(string name, bool defaultValue = false) =>
        Parameter(new(name, AnimatorControllerParameterType.Bool, 0f, 0, defaultValue));

    public AnimatorController Trigger(string name) =>
        Parameter(new(name, AnimatorControllerParameterType.Trigger, 0f, 0, false));

    public AnimatorController Int(string name, int defaultValue = 0) =>
        Parameter(new(name, AnimatorControllerParameterType.Int, 0f, defaultValue, false));

    public AnimatorController Float(string name, float defaultValue = 0f) =>
        Parameter(new(name, AnimatorControllerParameterType.Float, defaultValue, 0, false));

    /// <summary>
    /// Adds a transition from state <paramref name="from"/> to <paramref name="to"/>; <paramref name="build"/>
    /// sets its conditions and exit time. Transitions of a state are tried in the order added.
    /// </summary>
    public AnimatorController Transition(string from, string to, Action<AnimatorTransition> build)
    {
        // Checked before Build, so a bad source throws without running the callback.
        if (!HasState(from)) throw new ArgumentException($"transition from missing state '{from}'", nameof(from));
        var t = Build(from, to, build);
        if (!_transitionsFrom.TryGetValue(from, out var list)) _transitionsFrom[from] = list = new List<AnimatorTransition>();
        list.Add(t);
        return this;
    }

    /// <summary>Adds a transition taken from whichever state is current; these are tried before the state's own.</summary>
    public AnimatorController AnyStateTransition(string to, Action<AnimatorTransition> build)
    {
        // The null source is what marks an any-state transition.
        _anyStateTransitions.Add(Build(null, to, build));
        return this;
    }

    public bool HasParameter(string name) => name != null && _parameterIndex.ContainsKey(name);

    /// <summary>
    /// Returns -1 for a null or unknown name, which Build turns into an exception.
    /// </summary>
    internal int ParameterIndex(string name) => name != null && _parameterIndex.TryGetValue(name, out int i) ? i : -1;

    /// <summary>
    /// This is the live list, not a copy; adding to it directly would skip the checks in Build.
    /// </summary>
    internal List<AnimatorTransition> anyStateTransitions => _anyStateTransitions;

    /// <summary>
    /// Null, not an empty list, when the state has no transitions of its own.
    /// </summary>
    internal List<AnimatorTransition>? TransitionsFrom(string state) =>
        _transitionsFrom.TryGetValue(state, out var list) ? list : null;

    private AnimatorController Parameter(AnimatorControllerParameter p)
    {
        if (string.IsNullOrEmpty(p.name)) throw new ArgumentException("a parameter needs a name");
        // Count is read before the append, so the first parameter gets slot 0 and the next slot 1.
        // A duplicate throws before the list changes, keeping map and list in step. All kinds
        // share one set of names, compared case-sensitively.
        if (!_parameterIndex.TryAdd(p.name, _parameters.Count)) throw new ArgumentException($"parameter '{p.name}' is defined twice");
        _parameters.Add(p);
        return this;
    }

    private AnimatorTransition Build(string? from, string to, Action<AnimatorTransition> build)
    {
        if (!HasState(to)) throw new ArgumentException($"transition to missing state '{to}'", nameof(to));
        var t = new AnimatorTransition(from, to);
        // The callback fills in the conditions, so the checks have to follow it. A null callback
        // leaves none and fails the next test.
        build?.Invoke(t);
        string what = $"transition {from ?? "(any state)"} -> {to}";
        // With neither, nothing would hold the transition back and it could fire at once.
        if (t.conditions.Count == 0 && !t.hasExitTime) throw new ArgumentException($"{what} needs a condition or an exit time");
        // Runs parallel to the conditions: indices[i] is the slot for conditions[i]. With
        // parameters "a" and "b" declared in that order, a single test on "b" gives [1].
        // Conditions added after the callback returns get no slot.
        var indices = new int[t.conditions.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            var c = t.conditions[i];
            int index = ParameterIndex(c.parameter);
            if (index < 0) throw new ArgumentException($"{what} tests missing parameter '{c.parameter}'");
            if (!Fits(c.mode, _parameters[index].type))
                throw new ArgumentException($"{what} cannot test {_parameters[index].type} parameter '{c.parameter}' with {c.mode}");
            indices[i] = index;
        }
        // Reached only when every condition has passed, so a rejected transition is never
        // recorded.
        t.parameterIndices = indices;
        _transitions.Add(t);
        return t;
    }

    /// <summary>
    /// IfNot refuses triggers. Equal and NotEqual land in the last arm and accept only Int, so a
    /// Float has to be tested with Greater or Less.
    /// </summary>
    private static bool Fits(AnimatorConditionMode mode, AnimatorControllerParameterType type) => mode switch
    {
        AnimatorConditionMode.If => type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger,
        AnimatorConditionMode.IfNot => type == AnimatorControllerParameterType.Bool,
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorControllerParameterType.Int or AnimatorControllerParameterType.Float,
        _ => type == AnimatorControllerParameterType.Int,
    };
}
