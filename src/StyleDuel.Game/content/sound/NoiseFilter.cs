namespace StyleDuel.Game.Content.Sound;

/// <summary>How a noise burst is coloured before the fixed top low-pass.</summary>
internal enum NoiseFilter
{
    LowPass,
    BandPass,
    HighPass,
}
