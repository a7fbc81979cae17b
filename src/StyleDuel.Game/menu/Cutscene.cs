using StyleDuel.Engine;

namespace StyleDuel.Game.Menu;

/// <summary>One authored cut-scene step; only <see cref="cutscene"/> is used.</summary>
public sealed class Cutscene
{
    public int checkpoint;
    public float waittime;
    public GameObject? cutscene;
}
