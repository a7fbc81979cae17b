namespace StyleDuel.Engine.Animation;

/// <summary>A named value declared on an <see cref="AnimatorController"/>; each animator holds its own copy.</summary>
public sealed record AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultFloat, int defaultInt, bool defaultBool);
