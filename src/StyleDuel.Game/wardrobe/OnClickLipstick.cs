/*
 * Connects a lipstick button to the shared item handler, with the renderer picked by model and the
 * rule that each tap wears the item. It also narrows two inherited steps: what a coin purchase
 * changes, and when the selected button is marked.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A lipstick for the chosen face; every tap wears it (there is no taking it off by tapping).</summary>
public sealed class OnClickLipstick : ItemHandlerOf<OnClickLipstick, ClassLipstick>
{
    public ClassLipstick? lipStick;
    private GameController? __gameController;
    protected override ClassLipstick? record { get => lipStick; set => lipStick = value; }
    public override PlayerState category => PlayerState.Lipstick;

    protected override void Start()
    {
        __gameController = GameController.instance;
        base.Start();
    }

    public void Switch() => Tap();

    protected override WearRule wearRule => WearRule.Always;

    private static SpriteRenderer? Renderer(References r) => ByModel(r.lipStickReference, r.lipStick1Reference, r.lipStick2Reference);

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { Renderer(r) };

    /// <summary>
    /// Replaces the inherited step without calling it, so the only effect here is setting the
    /// advert count back to zero.
    /// </summary>
    protected override void OnBoughtWithCoins(CatalogueItem item) => adCount = 0;

    public override void DisableCurrentlySelectedButton(int index)
    {
        // Button marking runs only while the stored mode is exactly "VSAI". In any other mode, or
        // with none stored (read as ""), the call does nothing and the lipstick buttons keep their
        // state.
        if (PlayerPrefs.GetString(PrefKeys.Mode, "") == "VSAI") base.DisableCurrentlySelectedButton(index);
    }

    protected override void ResetPreview(References r) => Clear(Renderer(r));
}
