using StyleDuel.Engine;

namespace StyleDuel.Game.Ads;

/// <summary>Which panels would show the medium rectangle while loading; a configuration holder that no code reads.</summary>
public sealed class LoadingBanners : MonoBehaviour
{
    public sealed class Entry
    {
        public bool showLargeBannerOnLoading;
    }

    public Entry[] panels = Array.Empty<Entry>();
}
