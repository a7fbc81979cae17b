namespace StyleDuel.Engine.Animation;

/// <summary>The kind of value an animator parameter holds.</summary>
public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that a transition testing it clears when it fires.</summary>
    Trigger,
}
