/*
 * Connects a hair button to the shared item handler and swaps two renderer objects per model, one
 * for the chosen style and one for the default hair. The swap happens before a wear step and is
 * undone on a repeated tap or a reset.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A hair style for the chosen face; the face's default hair hides while one is worn.</summary>
public sealed class OnClickHair : ItemHandlerOf<OnClickHair, ClassHair>
{
    public ClassHair? hair;
    protected override ClassHair? record { get => hair; set => hair = value; }
    public override PlayerState category => PlayerState.Hair;

    public void Switch() => Tap();

    private static SpriteRenderer? Renderer(References r) => ByModel(r.hairReference, r.hairReference1, r.hairReference2);
    private static SpriteRenderer? DefaultRenderer(References r) => ByModel(r.defaultHairReference, r.defaultHairReference1, r.defaultHairReference2);

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { Renderer(r) };

    protected override void PreStep(References r) => ShowStyled(r, true);

    protected override void RepeatedTap(References r)
    {
        base.RepeatedTap(r);
        ShowStyled(r, false);
    }

    /// <summary>
    /// Sets the two objects to opposite states in one place, so they never both show or both hide
    /// when present: styled true gives style on and default off, false the reverse.
    /// </summary>
    private static void ShowStyled(References r, bool styled)
    {
        Show(Renderer(r)?.gameObject, styled);
        Show(DefaultRenderer(r)?.gameObject, !styled);
    }

    protected override void ResetPreview(References r)
    {
        // Empties the style's renderer before hiding it, so the old style is gone when PreStep
        // next shows the object.
        Clear(Renderer(r));
        ShowStyled(r, false);
    }
}
