/*
 * Connects an eye shadow button to the shared item handler, with the renderer chosen by the
 * current model. Wearing and resetting both find it through Renderer, so they act on the same
 * face.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>An eye shadow for the chosen face; taking it off puts the face's default shadow back.</summary>
public sealed class OnClickEyeShadow : ItemHandlerOf<OnClickEyeShadow, ClassEyeShadow>
{
    public ClassEyeShadow? EyeShadow;
    protected override ClassEyeShadow? record { get => EyeShadow; set => EyeShadow = value; }
    public override PlayerState category => PlayerState.EyeShadow;

    public void SwitchEyeShadow() => Tap();

    private static SpriteRenderer? Renderer(References r) => ByModel(r.eyeshadow2Reference, r.eyeshadow2Reference1, r.eyeshadow2Reference2);

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { Renderer(r) };

    protected override void ResetPreview(References r)
    {
        var renderer = Renderer(r);
        // The default sprites are listed in the same model order as the renderers above;
        // reordering one list alone would give a face another model's shadow.
        if (renderer != null) renderer.sprite = ByModel(r.defaultEyeShadow, r.defaultEyeShadow1, r.defaultEyeShadow2);
    }
}
