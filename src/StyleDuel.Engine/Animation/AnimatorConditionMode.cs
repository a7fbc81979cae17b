namespace StyleDuel.Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The bool is true, or the trigger is set.</summary>
    If,
    /// <summary>The bool is false.</summary>
    IfNot,
    /// <summary>The int or float is above the threshold.</summary>
    Greater,
    /// <summary>The int or float is below the threshold.</summary>
    Less,
    /// <summary>The int equals the threshold.</summary>
    Equal,
    /// <summary>The int differs from the threshold.</summary>
    NotEqual,
}
