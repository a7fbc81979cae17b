using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>The player's score: the sum of the eighteen points keys, which every sum clears.</summary>
public sealed class LevelWin_FailScript : MonoBehaviour
{
    private static readonly InstanceSlot<LevelWin_FailScript> _instance = new();
    public static LevelWin_FailScript? instance => _instance.Get();

    /// <summary>The last computed total.</summary>
    public int totalScore;

    protected override void Awake() => _instance.Set(this);
    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Sets <see cref="totalScore"/> to the sum of the points keys (absent keys count 0), then clears them.</summary>
    public void CalculatePlayerScore()
    {
        int sum = 0;
        foreach (var key in PointsKeys.All) sum += PlayerPrefs.GetInt(key, 0);
        totalScore = sum;
        ClearScoreKeys();
    }

    /// <summary>Writes 0 under each of the eighteen points keys.</summary>
    public void ClearScoreKeys()
    {
        foreach (var key in PointsKeys.All) PlayerPrefs.SetInt(key, 0);
    }
}
