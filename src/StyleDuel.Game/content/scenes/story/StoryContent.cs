using StyleDuel.Engine;
using StyleDuel.Game.Match;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story's authored level and chapter models, one set per running engine (the models carry run-time state:
/// their built buttons, and lock counts the global unlock flag clears for the run). A level model at every
/// index below 20 and a chapter model at every index below 6.
/// </summary>
public sealed class StoryContent
{
    public const int LevelCount = 20, ChapterCount = 6;
    /// <summary>Levels authored without tops (they open on the dresses) and without bottoms.</summary>
    public const int NoTopsLevel = 4, NoBottomsLevel = 13;

    public readonly LevelsModel[] Levels;
    public readonly ChaptersModel[] Chapters;

    /// <summary>Content of one's own (tests, tools); the running engine uses it once registered as its <see cref="StoryContent"/> service.</summary>
    public StoryContent(LevelsModel[] levels, ChaptersModel[] chapters) { Levels = levels; Chapters = chapters; }

    /// <summary>The running engine's story content, authored on first use.</summary>
    public static StoryContent Current => GameEngine.Require().services.GetOrAdd(Create);

    /// <summary>The model that plays level <paramref name="level"/> (the three take turns).</summary>
    public static int ModelFor(int level) => ((level % 3) + 3) % 3;

    public static StoryContent Create() =>
        new(Enumerable.Range(0, LevelCount).Select(Level).ToArray(), Enumerable.Range(0, ChapterCount).Select(Chapter).ToArray());

    private static List<Engine.Rendering.Sprite> Worn(PlayerState category, IEnumerable<string> styles) =>
        styles.Select(s => StoryWardrobe.Worn(category, s)).ToList();

    private static List<Engine.Rendering.Sprite> Icons(PlayerState category, IEnumerable<string> styles) =>
        styles.Select(s => StoryWardrobe.Icon(category, s)).ToList();

    public static LevelsModel Level(int level)
    {
        var shoes = StoryWardrobe.Shoes(level, 5);
        var bags = StoryWardrobe.Bags(level, 4);
        bool tops = level != NoTopsLevel, bottoms = level != NoBottomsLevel;
        return new LevelsModel
        {
            levelNbr = "L" + level,
            shoeSprite = Worn(PlayerState.Shoes, shoes),
            shoeIcons = Icons(PlayerState.Shoes, shoes),
            shoeLocked = 1,
            bagsSprite = Worn(PlayerState.Purse, bags),
            bagsIcons = Icons(PlayerState.Purse, bags),
            bagsLocked = 1,
            fullDressTop = Worn(PlayerState.Dress, StoryWardrobe.Dresses(level, 0, 2)),
            fullDressMid = Worn(PlayerState.Dress, StoryWardrobe.Dresses(level, 1, 2)),
            fullDressBottom = Worn(PlayerState.Dress, StoryWardrobe.Dresses(level, 2, tops ? 2 : 3)),
            fullMidLocked = 1,
            fullBottomLocked = 2,
            fullBottomLocked2Ads = 1,
            pantsTop = bottoms ? Worn(PlayerState.Bottom, StoryWardrobe.Bottoms(level, 0, 2)) : new(),
            pantsMid = bottoms ? Worn(PlayerState.Bottom, StoryWardrobe.Bottoms(level, 1, 1)) : new(),
            pantsBottom = bottoms ? Worn(PlayerState.Bottom, StoryWardrobe.Bottoms(level, 2, 1)) : new(),
            pantBottomLocked = bottoms ? 1 : 0,
            shirtTop = tops ? Worn(PlayerState.Top, StoryWardrobe.Tops(level, 5)) : new(),
            shirtTopLocked = tops ? 1 : 0,
        };
    }

    public static ChaptersModel Chapter(int chapter)
    {
        var necklaces = StoryWardrobe.Jewellery(chapter, PlayerState.Necklace, 5);
        var earrings = StoryWardrobe.Jewellery(chapter, PlayerState.Earrings, 5);
        return new ChaptersModel
        {
            chpNbr = "C" + chapter,
            necklaceSprite = Worn(PlayerState.Necklace, necklaces),
            necklaceIcon = Icons(PlayerState.Necklace, necklaces),
            necklaceLocked = 1,
            earringSprite = Worn(PlayerState.Earrings, earrings),
            earringIcon = Icons(PlayerState.Earrings, earrings),
            earringLocked = 1,
        };
    }
}
