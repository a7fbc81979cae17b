/*
 * Checks that the fixed canvas points for the guided match's hand fall inside the world rectangles
 * of the controls they are paired with. The one test walks a match from dress-up through make-up
 * to the preview, because each group of controls is measured at the stage where it is in use.
 */
using System.Numerics;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Tests.Match;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>The guided match's hand points at canvas positions: each must land on the control it means.</summary>
public sealed class TutorialPointerLayoutTests
{
    [Fact]
    public void EveryPointerTarget_LiesOnItsControl()
    {
        using var f = new DuelFixture();
        void On(Vector2 p, string path)
        {
            var r = f.h.Require(path).rectTransform!.worldRect;
            Assert.True(r.Contains(p.X, p.Y), $"{p} is off {path} {r}");
        }
        On(TutorialAnimations.MakeUpButton, DuelFixture.MakeUpButton);
        On(TutorialAnimations.PreviewButton, MatchHost.PreviewButton);
        On(TutorialAnimations.FirstItem, f.bar.ButtonsOf(Game.Match.PlayerState.Dress)[0].gameObject.path);
        f.OpenMakeUp();
        On(TutorialAnimations.LipstickCategory, MatchHost.MakeUpStrip + "/LipstickCategory");
        // The same FirstItem point is measured again, now against the first lipstick: one constant
        // has to fit both strips.
        On(TutorialAnimations.FirstItem, f.bar.ButtonsOf(Game.Match.PlayerState.Lipstick)[0].gameObject.path);
        f.h.Click(MatchHost.PreviewButton);
        On(TutorialAnimations.SubmitButton, MatchHost.SubmitButton);
    }
}
