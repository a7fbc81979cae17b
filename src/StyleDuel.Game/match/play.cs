#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Game.Match;

/// <summary>Starts its audio source when the scene starts.</summary>
public sealed class play : MonoBehaviour
{
    public AudioSource? playthis;

    protected override void Start() => playthis?.Play();
}
