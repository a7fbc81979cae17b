using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>The category buttons that can be hidden when a level has no items for them.</summary>
public sealed class DisableButtonsWithZeroItems : MonoBehaviour
{
    private static readonly InstanceSlot<DisableButtonsWithZeroItems> _instance = new();
    public static DisableButtonsWithZeroItems? instance { get => _instance.Get(); set => _instance.Set(value); }

    public GameObject? bracelet, dress, earrings, eyebrows, scarf, eyelashes, eyeshadow, hair, headaccessory, lens, lipstick,
        necklace, nosepins, shoes, blush;

    protected override void Awake() => instance = this;
}
