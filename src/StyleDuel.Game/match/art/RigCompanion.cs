using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Match.Art;

/// <summary>
/// A secondary rig layer that follows a main renderer each frame: either the matching part of what the main one
/// shows (the back of a hair style, the mirrored partner of an eye shadow), or a default picture shown only while
/// the main one shows nothing (the bare eyebrows).
/// </summary>
public sealed class RigCompanion : MonoBehaviour
{
    public SpriteRenderer? source;
    public RigLayer slot;
    /// <summary>When set, shown only while <see cref="source"/> is empty.</summary>
    public Sprite? fallback;
    private SpriteRenderer? _own;

    protected override void Awake() => _own = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (_own == null) return;
        var shown = source != null && source.gameObject.activeInHierarchy ? source.sprite : null;
        _own.sprite = fallback != null ? (shown == null ? fallback : null) : MatchArt.ForSlot(shown, slot);
    }
}
