/*
 * Measures where the models are really drawn, using the rectangles in the engine's draw list
 * instead of transforms. DuelFixture dresses the player by opening categories and tapping items,
 * and frames are then run so that the list reflects the new look. Drawn gives a sprite's rectangle
 * and Ui gives that of a canvas object, so the two can be compared directly. The y axis grows
 * downwards: y is a top edge and yMax a bottom edge.
 */
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Tests.Wardrobe;

namespace StyleDuel.Tests.Match;

/// <summary>Where the models stand: both previews frame the whole look, and the result poses keep their feet down.</summary>
public sealed class StageFramingTests
{
    private const string Bar = DuelFixture.BarPath;

    /// <summary>Canvas rectangle the sprite renderer was drawn at last frame.</summary>
    private static RectF Drawn(HeadlessRunner h, SpriteRenderer r)
    {
        var hits = h.engine.drawList.Items.ToArray().Where(c => c.kind == DrawKind.Sprite && ReferenceEquals(c.source.target, r.gameObject)).ToList();
        // Exactly one draw is required, because with none or several there would be no single
        // rectangle to return. The count in the message tells the two cases apart.
        Assert.True(hits.Count == 1, $"{r.gameObject.path} drawn {hits.Count} times");
        return hits[0].dest;
    }

    private static RectF Ui(HeadlessRunner h, string path) => h.Require(path).rectTransform!.worldRect;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Preview_FromEitherHalf_ShowsTheLookFromHairToShoes(bool fromMakeUp)
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 0);
        f.OpenCategory(PlayerState.Dress);
        f.Tap(PlayerState.Dress, 0);
        if (fromMakeUp) f.OpenMakeUp();
        f.h.Click(MatchHost.PreviewButton);
        // Gives the preview a second to settle before anything is measured.
        f.h.Advance(1f);

        var shoes = Drawn(f.h, f.rig.shoesReferences!);
        var dress = Drawn(f.h, f.rig.dressReference!);
        var hair = Drawn(f.h, f.rig.defaultHairReference!);
        float top = Ui(f.h, "Canvas/VersusRow").yMax, bottom = Ui(f.h, "Canvas/PreviewPanel/Banner").y;
        // The hair may reach up to 40 pixels behind the versus row; any higher counts as hidden.
        Assert.True(hair.y >= top - 40, $"hair top {hair.y} hidden behind the versus row ({top})");
        Assert.True(shoes.yMax <= bottom, $"shoes end at {shoes.yMax}, below the banner at {bottom}");
        Assert.True(dress.yMax <= bottom && shoes.x >= 0 && shoes.xMax <= 1080);
    }

    [Theory]
    [InlineData("GirlWin")]
    [InlineData("GirlLose")]
    public void ResultPose_MovesTheModel_ButKeepsHerSolesOnTheFloor(string state)
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 0);
        f.h.Step(2);
        // Taken before the pose starts, as the reference for the floor in the checks below.
        var floor = Drawn(f.h, f.rig.shoesReferences!).yMax;
        f.rig.GirlAnimator!.Play(state);
        var soles = new List<float>();
        var lean = new List<float>();
        // Samples 240 frames, four seconds at 60 frames a second, so that the spread of the lean
        // and any hops are caught.
        for (int i = 0; i < 240; i++)
        {
            f.h.Step();
            soles.Add(Drawn(f.h, f.rig.shoesReferences!).yMax);
            lean.Add(f.h.Require("Stage/PlayerModel").transform.localRotation);
        }
        // The pose has life (she leans), and whenever she is not hopping her soles stay within a few pixels.
        Assert.True(lean.Max() - lean.Min() > 1.5f, $"{state} barely moves");
        // A smaller y is higher up, so frames with the soles 12 or more pixels above the floor
        // count as hops and are dropped. More than half the frames must remain, and in those the
        // soles may sink at most 6 pixels.
        var grounded = soles.Where(y => y > floor - 12).ToList();
        Assert.True(grounded.Count > soles.Count / 2);
        Assert.All(grounded, y => Assert.InRange(y, floor - 12, floor + 6));
    }
}
