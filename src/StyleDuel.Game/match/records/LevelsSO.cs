using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>
/// One duel level: its theme, background, the wardrobe lists per category (lipstick, eye shadow and hair once
/// per model) and the opponent's sprite pools. Loaded once by the level catalogue and shared by every scene;
/// the array position is the level number used by "selectedLevel".
/// </summary>
public sealed class LevelsSO
{
    public int LevelNumber;
    public int levelCoinsReward;
    public int levelDiamondReward;
    /// <summary>Theme; used to build analytics event names.</summary>
    public string objectiveText = "";
    public Sprite? levelBackground;
    /// <summary>Art source of <see cref="levelBackground"/> (a background key of the art kit).</summary>
    public string backgroundKey = "";
    /// <summary>Catalogue file the level came from (for messages).</summary>
    public string sourceFile = "";
    public Categories categoriesToLock = new();
    public List<ClassFullDress> fullDress = new();
    public List<ClassTops> tops = new();
    public List<ClassBottoms> bottoms = new();
    public List<ClassShoes> shoes = new();
    public List<ClassPurse> purse = new();
    public List<ClassBracelets> bracelets = new();
    public List<ClassHeadAccessories> headAccessories = new();
    public List<ClassScarves> scarves = new();
    public List<ClassLipstick> lipStick = new();
    public List<ClassLipstick> lipStick1 = new();
    public List<ClassLipstick> lipStick2 = new();
    public List<ClassBlush> blush = new();
    public List<ClassEarrings> earrings = new();
    public List<ClassEyeBrows> eyebrows = new();
    public List<ClassEyeLashes> eyelashes = new();
    public List<ClassEyeShadow> eyeShadow = new();
    public List<ClassEyeShadow> eyeShadow1 = new();
    public List<ClassEyeShadow> eyeShadow2 = new();
    public List<ClassHair> hair = new();
    public List<ClassHair> hair1 = new();
    public List<ClassHair> hair2 = new();
    public List<ClassNecklace> neckLace = new();
    public List<ClassNosePins> nosePins = new();
    public List<ClassLens> lens = new();
    public AiItemsAssign AiItemsassign = new();

    public override string ToString() => $"level {LevelNumber} '{objectiveText}'";
}
