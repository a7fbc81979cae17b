namespace StyleDuel.Engine.Audio;

/// <summary>Keeps the live audio sources and forwards their requests to the backend.</summary>
public sealed class AudioSystem
{
    public IAudioBackend backend { get; set; }
    internal readonly List<AudioSource> sources = new();
    /// <summary>Master volume applied to every voice (0..1).</summary>
    public float masterVolume = 1f;

    public AudioSystem(IAudioBackend backend) { this.backend = backend; }

    internal void Update(GameEngine engine)
    {
        for (int i = 0; i < sources.Count; i++) sources[i].Tick(engine.time.unscaledDeltaTime);
        backend.Update();
    }

    public void StopAll()
    {
        foreach (var s in sources.ToArray()) s.Stop();
    }
}
