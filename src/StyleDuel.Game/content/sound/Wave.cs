namespace StyleDuel.Game.Content.Sound;

/// <summary>Oscillator timbres (band-limited sums of a few harmonics, so nothing aliases or buzzes).</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Soft,
    Brass,
    Bell,
    Piano,
}
