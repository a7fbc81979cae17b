using StyleDuel.Engine;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Story;

/// <summary>
/// The marker that makes the story menu open on its level panel: it survives scene loads while it exists; the
/// dress-up scene destroys it when it starts.
/// </summary>
public sealed class openLevelSelectionPanel : MonoBehaviour
{
    private static readonly InstanceSlot<openLevelSelectionPanel> _instance = new();
    public static openLevelSelectionPanel? instance => _instance.current;

    protected override void Awake()
    {
        // A marker left from an earlier skip is replaced, so only one ever waits for the menu.
        var older = _instance.current;
        if (older != null && !ReferenceEquals(older, this)) Destroy(older.gameObject);
        _instance.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => _instance.Clear(this);
}
