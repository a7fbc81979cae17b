/*
 * Connects a bottom button to the shared item handler and keeps the outfit consistent around it.
 * Wearing one removes the dress and the default bottom, and the chosen model's default top appears
 * if no top is on.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A bottom: replaces a dress and the default bottom; its button stays pressed (non-interactable) once tapped.</summary>
public sealed class OnClickBottom : ItemHandlerOf<OnClickBottom, ClassBottoms>
{
    public ClassBottoms? bottoms;
    protected override ClassBottoms? record { get => bottoms; set => bottoms = value; }
    public override PlayerState category => PlayerState.Bottom;

    public void Switch() => Tap();

    public void Initialization() => GetReferences();

    public void ResetIfItemNotBought() => ResetItemIfNotBought();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.bottomReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.bottomParticles };

    protected override void WearExtras(References r)
    {
        Show(r.defaultBottom, false);
        // Tests the dress sprite before the Clear below, because that sprite is the sign that a
        // dress was worn and that its points have to go.
        if (r.dressReference != null && r.dressReference.sprite != null) ClearPoints(PlayerState.Dress);
        Clear(r.dressReference);
    }

    protected override void AfterWear(References r)
    {
        // Removing a dress can leave the upper body bare, so the model's default top fills in, but
        // only when no chosen top is there.
        if (IsEmpty(r.topReference)) Show(ByModel(r.Model0defaultTop, r.Model1defaultTop, r.Model2defaultTop), true);
    }

    protected override void AfterPanel() => SetInteractable(false);

    protected override void ResetPreview(References r)
    {
        Show(r.defaultBottom, true);
        Clear(r.bottomReference);
    }
}
