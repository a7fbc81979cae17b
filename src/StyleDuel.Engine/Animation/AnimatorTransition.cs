namespace StyleDuel.Engine.Animation;

/// <summary>
/// A move from one state (or from any state) to another, taken when all its conditions hold and, with an
/// exit time, once the state has run that far (normalized: 1 = one length; a looping state counts its loops).
/// Built through <see cref="AnimatorController.Transition"/>; authored data shared by every animator.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();
    internal int[] parameterIndices = Array.Empty<int>();

    internal AnimatorTransition(string? from, string to) { this.from = from; this.to = to; }

    /// <summary>The source state; null for a transition from any state.</summary>
    public string? from { get; }
    public string to { get; }
    public bool hasExitTime { get; private set; }
    public float exitTime { get; private set; }
    /// <summary>An any-state transition also fires while its target is already the current state.</summary>
    public bool canTransitionToSelf { get; private set; }
    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    /// <summary>Needs the bool to be true, or the trigger to be set (the trigger is cleared when this fires).</summary>
    public AnimatorTransition If(string parameter) => Add(AnimatorConditionMode.If, parameter, 0f);

    /// <summary>Needs the bool to be false.</summary>
    public AnimatorTransition IfNot(string parameter) => Add(AnimatorConditionMode.IfNot, parameter, 0f);

    public AnimatorTransition Greater(string parameter, float threshold) => Add(AnimatorConditionMode.Greater, parameter, threshold);
    public AnimatorTransition Less(string parameter, float threshold) => Add(AnimatorConditionMode.Less, parameter, threshold);
    public AnimatorTransition EqualTo(string parameter, int value) => Add(AnimatorConditionMode.Equal, parameter, value);
    public AnimatorTransition NotEqualTo(string parameter, int value) => Add(AnimatorConditionMode.NotEqual, parameter, value);

    /// <summary>Waits until the source state has run <paramref name="normalizedTime"/> of its length.</summary>
    public AnimatorTransition ExitTime(float normalizedTime)
    {
        hasExitTime = true;
        exitTime = Math.Max(0f, normalizedTime);
        return this;
    }

    public AnimatorTransition ToSelf() { canTransitionToSelf = true; return this; }

    private AnimatorTransition Add(AnimatorConditionMode mode, string parameter, float threshold)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter ?? "", threshold));
        return this;
    }
}
