using StyleDuel.Game.Match.Records;

namespace StyleDuel.Tests.Match;

/// <summary>Small hand-built levels for rule tests.</summary>
internal static class TestLevels
{
    /// <summary>One free item in every list (all three per-model lists included).</summary>
    public static LevelsSO OneOfEach() => new()
    {
        objectiveText = "Test",
        fullDress = { new ClassFullDress { itemPoints = 100 } },
        tops = { new ClassTops { itemPoints = 100 } },
        bottoms = { new ClassBottoms { itemPoints = 100 } },
        shoes = { new ClassShoes { itemPoints = 100 } },
        purse = { new ClassPurse { itemPoints = 100 } },
        bracelets = { new ClassBracelets { itemPoints = 100 } },
        headAccessories = { new ClassHeadAccessories { itemPoints = 100 } },
        scarves = { new ClassScarves { itemPoints = 100 } },
        lipStick = { new ClassLipstick { itemPoints = 100 } },
        lipStick1 = { new ClassLipstick() },
        lipStick2 = { new ClassLipstick() },
        blush = { new ClassBlush { itemPoints = 100 } },
        earrings = { new ClassEarrings { itemPoints = 100 } },
        eyebrows = { new ClassEyeBrows { itemPoints = 100 } },
        eyelashes = { new ClassEyeLashes { itemPoints = 100 } },
        eyeShadow = { new ClassEyeShadow { itemPoints = 100 } },
        eyeShadow1 = { new ClassEyeShadow() },
        eyeShadow2 = { new ClassEyeShadow() },
        hair = { new ClassHair { itemPoints = 100 } },
        hair1 = { new ClassHair() },
        hair2 = { new ClassHair() },
        neckLace = { new ClassNecklace { itemPoints = 100 } },
        nosePins = { new ClassNosePins { itemPoints = 100 } },
        lens = { new ClassLens { itemPoints = 100 } },
    };
}
