using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A full dress: replaces top and bottom and both defaults; a second tap leaves it on.</summary>
public sealed class OnClickDress : ItemHandlerOf<OnClickDress, ClassFullDress>
{
    public ClassFullDress? fullDress;
    protected override ClassFullDress? record { get => fullDress; set => fullDress = value; }
    public override PlayerState category => PlayerState.Dress;

    /// <summary>The press: the first-match guard, then <see cref="Switch"/>.</summary>
    public void SwitchDress() => Tap();

    /// <summary>The wear step without the first-match guard.</summary>
    public void Switch() => WearStep(mayTakeOff: true);

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.dressReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.dressParticles };

    protected override void WearExtras(References r)
    {
        Clear(r.bottomReference);
        Clear(r.topReference);
        ClearPoints(PlayerState.Top);
        ClearPoints(PlayerState.Bottom);
        Show(r.defaultBottom, false);
        Show(ByModel(r.Model0defaultTop, r.Model1defaultTop, r.Model2defaultTop), false);
    }

    protected override void RepeatedTap(References r) { }

    // The dress stays on through the purchase, so its preview is never taken off.
    protected override void OnBoughtWithCoins(CatalogueItem item) => item.locked = false;

    protected override void ResetPreview(References r)
    {
        Clear(r.dressReference);
        Show(ByModel(r.Model0defaultTop, r.Model1defaultTop, r.Model2defaultTop), true);
        Show(r.defaultBottom, true);
    }
}
