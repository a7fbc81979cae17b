/*
 * Connects an earring button to the shared item handler, using the left and right renderers that
 * belong to the chosen model. Besides setting sprites, it switches the renderer objects on before
 * a wear step and off when the pair is taken off.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A pair of earrings on the chosen face (pair rule); their renderer objects show only while worn.</summary>
public sealed class OnClickEarrings : ItemHandlerOf<OnClickEarrings, ClassEarrings>
{
    public ClassEarrings? earrings;
    protected override ClassEarrings? record { get => earrings; set => earrings = value; }
    public override PlayerState category => PlayerState.Earrings;

    public void Switch() => Tap();

    protected override WearRule wearRule => WearRule.Pair;

    /// <summary>
    /// Both entries pass their renderers in the same model order, so the pair stays on one face; an
    /// entry can be null, which ShowBoth tolerates.
    /// </summary>
    protected override SpriteRenderer?[] MainRenderers(References r) => new[]
    {
        ByModel(r.earrings1Reference, r.earrings1Reference1, r.earrings1Reference2),
        ByModel(r.earrings2Reference, r.earrings2Reference1, r.earrings2Reference2),
    };

    protected override void PreStep(References r) => ShowBoth(r, true);

    protected override void RepeatedTap(References r)
    {
        ShowBoth(r, false);
        base.RepeatedTap(r);
    }

    private void ShowBoth(References r, bool on)
    {
        foreach (var e in MainRenderers(r)) Show(e?.gameObject, on);
    }

    protected override void ResetPreview(References r)
    {
        // Sprites are cleared as well as hidden, so no old earring reappears when PreStep shows
        // the objects again.
        foreach (var e in MainRenderers(r)) Clear(e);
        ShowBoth(r, false);
    }
}
