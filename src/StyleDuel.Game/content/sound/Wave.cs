namespace StyleDuel.Game.Content.Sound;

/// <summary>Oscillator timbres (band-limited sums of a few harmonics, so nothing aliases or buzzes).</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Soft,
    Brass,
    Bell,
    /// <summary>Keys whose upper partials fade faster than the fundamental.</summary>
    Piano,
    /// <summary>Bass with strong second to fourth harmonics, so it carries on speakers with no low end.</summary>
    Bass,
    /// <summary>Bright plucked string; its brightness fades quickly.</summary>
    Pluck,
    /// <summary>Breathy, nearly pure tone for the counter-melodies.</summary>
    Flute,
}
