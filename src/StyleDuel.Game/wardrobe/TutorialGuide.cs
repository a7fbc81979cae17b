using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Passes what the item handlers report on to the tutorial objects of the running scene: counted taps to the
/// instruction panels, the first top to the pointer, a worn shoe to the guided level. Holds no state, so one
/// registration serves every scene of the engine.
/// </summary>
internal sealed class TutorialGuide : IFirstMatchGuide
{
    /// <summary>Makes the tutorial the registered guide, unless another guide is registered.</summary>
    public static void Register() => FirstMatchGuide.current ??= new TutorialGuide();

    public void CountClick()
    {
        var script = TutorialScript.Instance;
        if (script != null) script.clicks = Saturating.Add(script.clicks, 1);
    }

    public void MakeupStep() => TutorialGame.instance?.makeupBtnClick();

    public void ShoesWorn() => TutorialLevelController.instance?.ShoeTapped();
}
