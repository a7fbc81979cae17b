using System.Globalization;
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// Fills a result card as it opens: both final scores under both names (the winner's chip crowned), a line
/// saying by how much, and the pay-out told as a "+N" that rises from the reward pill while the balance beside it
/// counts up to the new total. N is read from the reward text the match controller has just written.
/// The "+N" travels from the reward pill to the balance in an arc, so it never crosses the line above.
/// </summary>
public sealed class ResultCard : MonoBehaviour
{
    /// <summary>Seconds the "+N" takes to rise and fade; the balance counts up over the same time.</summary>
    public const float CountSeconds = 1.2f;

    public bool win;
    /// <summary>Canvas offset from the reward pill to the balance, which the "+N" travels.</summary>
    public Vector2 risingTravel = new(360, 0);
    public Text? headline, line, playerName, playerScore, opponentName, opponentScore, reward, rising, balance;
    public Image? playerPortrait, opponentAvatar;
    public GameObject? playerCrown, opponentCrown;

    private float _t;
    private int _from, _to, _shownBalance = int.MinValue;
    private Vector2 _risingRest;
    private bool _haveRest;

    protected override void OnEnable()
    {
        var gc = GameController.instance;
        var store = DataController.EnsureInstance();
        int mine = gc?.GirlScore ?? 0, theirs = gc?.AIScore ?? 0;
        string rival = store.selectedAIName;
        Set(playerName, "You");
        Set(opponentName, rival);
        Set(playerScore, Number(mine));
        Set(opponentScore, Number(theirs));
        playerCrown?.SetActive(win);
        opponentCrown?.SetActive(!win);
        if (playerPortrait) playerPortrait!.sprite = UiKit.ModelPortrait(Math.Clamp(store.modelCharacter, 0, ModelArt.Count - 1), 120);
        if (opponentAvatar) opponentAvatar!.sprite = UiKit.OpponentAvatar(store.selectedAIavatar, 120);
        Set(headline, win ? "YOU WIN!" : $"{rival.ToUpperInvariant()} WINS");
        Set(line, Verdict(win, mine, theirs, rival));

        int paid = reward != null && int.TryParse(reward.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        _to = store.coins;
        _from = Math.Max(0, _to - paid);
        Set(rising, "+" + Number(paid));
        if (rising?.rectTransform is { } rt)
        {
            if (!_haveRest) { _risingRest = rt.anchoredPosition; _haveRest = true; }
            rt.anchoredPosition = _risingRest;
        }
        _t = 0;
        _shownBalance = int.MinValue;
        Show(0);
    }

    protected override void Update()
    {
        if (_t >= CountSeconds) return;
        _t = Math.Min(CountSeconds, _t + Time.deltaTime);
        Show(_t / CountSeconds);
    }

    private void Show(float k)
    {
        float eased = 1 - (1 - k) * (1 - k);
        int shown = (int)MathF.Round(_from + (_to - _from) * eased);
        // Remade only when the count moves: at a high frame rate most frames show the same number.
        if (shown != _shownBalance) Set(balance, Number(_shownBalance = shown));
        if (rising == null) return;
        if (rising.rectTransform is { } rt) rt.anchoredPosition = _risingRest + risingTravel * eased + new Vector2(0, -28 * MathF.Sin(MathF.PI * eased));
        rising.color = rising.color.WithAlpha(k < 0.7f ? 1f : 1f - (k - 0.7f) / 0.3f);
    }

    /// <summary>The line under the scores: the margin, a tie, or a hint when nothing was worn.</summary>
    public static string Verdict(bool win, int mine, int theirs, string rival)
    {
        if (mine == theirs) return "A tie goes to you!";
        if (win) return $"You beat {rival} by {Points(mine - theirs)}.";
        if (mine <= 0) return "Wear items to score: every piece earns points.";
        return $"{rival} was {Points(theirs - mine)} ahead. Keep styling!";
    }

    private static string Points(int n) => n == 1 ? "1 point" : $"{Number(n)} points";

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void Set(Text? t, string s)
    {
        if (t) t!.text = s;
    }
}
