namespace StyleDuel.Engine.Animation;

/// <summary>A value at a time (seconds into the clip); <see cref="ease"/> shapes the way to the next key.</summary>
public readonly record struct Keyframe<T>(float time, T value, KeyEase ease = KeyEase.Linear);
