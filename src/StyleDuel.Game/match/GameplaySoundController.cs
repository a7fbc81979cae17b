using StyleDuel.Engine;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Stand-in for the gameplay sound player until the match branch provides it.</summary>
public sealed class GameplaySoundController : MonoBehaviour
{
    private static readonly InstanceSlot<GameplaySoundController> _instance = new();
    public static GameplaySoundController? instance { get => _instance.Get(); set => _instance.Set(value); }
    public readonly List<GameplayAudioLibrary> played = new();

    protected override void Awake() => instance = this;

    public void playFromPool(GameplayAudioLibrary audioType) => played.Add(audioType);
}
