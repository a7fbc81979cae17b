/*
 * Drives the wardrobe's item buttons in a built duel and checks what each tap, purchase, advert
 * and panel close does to the look, points, prefs, events and sounds. The usual path is to open a
 * category, tap an item and, if it is locked, act on the buy panel that opens over its preview.
 * ItemHandler.PanelOwner tells which item that panel belongs to, and the static instance fields of
 * the click classes tell which categories still wait for an advert. Every test builds its own
 * DuelFixture, and the dress category needs no opening because a new duel starts on it.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Tests.Wardrobe;

public sealed class ItemHandlerTests
{
    /// <summary>
    /// Switches to the make-up half first when the category belongs there, because its category
    /// button is on that half.
    /// </summary>
    private static void Open(DuelFixture f, PlayerState c)
    {
        if (f.InMakeUp(c)) f.OpenMakeUp();
        f.OpenCategory(c);
    }

    // One row per category: its points, its analytics tag, and whether a second tap takes the item off (points
    // back to 0) or leaves it worn.
    [Theory]
    [InlineData(PlayerState.Top, 25, "_tops_", true)]
    [InlineData(PlayerState.Bottom, 25, "_bottoms_", false)]
    [InlineData(PlayerState.Dress, 50, "_fulldress_", false)]
    [InlineData(PlayerState.Shoes, 45, "_shoes_", true)]
    [InlineData(PlayerState.Purse, 45, "_bags_", true)]
    [InlineData(PlayerState.headAccessories, 28, "_headAccessories_", true)]
    [InlineData(PlayerState.bracelet, 29, "_braceletAccessories_", true)]
    [InlineData(PlayerState.scarfs, 5, "_effectAccessories_", true)]
    [InlineData(PlayerState.Lipstick, 30, "_lipstick_", false)]
    [InlineData(PlayerState.EyeShadow, 31, "_EyeShadow_", true)]
    [InlineData(PlayerState.EyeBrows, 39, "_eyebrows_", true)]
    [InlineData(PlayerState.Lens, 32, "_lens_", false)]
    [InlineData(PlayerState.Hair, 35, "_hairs_", true)]
    [InlineData(PlayerState.Blush, 40, "_blush_", true)]
    [InlineData(PlayerState.Earrings, 37, "_earrings_", true)]
    [InlineData(PlayerState.Necklace, 36, "_necklace_", true)]
    [InlineData(PlayerState.NosePins, 38, "_eyemask_", true)]
    [InlineData(PlayerState.Eyelashes, 34, "_eyelashes_", false)]
    public void Tap_WearsWithTheCategoryPoints_SecondTapTakesOffOrKeeps(PlayerState c, int points, string tag, bool secondTapTakesOff)
    {
        // Necklaces, earrings and head pieces sit behind bought categories in the duel scene.
        using var f = new DuelFixture(model: 2, prefs: () =>
        {
            foreach (var key in new[] { "NeckLaceCategory", "EarringCategory", "HeadAccessoryCategory" }) PlayerPrefs.SetInt(key, 1);
        });
        Open(f, c);
        f.Tap(c, 0);
        Assert.Equal(points, f.Points(c));
        // The event joins the level's text, the tag and the item's index: the first top gives
        // "Garden Party_tops_0".
        Assert.Contains("Garden Party" + tag + "0", f.events);
        // Bottoms stay pressed once chosen (non-interactable), so a player cannot tap them twice.
        if (c == PlayerState.Bottom) { Assert.False(f.Button(c, 0).ownButton!.interactable); return; }
        f.Tap(c, 0);
        Assert.Equal(secondTapTakesOff ? 0 : points, f.Points(c));
    }

    // Each purchase through the buy panel stores exactly these keys (the model digits only for lipstick, eye
    // shadow and hair; the advert time only for an advert purchase).
    [Theory]
    [InlineData(PlayerState.Lipstick, 1, 2, 0, "Lipstick12")]
    [InlineData(PlayerState.EyeShadow, 2, 2, 0, "EyeShadow22")]
    [InlineData(PlayerState.Hair, 0, 2, 0, "Hair02")]
    [InlineData(PlayerState.Top, 1, 2, 0, "Top2")]
    [InlineData(PlayerState.NosePins, 2, 2, 0, "Nosepins2")]
    [InlineData(PlayerState.headAccessories, 0, 2, 0, "headAccessories2")]
    [InlineData(PlayerState.Lens, 1, 2, 0, "lens2")]
    [InlineData(PlayerState.Top, 1, 3, 3, "Top3 TopBoughtWithAds3")]
    [InlineData(PlayerState.Lipstick, 1, 3, 2, "Lipstick13 LipstickBoughtWithAds13")]
    [InlineData(PlayerState.Hair, 0, 3, 2, "Hair03 HairBoughtWithAds03")]
    [InlineData(PlayerState.Lens, 2, 3, 3, "lens3 lensBoughtWithAds3")]
    public void Purchase_StoresTheItemsKeys(PlayerState c, int model, int index, int adverts, string keys)
    {
        // The 5000 coins cover the coin rows, and the category key is there for the head accessory
        // row, whose category must be bought before it can be opened.
        using var f = new DuelFixture(model: model, coins: 5000, prefs: () => PlayerPrefs.SetInt("HeadAccessoryCategory", 1));
        Open(f, c);
        f.Tap(c, index);
        var panel = f.gc.BuyPanel!;
        // Taken after the tap and before any payment, so the keys found on top of it come from the
        // purchase and not from the preview.
        var before = f.h.engine.prefs.Keys.ToHashSet();
        if (adverts == 0) f.h.Click(panel.path + "/CoinsButton");
        // Each finished advert closes the panel, so the item is tapped again before the next one.
        // A row with 3 adverts therefore taps twice more after the first tap; a row with 0 skips
        // the loop and pays with coins.
        for (int i = 0; i < adverts; i++)
        {
            if (!panel.activeSelf) f.Tap(c, index);
            f.h.Click(panel.path + "/AdsButton");
            FakeAdverts.Complete();
        }
        // Points keys are left out because wearing an item can add them too. Both sides are
        // sorted, so only the set of keys counts. For model 1 and index 2 a lipstick gives
        // "Lipstick12" while a top gives just "Top2".
        var added = f.h.engine.prefs.Keys.Where(k => !before.Contains(k) && !PointsKeys.All.Contains(k)).Order(StringComparer.Ordinal);
        Assert.Equal(keys.Split(' ').Order(StringComparer.Ordinal), added);
        Assert.False(f.Button(c, index).itemRecord!.locked);
    }

    [Fact]
    public void CoinPurchase_ShortBalanceChangesNothing_ExactBalanceBuys_SecondPressNeverCharges()
    {
        // One coin short of the 650 that purse 2 costs.
        using var f = new DuelFixture(coins: 649);
        f.OpenCategory(PlayerState.Purse);
        f.Tap(PlayerState.Purse, 2); // 650 coins
        f.h.Click(f.gc.BuyPanel!.path + "/CoinsButton");
        Assert.True(f.gc.notEnoughCoinsBuyPanel!.activeSelf);
        Assert.Equal(649, f.data.coins);
        Assert.False(PlayerPrefs.HasKey("Purse2"));
        // The failed payment left the preview on, and it is this close that takes the purse off
        // and returns its points to 0.
        f.h.Click(f.gc.BuyPanel.path + "/CloseButton");
        Assert.Null(f.rig.purseReference!.sprite);
        Assert.Equal(0, f.Points(PlayerState.Purse));

        // 649 + 1 = 650, exactly the price, so the purchase must be allowed and must leave 0.
        f.data.AddCoins(1);
        f.Tap(PlayerState.Purse, 2);
        // Kept so that BuyWithCoins can be called directly after the click has already paid,
        // without going through the panel.
        var handler = f.Button(PlayerState.Purse, 2);
        f.h.Click(f.gc.BuyPanel.path + "/CoinsButton");
        handler.BuyWithCoins(); // a late second press
        Assert.Equal(0, f.data.coins);
        Assert.True(PlayerPrefs.HasKey("Purse2"));
        Assert.Same(f.Level.purse[2].item, f.rig.purseReference.sprite);
        Assert.Equal(45, f.Points(PlayerState.Purse));
        // A bought item also joins the pool that the opponent dresses from.
        Assert.Contains(f.Level.purse[2].item!, f.Level.AiItemsassign.purse);
    }

    [Theory]
    [InlineData(PlayerState.Top)]
    [InlineData(PlayerState.Dress)]
    [InlineData(PlayerState.bracelet)]
    [InlineData(PlayerState.Shoes)]
    public void ClosingThePanel_TakesThePreviewOff_AndItsPoints(PlayerState c)
    {
        using var f = new DuelFixture();
        // The dress category is open when a duel starts, so only the others have to be opened.
        if (c != PlayerState.Dress) f.OpenCategory(c);
        f.Tap(c, 2);
        Assert.True(f.gc.BuyPanel!.activeSelf);
        // A preview earns the full points of its category before anything is paid, which is why
        // closing the panel has to take them back.
        Assert.Equal(WardrobeRules.PointsFor(c), f.Points(c));
        f.h.Click(f.gc.BuyPanel.path + "/CloseButton");
        Assert.False(f.gc.BuyPanel.activeSelf);
        Assert.Equal(0, f.Score);
    }

    [Fact]
    public void TapOnAnotherItemOrHalfSwitch_WhileThePanelIsOpen_ClosesItFirst()
    {
        using var f = new DuelFixture();
        f.Tap(PlayerState.Dress, 2);
        // A coin-priced item owing no adverts still shows the one advert it would take.
        Assert.True(f.h.IsTextVisible("AD: 0/1"));
        // The open panel covers the strip, so it has to be closed before the next dress can be
        // reached by a tap.
        f.h.Click(f.gc.BuyPanel!.path + "/CloseButton");
        f.Tap(PlayerState.Dress, 3);
        Assert.Same(f.Button(PlayerState.Dress, 3), ItemHandler.PanelOwner);
        // The panel covers only the item strip: switching halves closes it and takes the preview off.
        f.h.Click(DuelFixture.MakeUpButton);
        Assert.False(f.gc.BuyPanel.activeSelf);
        Assert.Null(f.rig.dressReference!.sprite);
        Assert.Equal(0, f.Score);
    }

    [Fact]
    public void ItemPress_RunsTheItemClickBeforeTheTap_SoThePanelALockedItemOpensStaysOpen()
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Top);
        // Marks where the list of played clips stands, so that sounds from opening the category
        // are not compared.
        int from = f.audio.played.Count;
        f.Tap(PlayerState.Top, 2);
        f.h.Step();
        // The order of the clips shows the order of the handlers: the item's click first, then the
        // tap that wears it. The panel is checked after a further step, so it has outlived both.
        Assert.Equal(new[] { SoundBank.ClickClip.name, SoundBank.WearClip.name }, f.audio.played.Skip(from).Select(p => p.clip));
        Assert.True(f.gc.BuyPanel!.activeSelf);
        Assert.Same(f.Button(PlayerState.Top, 2), ItemHandler.PanelOwner);
    }

    [Theory]
    [InlineData(PlayerState.Top, true)]
    [InlineData(PlayerState.Dress, false)]
    public void TapEntry_OnTheWornItemWhosePanelIsOpen_RunsTheRepeatedTap_ThenOpensThePanelAgain(PlayerState c, bool takenOff)
    {
        using var f = new DuelFixture();
        if (c != PlayerState.Dress) f.OpenCategory(c);
        f.Tap(c, 2);
        var handler = f.Button(c, 2);
        // The repeated tap is judged on the main renderer of the category, so each of the two rows
        // needs its own.
        var main = c == PlayerState.Top ? f.rig.topReference! : f.rig.dressReference!;
        Assert.NotNull(main.sprite);

        // The panel covers the strip, so this is the tap entry on its own (as the tutorial or a binding may call it).
        if (handler is OnClickTop top) top.Switch(); else ((OnClickDress)handler).SwitchDress();

        // A top comes off on the repeat and a dress stays on, as with unlocked items. The panel
        // opens in both cases because the item is still locked.
        Assert.Equal(takenOff, main.sprite == null);
        Assert.True(f.gc.BuyPanel!.activeSelf);
        Assert.Same(handler, ItemHandler.PanelOwner);
    }

    [Fact]
    public void Adverts_EachOneClosesThePanel_KeepsThePreview_TheLastOneBuys()
    {
        using var f = new DuelFixture();
        f.OpenCategory(PlayerState.Top);
        f.Tap(PlayerState.Top, 4); // 600 coins or 4 adverts
        var panel = f.gc.BuyPanel!;
        Assert.True(f.h.IsTextVisible("Use for 24 hours"));
        Assert.True(f.h.IsTextVisible("AD: 0/4"));
        Assert.Same(f.Level.tops[4].item, f.rig.topReference!.sprite);
        for (int i = 1; i <= 3; i++)
        {
            // Read afresh in each round because the tap at the end of the round flips the preview:
            // it is on in round 1, off in round 2 and on again in round 3. What matters is that
            // the advert leaves it as it was.
            var worn = f.rig.topReference.sprite;
            f.h.Click(panel.path + "/AdsButton");
            FakeAdverts.Complete();
            f.h.Step();
            // The panel closes without taking the preview off.
            Assert.False(panel.activeSelf);
            Assert.Same(worn, f.rig.topReference.sprite);
            // Three of the four adverts only count towards the price; the item stays locked and no
            // key is stored until the last.
            Assert.True(f.Level.tops[4].locked);
            Assert.False(PlayerPrefs.HasKey("Top4"));
            // Tapped again (the worn preview comes off as any repeated tap does), the panel shows the progress.
            f.Tap(PlayerState.Top, 4);
            Assert.True(panel.activeSelf);
            Assert.True(f.h.IsTextVisible($"AD: {i}/4"));
        }
        // The third repeated tap has just taken the preview off, so the sprite and the 25 points
        // found below are put back by the purchase itself.
        f.h.Click(panel.path + "/AdsButton");
        FakeAdverts.Complete();
        Assert.Equal(4, f.adverts.requests);
        Assert.False(panel.activeSelf);
        // The first key marks the top as owned and the second marks it as bought with adverts, the
        // kind of purchase that runs out after 24 hours.
        Assert.True(PlayerPrefs.HasKey("Top4") && PlayerPrefs.HasKey("TopBoughtWithAds4"));
        Assert.Same(f.Level.tops[4].item, f.rig.topReference!.sprite);
        Assert.Equal(25, f.Points(PlayerState.Top));

        // 24 hours and a second later the next tap takes it back; one more advert buys it again.
        f.clock.Advance(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1));
        f.Tap(PlayerState.Top, 4);
        Assert.True(f.Level.tops[4].locked);
        Assert.False(PlayerPrefs.HasKey("Top4"));
        // adCount holds the adverts still owed. After the time runs out it stands at 1 and not at
        // the first price of 4, so the single advert below is enough.
        Assert.Equal(1, f.Button(PlayerState.Top, 4).adCount);
        f.h.Click(panel.path + "/AdsButton");
        FakeAdverts.Complete();
        Assert.False(f.Level.tops[4].locked);
    }

    [Fact]
    public void AdvertButton_Offline_ChangesNothingOnScreen_AndIsLogged()
    {
        using var f = new DuelFixture();
        f.Tap(PlayerState.Dress, 3);
        // The connection goes only once the panel is open, so the test covers the advert button
        // and not the tap.
        f.h.engine.application.internetReachability = StyleDuel.Engine.Platform.NetworkReachability.NotReachable;
        f.h.Click(f.gc.BuyPanel!.path + "/AdsButton");
        Assert.Equal(0, f.adverts.requests);
        Assert.True(f.gc.BuyPanel.activeSelf);
        Assert.True(f.h.IsTextVisible("AD: 0/2"));
        // A set instance would mean that the dress is waiting for an advert, and the next one to
        // finish would then count for it. A refused request must leave nothing waiting.
        Assert.Null(OnClickDress.instance);
        Assert.Contains(f.h.engine.log.recent, l => l.Contains("no rewarded advert can be asked for Dress 3"));
    }

    [Fact]
    public void OneAdvert_CountsForEveryCategoryThatAsked()
    {
        // The dress's advert was abandoned; its class still waits when the shoes ask for theirs.
        using var f = new DuelFixture();
        f.Tap(PlayerState.Dress, 3);
        f.h.Click(f.gc.BuyPanel!.path + "/AdsButton");
        f.h.Click(f.gc.BuyPanel.path + "/CloseButton");
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 3);
        f.h.Click(f.gc.BuyPanel.path + "/AdsButton");
        // Closing the panel does not withdraw the dress's request, so both classes are waiting
        // when the one advert finishes.
        Assert.NotNull(OnClickDress.instance);
        Assert.NotNull(OnClickShoes.instance);
        FakeAdverts.Complete();
        // The single advert takes one off each debt, 2 to 1 for the dress and 3 to 2 for the
        // shoes. Both instances are then cleared, so a later advert cannot count for them again.
        Assert.Equal(1, f.Button(PlayerState.Dress, 3).adCount); // 2 owed
        Assert.Equal(2, f.Button(PlayerState.Shoes, 3).adCount); // 3 owed
        Assert.Null(OnClickDress.instance);
        Assert.Null(OnClickShoes.instance);
    }

    [Fact]
    public void GlobalUnlockFlag_UnlocksAtSetUp_NoPanel_FeedsTheOpponent()
    {
        using var f = new DuelFixture();
        // Raised before the shoes are opened, because the lock is decided when their buttons are
        // set up.
        CheckIfTestBuild.instance!.testBuild = true;
        f.OpenCategory(PlayerState.Shoes);
        var b = f.Button(PlayerState.Shoes, 4);
        Assert.False(b.lockBadge!.activeSelf);
        f.Tap(PlayerState.Shoes, 4);
        Assert.False(f.gc.BuyPanel!.activeSelf);
        // An item unlocked by the flag reaches the opponent's pool just as a bought one does,
        // without any payment.
        Assert.Contains(f.Level.shoes[4].item!, f.Level.AiItemsassign.shoes);
    }

    [Fact]
    public void LipstickBoughtForOneModel_StaysLockedForTheOthers()
    {
        // The first duel proves which key the purchase writes and is disposed before the second
        // one is built. The second sets that key itself, so it does not depend on prefs carried
        // over from the first.
        using (var f = new DuelFixture(model: 1, coins: 1000))
        {
            f.OpenMakeUp();
            f.Tap(PlayerState.Lipstick, 2);
            f.h.Click(f.gc.BuyPanel!.path + "/CoinsButton");
            Assert.True(PlayerPrefs.HasKey("Lipstick12"));
        }
        using var g = new DuelFixture(model: 0, prefs: () => PlayerPrefs.SetInt("Lipstick12", 0));
        g.OpenMakeUp();
        var b = g.Button(PlayerState.Lipstick, 2);
        // "Lipstick12" belongs to model 1, item 2. Model 0 would need "Lipstick02", so its copy of
        // the same lipstick stays locked.
        Assert.True(g.Level.lipStick[2].locked, $"model 0 lipstick 2 unlocked; keys: {PlayerPrefs.HasKey("Lipstick02")}");
        Assert.True(b.lockBadge!.activeSelf);
    }
}
