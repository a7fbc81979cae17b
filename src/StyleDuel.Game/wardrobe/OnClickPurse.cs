/*
 * Connects a bag button to the shared item handler through one renderer for all models. It
 * supplies no particles of its own, and marking the selected button ignores the index and makes
 * just this button non-interactable.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>A bag.</summary>
public sealed class OnClickPurse : ItemHandlerOf<OnClickPurse, ClassPurse>
{
    public ClassPurse? purse;
    protected override ClassPurse? record { get => purse; set => purse = value; }
    public override PlayerState category => PlayerState.Purse;

    public void SwitchPurse() => Tap();

    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.purseReference };

    /// <summary>Only marks this button; the other bag buttons keep their state.</summary>
    public override void DisableCurrentlySelectedButton(int index) => SetInteractable(false);

    protected override void ResetPreview(References r) => Clear(r.purseReference);
}
