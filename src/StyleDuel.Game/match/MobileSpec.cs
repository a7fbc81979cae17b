using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Game.Match;

/// <summary>Turns banner and interstitial adverts off on the smallest devices.</summary>
public sealed class MobileSpec : MonoBehaviour
{
    /// <summary>Second flag for mid-range devices; nothing reads it.</summary>
    public const string MidRangeKey = "MidRangeDevice";

    protected override void Awake()
    {
        int mb = SystemInfo.systemMemorySize;
        if (mb <= 1024) PlayerPrefs.SetInt("DoNotShowAds", 1);
        else if (mb <= 3072) PlayerPrefs.SetInt(MidRangeKey, 1);
    }
}
