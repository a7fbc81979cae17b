/*
 * Takes the worn item of one category off the model, through one routine per category that
 * UndoCategory selects. Apart from the lens routine, they share a path: make sure the rig's
 * references are filled, empty the renderer or give it its default look, zero the category's
 * stored points, then make its buttons pressable. Filling comes first because the renderer fields,
 * _references and _model are all set by GetReferences. It is skipped once a rig is held, so _model
 * stays as last read there until GetReferences is called again.
 */
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Wardrobe;

public sealed partial class Undo1
{
    public void UnDoTop()
    {
        EnsureReferences();
        Clear(top);
        // A dress covers both halves, so undoing the top also removes a worn dress and its points.
        // The lower half would then be bare, hence the default bottom here; the default top
        // follows below in either case. With no dress worn, the bottom half is left untouched.
        if (Shows(dress)) { Clear(dress); ClearPoints(PlayerState.Dress); Show(defaultBottom, true); }
        Show(defaultTop, true);
        ClearPoints(PlayerState.Top);
        EnableTopButtonsAfterUndo();
    }

    public void UnDoBottom()
    {
        EnsureReferences();
        Clear(bottom);
        // Mirror of the top: removing the dress bares the upper half too, so the default top
        // returns here.
        if (Shows(dress)) { Clear(dress); ClearPoints(PlayerState.Dress); Show(defaultTop, true); }
        Show(defaultBottom, true);
        ClearPoints(PlayerState.Bottom);
        EnableBottomButtonsAfterUndo();
    }

    public void UnDoDress()
    {
        EnsureReferences();
        Clear(dress);
        Show(defaultTop, true);
        Show(defaultBottom, true);
        ClearPoints(PlayerState.Dress);
        EnableDressButtonsAfterUndo();
    }

    public void UnDoShoes() { EnsureReferences(); Clear(shoes); ClearPoints(PlayerState.Shoes); EnableShoesButtonsAfterUndo(); }
    public void UnDoPurse() { EnsureReferences(); Clear(purse); ClearPoints(PlayerState.Purse); EnablePurseButtonsAfterUndo(); }
    public void UndoHeadAccessory() { EnsureReferences(); Clear(headaccessory); ClearPoints(PlayerState.headAccessories); EnableHeadaccessoriesButtonsAfterUndo(); }

    public void UnDoNecklace()
    {
        EnsureReferences();
        Clear(necklace);
        // The renderer's object is switched off as well as emptied, so a necklace put on later is
        // visible only once that object is active again.
        Show(necklace?.gameObject, false);
        ClearPoints(PlayerState.Necklace);
        EnableNecklaceButtonsAfterUndo();
    }

    public void UnDoLipstick()
    {
        EnsureReferences();
        var d = DefaultFor(_model, _references?.defaultLipstick, _references?.defaultLipstick1, _references?.defaultLipstick2);
        // Lips go back to the model's own sprite instead of being emptied. The range check matters
        // because DefaultFor gives null for an unknown model: with _model still -1, the sprite and
        // the points both stay as they are, and only the buttons change.
        if (lipstick != null && _model is >= 0 and <= 2) { lipstick.sprite = d; ClearPoints(PlayerState.Lipstick); }
        EnableLipsticksButtonsAfterUndo();
    }

    public void UndoBracelet() { EnsureReferences(); Clear(bracelet); ClearPoints(PlayerState.bracelet); EnableBraceletButtonsAfterUndo(); }
    public void UndoScarf() { EnsureReferences(); Clear(scarf); ClearPoints(PlayerState.scarfs); EnableScarvesButtonsAfterUndo(); }

    public void UnDoEyeshadow()
    {
        EnsureReferences();
        var d = DefaultFor(_model, _references?.defaultEyeShadow, _references?.defaultEyeShadow1, _references?.defaultEyeShadow2);
        if (eyeshadow2 != null && _model is >= 0 and <= 2) { eyeshadow2.sprite = d; ClearPoints(PlayerState.EyeShadow); }
        EnableEyeshadowsButtonsAfterUndo();
    }

    public void UnDoEyebrows()
    {
        EnsureReferences();
        // One default sprite serves all models, so no choice by _model is needed, and the points
        // are cleared even when the renderer is missing.
        if (eyebrows != null) eyebrows.sprite = _references?.defaulteyebrowSprite;
        ClearPoints(PlayerState.EyeBrows);
        EnableEyebrowsButtonsAfterUndo();
    }

    /// <summary>Lenses stay worn (and keep their points); only the lens buttons become pressable again.</summary>
    public void UnDoLens() => EnableLensButtonsAfterUndo();

    public void UnDoHair()
    {
        EnsureReferences();
        Clear(hair);
        var r = _references;
        // Default hair is a separate object for each model, not a sprite: it is shown while the
        // object of the worn hair is hidden. For model 1 that is defaultHairReference1; an unknown
        // model gives null, which Show ignores.
        Show(DefaultFor(_model, r?.defaultHairReference, r?.defaultHairReference1, r?.defaultHairReference2)?.gameObject, true);
        Show(hair?.gameObject, false);
        ClearPoints(PlayerState.Hair);
        EnableHairsButtonsAfterUndo();
    }

    public void UnDoBlush() { EnsureReferences(); Clear(blush); Clear(blush2); ClearPoints(PlayerState.Blush); EnableBlushButtonsAfterUndo(); }

    public void UnDoEarrings()
    {
        EnsureReferences();
        // A pair counts as one item: both renderers are emptied and hidden, but one points entry
        // is cleared.
        Clear(earrings); Clear(earrings2);
        Show(earrings?.gameObject, false); Show(earrings2?.gameObject, false);
        ClearPoints(PlayerState.Earrings);
        EnableEarringsButtonsAfterUndo();
    }

    public void UnDoNosepins()
    {
        EnsureReferences();
        Clear(nosepins);
        Show(nosepins?.gameObject, false);
        ClearPoints(PlayerState.NosePins);
        EnableNosepinsButtonsAfterUndo();
    }

    public void UnDoEyelashes()
    {
        EnsureReferences();
        if (eyelashes != null) eyelashes.sprite = _references?.defaultEyeLashes;
        if (eyelashes2 != null) eyelashes2.sprite = _references?.defaultEyeLashes;
        ClearPoints(PlayerState.Eyelashes);
        EnableEyelashesButtonsAfterUndo();
    }

    /// <summary>
    /// Picks the value belonging to the model: 1 gives m1, while -1 or 3 gives null. Null can also
    /// mean that the rig has no such default, so callers that write the result to a sprite check
    /// the model's range themselves.
    /// </summary>
    private static T? DefaultFor<T>(int model, T? m0, T? m1, T? m2) where T : class =>
        model switch { 0 => m0, 1 => m1, 2 => m2, _ => null };

    /// <summary>
    /// These wrappers fix the category passed to EnableButtons, which does nothing while there is
    /// no InGameplayUIManager instance.
    /// </summary>
    public void EnableTopButtonsAfterUndo() => EnableButtons(PlayerState.Top);
    public void EnableBottomButtonsAfterUndo() => EnableButtons(PlayerState.Bottom);
    public void EnableDressButtonsAfterUndo() => EnableButtons(PlayerState.Dress);
    public void EnableShoesButtonsAfterUndo() => EnableButtons(PlayerState.Shoes);
    public void EnablePurseButtonsAfterUndo() => EnableButtons(PlayerState.Purse);
    public void EnableHeadaccessoriesButtonsAfterUndo() => EnableButtons(PlayerState.headAccessories);
    public void EnableNecklaceButtonsAfterUndo() => EnableButtons(PlayerState.Necklace);
    public void EnableLipsticksButtonsAfterUndo() => EnableButtons(PlayerState.Lipstick);
    public void EnableBraceletButtonsAfterUndo() => EnableButtons(PlayerState.bracelet);
    public void EnableScarvesButtonsAfterUndo() => EnableButtons(PlayerState.scarfs);
    public void EnableEyeshadowsButtonsAfterUndo() => EnableButtons(PlayerState.EyeShadow);
    public void EnableEyebrowsButtonsAfterUndo() => EnableButtons(PlayerState.EyeBrows);
    public void EnableLensButtonsAfterUndo() => EnableButtons(PlayerState.Lens);
    public void EnableHairsButtonsAfterUndo() => EnableButtons(PlayerState.Hair);
    public void EnableBlushButtonsAfterUndo() => EnableButtons(PlayerState.Blush);
    public void EnableEarringsButtonsAfterUndo() => EnableButtons(PlayerState.Earrings);
    public void EnableNosepinsButtonsAfterUndo() => EnableButtons(PlayerState.NosePins);
    public void EnableEyelashesButtonsAfterUndo() => EnableButtons(PlayerState.Eyelashes);
}
