using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Story;

/// <summary>
/// A second renderer that follows a main one every frame: the mirrored right-hand partner of a paired layer
/// (eye shadow, lashes, liner, blush, earrings) or the back part of a hair style. It copies the main renderer's
/// colour (so fades reach both eyes) and shows nothing while the main one is switched off.
/// </summary>
public sealed class StoryLayerPartner : MonoBehaviour
{
    public SpriteRenderer? source;
    /// <summary>When set, the partner shows the sprite this maps the main sprite to (hair fronts to backs).</summary>
    public IReadOnlyDictionary<Sprite, Sprite>? map;
    private SpriteRenderer? _own;

    protected override void Awake() => _own = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (_own == null) return;
        var shown = source && source!.isActiveAndEnabled && source.gameObject.activeInHierarchy ? source.sprite : null;
        _own.sprite = shown == null ? null : map == null ? shown : map.TryGetValue(shown, out var other) ? other : null;
        if (source) _own.color = source!.color;
    }
}
