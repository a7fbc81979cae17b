/*
 * Connects a blush button to the shared item handler, giving it two cheek renderers and two
 * particle objects that are handled as a pair. Taking a preview off assigns the default face
 * preset to both cheeks instead of emptying them.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>Blush on both cheeks (pair rule); taking a preview off puts the face preset back.</summary>
public sealed class OnClickBlush : ItemHandlerOf<OnClickBlush, ClassBlush>
{
    public ClassBlush? blush;
    protected override ClassBlush? record { get => blush; set => blush = value; }
    public override PlayerState category => PlayerState.Blush;

    public void Switch() => Tap();

    protected override WearRule wearRule => WearRule.Pair;
    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.blush1Reference, r.blush2Reference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.blush1Particles, r.blush2Particles };

    protected override void ResetPreview(References r)
    {
        // With no GameController the preset is null and both cheeks lose their sprite. Each
        // renderer has its own null check, so one missing cheek does not stop the other.
        var preset = GameController.instance?.defaultFacePreset;
        if (r.blush1Reference != null) r.blush1Reference.sprite = preset;
        if (r.blush2Reference != null) r.blush2Reference.sprite = preset;
    }
}
