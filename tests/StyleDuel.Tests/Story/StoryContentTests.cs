/*
 * Checks the authored story content as plain data, without starting the game. One StoryContent is
 * created for the class and only read by the tests, so they do not depend on each other's order.
 * They look for missing items and icons, for item keys that would collide in the preferences, for
 * repeated wardrobes and for dresses numbered 0.
 */
using StyleDuel.Game.Content.Scenes.Story;
using StyleDuel.Game.Story;
using Xunit;

namespace StyleDuel.Tests.Story;

/// <summary>The authored levels and chapters are complete, keep their keys apart and each bring a wardrobe of its own.</summary>
public class StoryContentTests
{
    private static readonly StoryContent Content = StoryContent.Create();

    [Fact]
    public void EveryLevelBelow20_AndEveryChapterBelow6_HasItsItems()
    {
        Assert.Equal(20, Content.Levels.Length);
        Assert.Equal(6, Content.Chapters.Length);
        for (int i = 0; i < Content.Levels.Length; i++)
        {
            var l = Content.Levels[i];
            Assert.NotEmpty(l.fullDressTop.Concat(l.fullDressMid).Concat(l.fullDressBottom));
            Assert.NotEmpty(l.shoeSprite);
            Assert.NotEmpty(l.bagsSprite);
            // Comparing the two booleans works in both directions: every other level must have
            // tops, and NoTopsLevel must have none, since other tests rely on that gap. The next
            // line does the same for trousers.
            Assert.Equal(i != StoryContent.NoTopsLevel, l.shirtTop.Count > 0);
            Assert.Equal(i != StoryContent.NoBottomsLevel, l.pantsTop.Count + l.pantsMid.Count + l.pantsBottom.Count > 0);
            // Icons may outnumber the sprites but not fall short, as each item needs one for its
            // button.
            Assert.True(l.shoeIcons.Count >= l.shoeSprite.Count && l.bagsIcons.Count >= l.bagsSprite.Count, $"level {i} lacks icons");
        }
        foreach (var c in Content.Chapters)
        {
            Assert.NotEmpty(c.necklaceSprite);
            Assert.NotEmpty(c.earringSprite);
            Assert.True(c.necklaceIcon.Count >= c.necklaceSprite.Count && c.earringIcon.Count >= c.earringSprite.Count);
        }
    }

    [Fact]
    public void Suffixes_KeepEveryItemKeyApart()
    {
        // One set serves levels and chapters alike, so a necklace key that equals a dress key is
        // caught too.
        var keys = new HashSet<string>();
        foreach (var l in Content.Levels)
        {
            // The number stands directly before the suffix, so a suffix starting with a digit
            // could merge with it: 1 with "2a" and 12 with "a" would both end in "12a".
            Assert.False(char.IsDigit(l.levelNbr[0]), l.levelNbr);
            int items = l.shoeSprite.Count + l.bagsSprite.Count + l.fullDressTop.Count + l.fullDressMid.Count + l.fullDressBottom.Count +
                        l.pantsTop.Count + l.pantsMid.Count + l.pantsBottom.Count + l.shirtTop.Count;
            for (int n = 0; n < items; n++) Assert.True(keys.Add(dressDetails.Key(n, l.levelNbr)), dressDetails.Key(n, l.levelNbr));
        }
        foreach (var c in Content.Chapters)
        {
            Assert.False(char.IsDigit(c.chpNbr[0]), c.chpNbr);
            for (int r = 0; r < c.necklaceSprite.Count + c.earringSprite.Count; r++) Assert.True(keys.Add(shoeDetails.Key(r, c.chpNbr)));
        }
    }

    [Fact]
    public void EveryLevel_HasAWardrobeOfItsOwn()
    {
        var seen = new HashSet<string>();
        foreach (var l in Content.Levels)
        {
            // The sprite keys are joined in order and compared as a whole, so two levels may share
            // single dresses but not the complete list.
            var dresses = string.Join("|", l.fullDressTop.Concat(l.fullDressMid).Concat(l.fullDressBottom).Select(s => s.key));
            Assert.True(seen.Add(dresses), $"{l.levelNbr} repeats another level's dresses");
        }
    }

    /// <summary>
    /// The first dress is numbered with the count of shoes and bags before it, so a single shoe is
    /// enough to make it 1.
    /// </summary>
    [Fact]
    public void NoLevelGivesADressTheNumber0()
    {
        // Wearing a dress stores its running number; 0 would read as no dress, so shoes or bags come first everywhere.
        Assert.All(Content.Levels, l => Assert.True(l.shoeSprite.Count + l.bagsSprite.Count > 0, l.levelNbr));
    }
}
