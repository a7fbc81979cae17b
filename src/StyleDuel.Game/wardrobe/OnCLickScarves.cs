/*
 * Connects one scarf button to the shared item handler: a press enters at SwitchScarf and goes to
 * the inherited Tap, while the overrides supply the record, the single scarf renderer, its
 * particles and the preview reset.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A scarf.</summary>
public sealed class OnCLickScarves : ItemHandlerOf<OnCLickScarves, ClassScarves>
{
    public ClassScarves? scarf;
    protected override ClassScarves? record { get => scarf; set => scarf = value; }
    public override PlayerState category => PlayerState.scarfs;

    public void SwitchScarf() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.scarfReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.scarfParticles };
    protected override void ResetPreview(References r) => Clear(r.scarfReference);
}
