using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>Reveals the player's leaderboard score in its text with a digit scramble.</summary>
public sealed class TextAlteration : MonoBehaviour
{
    public const float RevealSeconds = 2f;

    public Text? Target;

    protected override void Awake() => Target = GetComponent<Text>();

    /// <summary>Runs <see cref="Play"/> one second later.</summary>
    public void Actual() => Invoke(nameof(Play), 1f);

    /// <summary>Tweens the text to the stored "PlayerLeaderCount" over two seconds, unsettled digits scrambled.</summary>
    public void Play()
    {
        if (!Target) Target = GetComponent<Text>();
        if (!Target) return;
        Target!.supportRichText = true;
        GameEngine.Require().tweens.Kill(Target);
        string total = PlayerPrefs.GetInt(PrefKeys.PlayerLeaderCount, 0).ToString(CultureInfo.InvariantCulture);
        Tween.TextScramble(Target, total, RevealSeconds).SetEase(Ease.Linear);
    }
}
