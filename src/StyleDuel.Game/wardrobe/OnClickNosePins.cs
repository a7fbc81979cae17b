/*
 * Connects a nose pin button to the shared item handler through one renderer for all models. The
 * renderer's object is active only while a pin is on, so wearing shows it, and both a repeated tap
 * and a reset hide it.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A nose pin; its renderer object shows only while one is worn.</summary>
public sealed class OnClickNosePins : ItemHandlerOf<OnClickNosePins, ClassNosePins>
{
    public ClassNosePins? nosepins;
    protected override ClassNosePins? record { get => nosepins; set => nosepins = value; }
    public override PlayerState category => PlayerState.NosePins;

    public void Switch() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.nosepinsReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.nosepinParticles };
    protected override void WearExtras(References r) => Show(r.nosepinsReference?.gameObject, true);

    protected override void RepeatedTap(References r)
    {
        // The inherited step runs first and the object is hidden afterwards, so it ends up
        // inactive whatever that step did to it.
        base.RepeatedTap(r);
        Show(r.nosepinsReference?.gameObject, false);
    }

    protected override void ResetPreview(References r)
    {
        Clear(r.nosepinsReference);
        Show(r.nosepinsReference?.gameObject, false);
    }
}
