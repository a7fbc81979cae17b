/*
 * Connects a bracelet button to the shared item handler: SwitchBracelet goes to the inherited Tap,
 * and the overrides name the record, the one bracelet renderer shared by all models, its
 * particles, and the clearing of that renderer on reset.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A bracelet.</summary>
public sealed class OnClickBracelet : ItemHandlerOf<OnClickBracelet, ClassBracelets>
{
    public ClassBracelets? bracelet;
    protected override ClassBracelets? record { get => bracelet; set => bracelet = value; }
    public override PlayerState category => PlayerState.bracelet;

    public void SwitchBracelet() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.braceletReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.braceletParticles };
    protected override void ResetPreview(References r) => Clear(r.braceletReference);
}
