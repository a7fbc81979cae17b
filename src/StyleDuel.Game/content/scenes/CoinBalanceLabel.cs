using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>A coin balance on a panel of its own: shows the profile's coins while enabled and follows every change.</summary>
public sealed class CoinBalanceLabel : MonoBehaviour
{
    public Text? text;

    protected override void OnEnable()
    {
        DataController.coinsChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => DataController.coinsChanged -= Refresh;

    public void Refresh()
    {
        if (text) text!.text = DataController.EnsureInstance().coins.ToString(CultureInfo.InvariantCulture);
    }
}
