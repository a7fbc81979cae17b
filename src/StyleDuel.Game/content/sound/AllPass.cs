namespace StyleDuel.Game.Content.Sound;

/// <summary>
/// Schroeder all-pass stage: w[n] = x[n] + g·w[n−D], y[n] = w[n−D] − g·w[n]. Its gain is one at every
/// frequency; it only smears the phase, which thickens a reverb's echo density without colouring it.
/// </summary>
internal sealed class AllPass
{
    private readonly float[] _line;
    private readonly float _g;
    private int _index;

    public AllPass(int delay, float g) { _line = new float[delay]; _g = g; }

    public float Process(float x)
    {
        float delayed = _line[_index];
        float w = x + _g * delayed;
        _line[_index] = w;
        if (++_index == _line.Length) _index = 0;
        return delayed - _g * w;
    }
}
