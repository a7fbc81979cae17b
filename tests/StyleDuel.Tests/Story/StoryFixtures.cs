using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Story;

namespace StyleDuel.Tests.Story;

/// <summary>Small authored levels and chapters for tests that need a wardrobe of a known shape.</summary>
internal static class StoryFixtures
{
    private static readonly Sprite[] Pool = Enumerable.Range(0, 12)
        .Select(i => Sprite.FromVector($"test/story-item/{i}", 40, 40, (_, _, _) => { })).ToArray();

    public static List<Sprite> Sprites(int count, int from = 0) => Enumerable.Range(from, count).Select(i => Pool[i % Pool.Length]).ToList();

    /// <summary>A level of only full dresses in its bottom list (so the running numbers are the positions).</summary>
    public static LevelsModel DressesOnly(int count, int locked, int twoAds, string suffix = "T") => new()
    {
        levelNbr = suffix,
        fullDressBottom = Sprites(count),
        fullBottomLocked = locked,
        fullBottomLocked2Ads = twoAds,
    };

    public static ChaptersModel Jewellery(int necklaces, int earrings, int locked, string suffix = "c") => new()
    {
        chpNbr = suffix,
        necklaceSprite = Sprites(necklaces),
        necklaceIcon = Sprites(necklaces),
        necklaceLocked = locked,
        earringSprite = Sprites(earrings, 5),
        earringIcon = Sprites(earrings, 5),
        earringLocked = locked,
    };

    /// <summary>Registers content made of <paramref name="level"/> at index 0 (and the authored levels after it) and <paramref name="chapter"/>.</summary>
    public static StoryContent Use(StoryHost h, LevelsModel level, ChaptersModel? chapter = null)
    {
        h.engine.MakeCurrent();
        var authored = StoryContent.Create();
        authored.Levels[0] = level;
        if (chapter != null) authored.Chapters[0] = chapter;
        h.engine.services.Set(authored);
        return authored;
    }

    public const string Lists = "Canvas/Play/Bottom/Lists/";

    /// <summary>The category code of each dress-up list (its tab is Tab{code}).</summary>
    public static readonly Dictionary<string, int> TabOf = new()
    {
        ["FullDressesList"] = 10, ["ShirtList"] = 0, ["PantList"] = 11, ["ShoeWedgeList"] = 17, ["BagList"] = 24,
        ["NecklaceList"] = 18, ["EarringLongList"] = 20,
    };

    /// <summary>Opens a list through its category tab and lets its opener run.</summary>
    public static void OpenList(StoryHost h, string list)
    {
        h.Click($"Canvas/Play/Bottom/DressUpBar/View/Tabs/Tab{TabOf[list]}");
        h.runner.Advance(0.2f);
    }

    public const string Actions = "Canvas/Play/Bottom/Actions/";

    /// <summary>Switches to the make-up bar (it opens on foundation).</summary>
    public static void MakeupBar(StoryHost h)
    {
        h.Click(Actions + "MakeupBtn");
        h.runner.Advance(0.7f);
    }

    /// <summary>Opens a make-up category through its tab (swiping the tab strip along when the tab is out of view).</summary>
    public static void OpenMakeup(StoryHost h, int code)
    {
        string tab = $"Canvas/Play/Bottom/MakeUpBar/View/Tabs/Tab{code}";
        for (int i = 0; i < 3 && !Reachable(h, tab); i++)
        {
            bool right = h.runner.Require(tab).rectTransform!.worldRect.centerX > 540;
            h.runner.Drag("Canvas/Play/Bottom/MakeUpBar/View", right ? -600 : 600, 0, steps: 8);
            h.runner.Advance(0.8f);
        }
        h.Click(tab);
        h.runner.Advance(0.2f);
    }

    private static bool Reachable(StoryHost h, string path)
    {
        try { h.runner.EnsureClickable(h.runner.Require(path), path, out _, out _); return true; }
        catch (InvalidOperationException) { return false; }
    }

    /// <summary>Presses shade <paramref name="shade"/> of an open make-up list.</summary>
    public static void PressShade(StoryHost h, string list, int shade) => h.Click(Item(list, shade));

    /// <summary>Swipes a list to its far end, as a finger would, and lets it settle.</summary>
    public static void SwipeToEnd(StoryHost h, string list)
    {
        h.runner.Drag($"{Lists}{list}/ScrollView", -1400, 0, steps: 10);
        h.runner.Advance(1f);
    }

    public static string Item(string list, int name) => $"{Lists}{list}/ScrollView/Content/{name}";

    public static StoryItemButton Button(StoryHost h, string list, int name) =>
        h.runner.Require(Item(list, name)).GetComponent<StoryItemButton>()!;

    /// <summary>The badge text of each built button of a list ("" where the badge is hidden), in order.</summary>
    public static string[] Badges(StoryHost h, string list)
    {
        var content = h.runner.Require($"{Lists}{list}/ScrollView/Content").transform;
        var r = new List<string>();
        for (int i = 0; i < content.childCount; i++)
        {
            var item = content.GetChild(i).gameObject.GetComponent<StoryItemButton>();
            if (item == null) continue;
            r.Add(item.badge!.activeSelf ? item.badgeText!.text : "");
        }
        return r.ToArray();
    }
}
