/*
 * Connects a shoe button to the shared item handler: one renderer holds the shoes, while two
 * particle objects accompany it. After the panel step it reports to the first-match guide when the
 * guided level is running.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>Shoes; in the tutorial level wearing them points the player at the make-up half.</summary>
public sealed class OnClickShoes : ItemHandlerOf<OnClickShoes, ClassShoes>
{
    public ClassShoes? shoes;
    protected override ClassShoes? record { get => shoes; set => shoes = value; }
    public override PlayerState category => PlayerState.Shoes;

    public void Switch() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.shoesReferences };
    protected override Engine.GameObject?[] Particles(References r) => new[] { r.shoes1Particles, r.shoes2Particles };

    protected override void AfterPanel()
    {
        // The mode is read at each call, and a missing value reads as "" and so counts as not
        // guided. With no guide registered the report is dropped.
        if (PlayerPrefs.GetString(PrefKeys.Mode, "") == "Tutorial") FirstMatchGuide.current?.ShoesWorn();
    }

    protected override void ResetPreview(References r) => Clear(r.shoesReferences);
}
