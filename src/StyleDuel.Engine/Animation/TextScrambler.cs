namespace StyleDuel.Engine.Animation;

/// <summary>Builds the intermediate strings of a text reveal; keeps one buffer so each step allocates only its string.</summary>
internal sealed class TextScrambler
{
    private readonly string _final;
    private readonly bool[] _isTag;
    private readonly int _visible;
    private readonly char[] _buffer;

    public TextScrambler(string finalText, bool richText)
    {
        _final = finalText;
        _isTag = new bool[finalText.Length];
        _buffer = new char[finalText.Length];
        for (int i = 0; i < finalText.Length; i++)
        {
            int close = richText && finalText[i] == '<' ? finalText.IndexOf('>', i + 1) : -1;
            if (close > i)
            {
                for (int k = i; k <= close; k++) _isTag[k] = true;
                i = close;
                continue;
            }
            _visible++;
        }
    }

    /// <summary>The text at progress <paramref name="progress"/> (0..1; 1 and beyond give the final text).</summary>
    public string Build(float progress, EngineRandom rng)
    {
        if (progress >= 1f) return _final;
        int settled = (int)(Math.Max(0f, progress) * _visible);
        int seen = 0;
        for (int i = 0; i < _final.Length; i++)
        {
            char c = _final[i];
            if (_isTag[i]) { _buffer[i] = c; continue; }
            if (seen++ < settled || char.IsWhiteSpace(c)) _buffer[i] = c;
            else if (char.IsAsciiDigit(c)) _buffer[i] = (char)('0' + rng.Range(0, 10));
            else _buffer[i] = ' ';
        }
        return new string(_buffer);
    }
}
