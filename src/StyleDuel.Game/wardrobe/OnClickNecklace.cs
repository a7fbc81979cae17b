/*
 * Connects a necklace button to the shared item handler through one renderer for all models. The
 * renderer's object is switched on as part of wearing and off again on reset, together with its
 * sprite.
 */
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A necklace; its renderer object is shown only while one is worn.</summary>
public sealed class OnClickNecklace : ItemHandlerOf<OnClickNecklace, ClassNecklace>
{
    public ClassNecklace? necklace;
    protected override ClassNecklace? record { get => necklace; set => necklace = value; }
    public override PlayerState category => PlayerState.Necklace;

    public void Switch() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.necklaceReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.necklaceParticles };
    /// <summary>
    /// A reset leaves the object inactive, so it has to be switched on here or the next necklace
    /// would stay invisible.
    /// </summary>
    protected override void WearExtras(References r) => Show(r.necklaceReference?.gameObject, true);

    public override void DisableCurrentlySelectedButton(int index)
    {
        // With no record set, the null-conditional adds nothing and the line ends after the label.
        Debug.Log("CURRENT_INDEX: " + necklace?.index);
        base.DisableCurrentlySelectedButton(index);
    }

    protected override void ResetPreview(References r)
    {
        Clear(r.necklaceReference);
        Show(r.necklaceReference?.gameObject, false);
    }
}
