namespace StyleDuel.Game.Content.Sound;

/// <summary>Feedback comb with a one-pole low-pass in its loop, so high frequencies die first as in a room.</summary>
internal sealed class DampedComb
{
    private readonly float[] _line;
    private readonly float _feedback, _damp;
    private float _store;
    private int _index;

    public DampedComb(int delay, float feedback, float damp) { _line = new float[delay]; _feedback = feedback; _damp = damp; }

    public float Process(float x)
    {
        float y = _line[_index];
        _store = y * (1 - _damp) + _store * _damp;
        _line[_index] = x + _store * _feedback;
        if (++_index == _line.Length) _index = 0;
        return y;
    }
}
