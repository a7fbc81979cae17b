namespace StyleDuel.Engine.Animation;

/// <summary>How a keyed value travels from one key to the next.</summary>
public enum KeyEase
{
    Linear,
    /// <summary>Starts slow, arrives fast.</summary>
    EaseIn,
    /// <summary>Starts fast, settles into the next key.</summary>
    EaseOut,
    /// <summary>Slow at both keys.</summary>
    Smooth,
    /// <summary>Keeps this key's value until the next key's time, then jumps.</summary>
    Hold,
}
