using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Wardrobe;

public abstract partial class ItemHandler
{
    [NotCloned] private SpriteRenderer? _wornProbe;
    [NotCloned] private GameObject? _wornMark;
    [NotCloned] private bool _wornProbeReady;

    /// <summary>
    /// Shows the button's "worn" mark (its third child, if the template has one) while the player's model
    /// shows this item. Read from the rig every frame, so undo, reset and a dress replacing a top all keep
    /// the marks right without each path having to remember them.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!_wornProbeReady)
        {
            _wornProbeReady = true;
            _wornMark = transform.childCount > 2 ? transform.GetChild(2).gameObject : null;
            var rig = _rig ?? References.instance;
            if (rig != null && _wornMark != null)
            {
                var renderers = MainRenderers(rig);
                _wornProbe = renderers.Length > 0 ? renderers[0] : null;
            }
        }
        if (_wornMark == null) return;
        var item = itemRecord?.item;
        bool worn = _wornProbe != null && item != null && _wornProbe.isActiveAndEnabled && ReferenceEquals(_wornProbe.sprite, item);
        _wornMark.SetActive(worn);
    }
}
