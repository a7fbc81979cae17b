/*
 * Follows a locked item from the press, through the rewarded advert, to being unlocked and worn. A
 * press raises a request on the owning model and records that model's class name; CompleteRewarded
 * then grants whichever live requester has its request raised. Tests therefore press first,
 * complete second, and read the lock, reward count and worn item from the stored keys. A press
 * without a completed advert must leave all of these unchanged.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Story;
using Xunit;
using static StyleDuel.Tests.Story.StoryFixtures;

namespace StyleDuel.Tests.Story;

/// <summary>
/// Locked story items and rewarded adverts: a press asks for an advert; the completed advert (delivered the way
/// the advert dispatch delivers it) unlocks and wears exactly the pressed item.
/// </summary>
public class StoryUnlockTests
{
    // Authored level 0: the last shoe (4), the last two full dresses of the bottom list (13, and 14 needing two adverts).
    private const string Dresses = "FullDressesList";

    /// <summary>
    /// Starts without a scene so that OpenLevel does the only load. The caller owns the host and
    /// disposes it.
    /// </summary>
    private static StoryHost Level0(bool online = true)
    {
        var h = new StoryHost(null, online: online);
        h.OpenLevel(0);
        return h;
    }

    /// <summary>
    /// Returns 1 for locked, 0 for unlocked and -1 if the key was never stored. Item 4 of level 0
    /// is stored under dressLocked followed by "4L0".
    /// </summary>
    private static int Lock(StoryHost h, int n) => h.prefs.GetInt(PrefKeys.dressLocked + n + "L0", -1);

    [Fact]
    public void Offline_APressAsksForNothing_AndNothingCanGrantIt()
    {
        using var h = Level0(online: false);
        OpenList(h, "ShoeWedgeList");
        h.Click(Item("ShoeWedgeList", 4));
        Assert.Equal(0, h.ads.rewarded);
        // No request was raised, so even a completed advert finds nobody to reward.
        Assert.Equal(0, h.CompleteRewarded());
        Assert.Equal(1, Lock(h, 4));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.shoes, -1));
    }

    [Fact]
    public void CompletedAdvert_UnlocksAndWearsThePressedItem()
    {
        using var h = Level0();
        OpenList(h, "ShoeWedgeList");
        h.Click(Item("ShoeWedgeList", 4));
        Assert.Equal(1, h.ads.rewarded);
        Assert.Equal(LevelsModel.ClassName, h.prefs.GetString(PrefKeys.className, ""));
        // The request stays open between the press and the advert, and the item is not worn
        // meanwhile.
        Assert.True(LevelsModel.instance!.isDressUnlocking);
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.shoes, -1));

        Assert.Equal(1, h.CompleteRewarded());
        Assert.Equal(0, Lock(h, 4));
        // Shoes are stored as the button number plus one, so button 4 gives 5; 0 means none is
        // worn.
        Assert.Equal(5, h.prefs.GetInt(PrefKeys.shoes, -1));
        Assert.False(Button(h, "ShoeWedgeList", 4).badge!.activeSelf);
        Assert.False(LevelsModel.instance.isDressUnlocking);
        Assert.Contains("win", h.played);

        // From now on the button wears the item, and a further advert grants nothing.
        h.prefs.SetInt(PrefKeys.shoes, 0);
        h.Click(Item("ShoeWedgeList", 4));
        Assert.Equal(5, h.prefs.GetInt(PrefKeys.shoes, -1));
        Assert.Equal(0, h.CompleteRewarded());
    }

    [Fact]
    public void AdvertClosedEarly_ChangesNothing_AndTheNextPressedItemAloneIsRewarded()
    {
        using var h = Level0();
        OpenList(h, Dresses);
        h.Click(Item(Dresses, 12));
        // The advert for dress 12 was closed early: nothing arrives. Then dress 13 is pressed and watched.
        h.Click(Item(Dresses, 13));
        Assert.Equal(2, h.ads.rewarded);
        // Two adverts were requested but only one is granted: the later press replaces the earlier
        // one.
        Assert.Equal(1, h.CompleteRewarded());
        Assert.Equal(1, Lock(h, 12));
        Assert.Equal(0, Lock(h, 13));
        // Full dresses are stored under their button number, without the plus one used for shoes.
        Assert.Equal(13, h.prefs.GetInt(PrefKeys.dresses, -1));
    }

    [Fact]
    public void TwoAdvertItem_TheFirstAdvertCounts_TheSecondUnlocks()
    {
        using var h = Level0();
        OpenList(h, Dresses);
        // Dress 14 is at the far end of the list and has to be swiped into view before it can be
        // clicked.
        SwipeToEnd(h, Dresses);
        var button = Button(h, Dresses, 14);
        Assert.Equal("0/2", button.badgeText!.text);

        h.Click(Item(Dresses, 14));
        h.CompleteRewarded();
        Assert.Equal("1/2", button.badgeText.text);
        Assert.Equal(1, h.prefs.GetInt(PrefKeys.dressReward + "14L0", -1));
        // One advert of two only raises the count; the lock and the worn dress stay as they were.
        Assert.Equal(1, Lock(h, 14));
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.dresses, -1));

        h.Click(Item(Dresses, 14));
        h.CompleteRewarded();
        Assert.Equal(2, h.prefs.GetInt(PrefKeys.dressReward + "14L0", -1));
        Assert.Equal(0, Lock(h, 14));
        Assert.False(button.badge!.activeSelf);
        Assert.Equal(14, h.prefs.GetInt(PrefKeys.dresses, -1));
        Assert.Equal(2, h.played.Count(c => c == "win"));
    }

    [Fact]
    public void TwoAdvertCount_ShowsOnTheBadgeAtTheNextVisit()
    {
        using var h = Level0();
        OpenList(h, Dresses);
        SwipeToEnd(h, Dresses);
        h.Click(Item(Dresses, 14));
        h.CompleteRewarded();
        // Loads the scene again, so the button is looked up afresh and its badge can only come
        // from the stored count.
        h.OpenLevel(0);
        Assert.Equal("1/2", Button(h, Dresses, 14).badgeText!.text);
    }

    [Fact]
    public void LockedNecklace_IsUnlockedByOneAdvert_AndWorn()
    {
        using var h = Level0();
        OpenList(h, "NecklaceList");
        Assert.Equal("0/1", Button(h, "NecklaceList", 5).badgeText!.text);
        h.Click(Item("NecklaceList", 5));
        Assert.Equal(ChaptersModel.ClassName, h.prefs.GetString(PrefKeys.className, ""));
        h.CompleteRewarded();
        // The necklace uses the shoe keys with an index one below its button: button 5 is stored
        // as "4C0". Being worn, it is saved as 6, the button number plus one.
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.shoeLocked + "4C0", -1));
        // A single-advert item unlocks directly, leaving its reward count at 0.
        Assert.Equal(0, h.prefs.GetInt(PrefKeys.shoeReward + "4C0", -1));
        Assert.Equal(6, h.prefs.GetInt(PrefKeys.necklaces, -1));
        Assert.False(Button(h, "NecklaceList", 5).badge!.activeSelf);
    }
}
