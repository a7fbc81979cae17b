using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Stand-in for the match controller until the match branch provides it (only what the wardrobe reads).</summary>
public sealed class GameController : MonoBehaviour
{
    private static readonly InstanceSlot<GameController> _instance = new();
    public static GameController? instance { get => _instance.Get(); set => _instance.Set(value); }

    public GameObject? BuyPanel, notEnoughCoinsBuyPanel;
    public Button? BuyPanelCrossBtn;
    public Text? BuyPanelCoinsText, coinsText;
    public Sprite? defaultFacePreset;

    protected override void Awake() => instance = this;

    public void getCoins()
    {
        if (coinsText != null) coinsText.text = (Menu.DataController.instance?.coins ?? 0).ToString();
    }
}
