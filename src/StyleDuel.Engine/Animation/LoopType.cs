namespace StyleDuel.Engine.Animation;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Every loop runs from the start value to the end value again.</summary>
    Restart,
    /// <summary>Every second loop runs backwards, from the end value to the start value.</summary>
    Yoyo,
    /// <summary>Every loop continues from where the last ended, adding the change once more (a move of +10 moves +10 per loop).</summary>
    Incremental,
}
