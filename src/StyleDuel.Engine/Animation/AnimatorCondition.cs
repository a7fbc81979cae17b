namespace StyleDuel.Engine.Animation;

/// <summary>One test a transition needs to pass: <paramref name="parameter"/> compared as <paramref name="mode"/> says.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold);
