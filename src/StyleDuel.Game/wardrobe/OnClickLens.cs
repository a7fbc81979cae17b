using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>Lenses on both eyes; a second tap leaves them on (the lens undo only frees the buttons).</summary>
public sealed class OnClickLens : ItemHandlerOf<OnClickLens, ClassLens>
{
    public ClassLens? lens;
    protected override ClassLens? record { get => lens; set => lens = value; }
    public override PlayerState category => PlayerState.Lens;

    public void Switchlens() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.lens1Reference, r.lens2Reference };

    protected override void ResetPreview(References r)
    {
        Clear(r.lens1Reference);
        Clear(r.lens2Reference);
    }
}
