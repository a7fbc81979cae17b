using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>The loading panel's bar and percentage: the way out of the match as its steps report it.</summary>
public sealed class LoadingBar : MonoBehaviour
{
    public GameController? match;
    /// <summary>A filled, horizontal image.</summary>
    public Image? fill;
    public Text? percent;
    // The percentage last written: the label is remade only when it changes, not every frame.
    private int _shown = -1;

    protected override void OnEnable()
    {
        _shown = -1;
        Show();
    }
    protected override void Update() => Show();

    private void Show()
    {
        float v = match != null ? match.loadingSteps.progress : 0f;
        if (fill) fill!.fillAmount = v;
        int p = (int)MathF.Round(v * 100f);
        if (!percent || p == _shown) return;
        _shown = p;
        percent!.text = p.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
