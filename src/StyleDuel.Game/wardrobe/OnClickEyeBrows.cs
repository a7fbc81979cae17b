/*
 * Connects an eyebrow button to the shared item handler through a single brow renderer that serves
 * all models. A reset assigns the default brow sprite and does not clear the renderer, so the face
 * is not left without brows.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>Eyebrows; taking them off puts the default brows back.</summary>
public sealed class OnClickEyeBrows : ItemHandlerOf<OnClickEyeBrows, ClassEyeBrows>
{
    public ClassEyeBrows? eyebrows;
    protected override ClassEyeBrows? record { get => eyebrows; set => eyebrows = value; }
    public override PlayerState category => PlayerState.EyeBrows;

    public void Switch() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.eyebrowsReference };

    protected override void ResetPreview(References r)
    {
        if (r.eyebrowsReference != null) r.eyebrowsReference.sprite = r.defaulteyebrowSprite;
    }
}
