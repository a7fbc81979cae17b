/*
 * Connects a top button to the shared item handler and keeps the outfit consistent around it.
 * Wearing one removes the dress and hides the model's default top; a reset brings that default
 * back.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A top: replaces a dress, hides the default top and brings the default bottom back if none is worn.</summary>
public sealed class OnClickTop : ItemHandlerOf<OnClickTop, ClassTops>
{
    public ClassTops? tops;
    protected override ClassTops? record { get => tops; set => tops = value; }
    public override PlayerState category => PlayerState.Top;

    public void Switch() => Tap();

    /// <summary>
    /// Fetches the references first, then checks the purchase state, without a tap.
    /// </summary>
    public void Initialization()
    {
        GetReferences();
        CheckIfItemBoughtOrNot();
    }

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.topReference };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.topParticles };

    protected override void WearExtras(References r)
    {
        // Reads the dress sprite before Clear runs on it; afterwards there would be no sign that
        // dress points had to be removed.
        if (r.dressReference != null && r.dressReference.sprite != null) ClearPoints(PlayerState.Dress);
        Clear(r.dressReference);
        Show(ByModel(r.Model0defaultTop, r.Model1defaultTop, r.Model2defaultTop), false);
        // A removed dress had hidden the default bottom, so it returns here unless a chosen bottom
        // is already on.
        if (IsEmpty(r.bottomReference)) Show(r.defaultBottom, true);
    }

    protected override void ResetPreview(References r)
    {
        Clear(r.topReference);
        Show(ByModel(r.Model0defaultTop, r.Model1defaultTop, r.Model2defaultTop), true);
    }
}
