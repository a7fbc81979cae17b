/*
 * Connects an eyelash button to the shared item handler, with one renderer per eye and the rule
 * that each tap wears the item. Since tapping does not take lashes off, the return to the default
 * lashes hangs on the close hook, which runs the same reset as a preview removal.
 */
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;

namespace StyleDuel.Game.Wardrobe;

/// <summary>Eyelashes on both eyes; every tap wears them, closing the buy panel puts the default lashes back.</summary>
public sealed class OnClickEyeLashes : ItemHandlerOf<OnClickEyeLashes, ClassEyeLashes>
{
    public ClassEyeLashes? eyelashes;
    private GameController? __gameController;
    private References? _references;
    protected override ClassEyeLashes? record { get => eyelashes; set => eyelashes = value; }
    public override PlayerState category => PlayerState.Eyelashes;

    protected override void Start()
    {
        __gameController = GameController.instance;
        _references = References.instance;
        base.Start();
    }

    public void Switch() => Tap();

    protected override WearRule wearRule => WearRule.Always;
    protected override SpriteRenderer?[] MainRenderers(References r) => new[] { r.eyelashes1Reference, r.eyelashes2Reference };

    /// <summary>
    /// Reuses the preview reset, so closing and resetting leave the same default sprite on both
    /// eyes.
    /// </summary>
    protected override void BeforeClose(References r) => ResetPreview(r);

    protected override void ResetPreview(References r)
    {
        // Each eye is checked separately; a missing renderer is skipped and the other still gets
        // its default.
        if (r.eyelashes1Reference != null) r.eyelashes1Reference.sprite = r.defaultEyeLashes;
        if (r.eyelashes2Reference != null) r.eyelashes2Reference.sprite = r.defaultEyeLashes;
    }
}
