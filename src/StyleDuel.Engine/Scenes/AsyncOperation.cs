namespace StyleDuel.Engine.Scenes;

/// <summary>
/// A background scene load or unload. For a load <see cref="progress"/> climbs to 0.9 over a few frames, then
/// waits while <see cref="allowSceneActivation"/> is false; on activation the scene is built and progress becomes
/// 1. An unload is done, and completes, at the start of the next frame.
/// </summary>
public sealed class AsyncOperation
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public event Action<AsyncOperation>? completed;
    internal void Complete() { progress = 1f; isDone = true; completed?.Invoke(this); }
}
