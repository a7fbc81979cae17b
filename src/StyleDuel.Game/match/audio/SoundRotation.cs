using StyleDuel.Engine;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Match.Audio;

/// <summary>The one rule every rotating sound pool plays by: the next source of the rotation, unless the last accepted play was too recent.</summary>
public static class SoundRotation
{
    /// <summary>
    /// Plays source <paramref name="index"/> and moves the rotation on (0, 1, 2, 0, …), unless the last accepted
    /// play was no more than <paramref name="minInterval"/> seconds of game time ago; then the request is dropped.
    /// </summary>
    public static void Play(AudioSource[] sources, int length, float minInterval, ref int index, ref float lastPlay)
    {
        if (length <= 0) return;
        float now = Time.time;
        if (now - lastPlay <= minInterval) return;
        lastPlay = now;
        var source = index < sources.Length ? sources[index] : null;
        if (source) source!.Play();
        index = (index + 1) % length;
    }
}
