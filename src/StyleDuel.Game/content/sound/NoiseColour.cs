namespace StyleDuel.Game.Content.Sound;

/// <summary>The filter of a noise burst: its kind, corner or centre (Hz), resonance, and where it sweeps to
/// by the burst's end (0: it stays).</summary>
internal readonly record struct NoiseColour(NoiseFilter mode, float freq, float q, float freqEnd = 0);
