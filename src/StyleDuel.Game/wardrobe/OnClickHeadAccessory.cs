/*
 * Connects a head accessory button to the shared item handler, with the renderer picked by model.
 * Wearing and resetting share the same lookup and so reach the same renderer.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A head accessory on the chosen face (model 0's renderer for any other model).</summary>
public sealed class OnClickHeadAccessory : ItemHandlerOf<OnClickHeadAccessory, ClassHeadAccessories>
{
    public ClassHeadAccessories? headAccessories;
    protected override ClassHeadAccessories? record { get => headAccessories; set => headAccessories = value; }
    public override PlayerState category => PlayerState.headAccessories;

    public void Switch() => Tap();

    /// <summary>
    /// The fallback applies whenever ByModel gives null, so a chosen model whose own field is unset
    /// also uses headAccessoryReference; the result is null only if that is unset too.
    /// </summary>
    private static SpriteRenderer? Renderer(References r) =>
        ByModel(r.headAccessoryReference, r.headAccessory1Reference, r.headAccessory2Reference) ?? r.headAccessoryReference;

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { Renderer(r) };

    protected override void ResetPreview(References r) => Clear(Renderer(r));
}
