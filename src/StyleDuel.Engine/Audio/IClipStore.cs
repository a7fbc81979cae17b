namespace StyleDuel.Engine.Audio;

/// <summary>Keeps clips that take long to make (the synthesised music) between runs.</summary>
public interface IClipStore
{
    /// <summary>The clip kept under <paramref name="name"/>, or null when there is none (or it does not read back whole).</summary>
    AudioClip? Load(string name);

    /// <summary>Keeps <paramref name="clip"/> under its name; a failure only means it is made again next time.</summary>
    void Save(AudioClip clip);
}
