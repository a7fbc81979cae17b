using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Holder of the global unlock flag: while <see cref="testBuild"/> is true every item and category counts as
/// unlocked. Kept across scene loads; the first one set up is <see cref="instance"/>.
/// </summary>
public sealed class CheckIfTestBuild : MonoBehaviour
{
    private static readonly InstanceSlot<CheckIfTestBuild> _instance = new();
    public static CheckIfTestBuild? instance { get => _instance.Get(); set => _instance.Set(value); }
    public bool testBuild;

    protected override void Awake()
    {
        if (_instance.current == null) instance = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>True while a flag holder exists and its flag is on.</summary>
    public static bool IsOn => (instance?.testBuild ?? false) || PlatformServices.premiumUnlocked();
}
