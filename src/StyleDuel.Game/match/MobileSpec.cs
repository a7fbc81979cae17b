using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Turns banner and interstitial adverts off on the smallest devices.</summary>
public sealed class MobileSpec : MonoBehaviour
{
    /// <summary>Second flag for mid-range devices; nothing reads it.</summary>
    public const string MidRangeKey = PrefKeys.MidRangeDevice;

    protected override void Awake()
    {
        int mb = SystemInfo.systemMemorySize;
        if (mb <= 1024) PlayerPrefs.SetInt(PrefKeys.DoNotShowAds, 1);
        else if (mb <= 3072) PlayerPrefs.SetInt(MidRangeKey, 1);
    }
}
