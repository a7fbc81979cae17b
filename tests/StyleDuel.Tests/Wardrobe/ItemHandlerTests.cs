using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Match;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Tests.Wardrobe;

public sealed class ItemHandlerTests
{
    private static void Open(DuelFixture f, PlayerState c)
    {
        if (f.InMakeUp(c)) f.OpenMakeUp();
        f.OpenCategory(c);
    }

    // One row per category: a second tap takes the item off (points back to 0) or leaves it worn.
    [Theory]
    [InlineData(PlayerState.Top, true)]
    [InlineData(PlayerState.Bottom, false)]
    [InlineData(PlayerState.Dress, false)]
    [InlineData(PlayerState.Shoes, true)]
    [InlineData(PlayerState.Purse, true)]
    [InlineData(PlayerState.headAccessories, true)]
    [InlineData(PlayerState.bracelet, true)]
    [InlineData(PlayerState.scarfs, true)]
    [InlineData(PlayerState.Lipstick, false)]
    [InlineData(PlayerState.EyeShadow, true)]
    [InlineData(PlayerState.EyeBrows, true)]
    [InlineData(PlayerState.Lens, false)]
    [InlineData(PlayerState.Hair, true)]
    [InlineData(PlayerState.Blush, true)]
    [InlineData(PlayerState.Earrings, true)]
    [InlineData(PlayerState.Necklace, true)]
    [InlineData(PlayerState.NosePins, true)]
    [InlineData(PlayerState.Eyelashes, false)]
    public void Tap_WearsWithTheCategoryPoints_SecondTapTakesOffOrKeeps(PlayerState c, bool secondTapTakesOff)
    {
        // Necklaces, earrings and head pieces sit behind bought categories in the duel scene.
        using var f = new DuelFixture(model: 2, prefs: () =>
        {
            foreach (var key in new[] { "NeckLaceCategory", "EarringCategory", "HeadAccessoryCategory" }) PlayerPrefs.SetInt(key, 1);
        });
        Open(f, c);
        f.Tap(c, 0);
        Assert.Equal(WardrobeRules.PointsFor(c), f.Points(c));
        Assert.Contains(f.Level.objectiveText + WardrobeCategories.For(c).analyticsTag + "0", f.events);
        // Bottoms stay pressed once chosen (non-interactable), so a player cannot tap them twice.
        if (c == PlayerState.Bottom) { Assert.False(f.Button(c, 0).ownButton!.interactable); return; }
        f.Tap(c, 0);
        Assert.Equal(secondTapTakesOff ? 0 : WardrobeRules.PointsFor(c), f.Points(c));
    }

    [Theory]
    [InlineData(PlayerState.Lipstick, 1, 2, "Lipstick12", "LipstickBoughtWithAds12")]
    [InlineData(PlayerState.EyeShadow, 2, 0, "EyeShadow20", "EyeShadowBoughtWithAds20")]
    [InlineData(PlayerState.Hair, 0, 1, "Hair01", "HairBoughtWithAds01")]
    [InlineData(PlayerState.Top, 1, 3, "Top3", "TopBoughtWithAds3")]
    [InlineData(PlayerState.NosePins, 2, 4, "Nosepins4", "NosepinsBoughtWithAds4")]
    [InlineData(PlayerState.headAccessories, 0, 0, "headAccessories0", "headAccessoriesBoughtWithAds0")]
    [InlineData(PlayerState.Lens, 1, 2, "lens2", "lensBoughtWithAds2")]
    public void Keys_CarryModelDigitsOnlyForFaceCategories(PlayerState c, int model, int index, string bought, string adTime)
    {
        var d = WardrobeCategories.For(c);
        Assert.Equal(bought, d.BoughtKey(model, index));
        Assert.Equal(adTime, d.AdTimeKey(model, index));
    }

    [Fact]
    public void CoinPurchase_ShortBalanceChangesNothing_ExactBalanceBuys_SecondPressNeverCharges()
    {
        using var f = new DuelFixture(coins: 649);
        f.OpenCategory(PlayerState.Purse);
        f.Tap(PlayerState.Purse, 2); // 650 coins
        f.h.Click(f.gc.BuyPanel!.path + "/CoinsButton");
        Assert.True(f.gc.notEnoughCoinsBuyPanel!.activeSelf);
        Assert.Equal(649, f.data.coins);
        Assert.False(PlayerPrefs.HasKey("Purse2"));
        f.h.Click(f.gc.BuyPanel.path + "/CloseButton");
        Assert.Null(f.rig.purseReference!.sprite);
        Assert.Equal(0, f.Points(PlayerState.Purse));

        f.data.AddCoins(1);
        f.Tap(PlayerState.Purse, 2);
        var handler = f.Button(PlayerState.Purse, 2);
        f.h.Click(f.gc.BuyPanel.path + "/CoinsButton");
        handler.BuyWithCoins(); // a late second press
        Assert.Equal(0, f.data.coins);
        Assert.True(PlayerPrefs.HasKey("Purse2"));
        Assert.Same(f.Level.purse[2].item, f.rig.purseReference.sprite);
        Assert.Equal(45, f.Points(PlayerState.Purse));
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
        if (c != PlayerState.Dress) f.OpenCategory(c);
        f.Tap(c, 2);
        Assert.True(f.gc.BuyPanel!.activeSelf);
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
        int from = f.audio.played.Count;
        f.Tap(PlayerState.Top, 2);
        f.h.Step();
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
        var main = c == PlayerState.Top ? f.rig.topReference! : f.rig.dressReference!;
        Assert.NotNull(main.sprite);

        // The panel covers the strip, so this is the tap entry on its own (as the tutorial or a binding may call it).
        if (handler is OnClickTop top) top.Switch(); else ((OnClickDress)handler).SwitchDress();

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
            var worn = f.rig.topReference.sprite;
            f.h.Click(panel.path + "/AdsButton");
            FakeAdverts.Complete();
            f.h.Step();
            // The panel closes without taking the preview off.
            Assert.False(panel.activeSelf);
            Assert.Same(worn, f.rig.topReference.sprite);
            Assert.True(f.Level.tops[4].locked);
            Assert.False(PlayerPrefs.HasKey("Top4"));
            // Tapped again (the worn preview comes off as any repeated tap does), the panel shows the progress.
            f.Tap(PlayerState.Top, 4);
            Assert.True(panel.activeSelf);
            Assert.True(f.h.IsTextVisible($"AD: {i}/4"));
        }
        f.h.Click(panel.path + "/AdsButton");
        FakeAdverts.Complete();
        Assert.Equal(4, f.adverts.requests);
        Assert.False(panel.activeSelf);
        Assert.True(PlayerPrefs.HasKey("Top4") && PlayerPrefs.HasKey("TopBoughtWithAds4"));
        Assert.Same(f.Level.tops[4].item, f.rig.topReference!.sprite);
        Assert.Equal(25, f.Points(PlayerState.Top));

        // 24 hours and a second later the next tap takes it back; one more advert buys it again.
        f.clock.Advance(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1));
        f.Tap(PlayerState.Top, 4);
        Assert.True(f.Level.tops[4].locked);
        Assert.False(PlayerPrefs.HasKey("Top4"));
        Assert.Equal(1, f.Button(PlayerState.Top, 4).adCount);
        f.h.Click(panel.path + "/AdsButton");
        FakeAdverts.Complete();
        Assert.False(f.Level.tops[4].locked);
    }

    [Fact]
    public void OneAdvert_NeverPaysForTwoItems()
    {
        using var f = new DuelFixture();
        f.Tap(PlayerState.Dress, 3);
        f.h.Click(f.gc.BuyPanel!.path + "/AdsButton");
        f.h.Click(f.gc.BuyPanel.path + "/CloseButton");
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 3);
        f.h.Click(f.gc.BuyPanel.path + "/AdsButton");
        Assert.Null(OnClickDress.instance);
        Assert.NotNull(OnClickShoes.instance);
        FakeAdverts.Complete();
        Assert.Equal(2, f.Button(PlayerState.Dress, 3).adCount);
        Assert.Equal(2, f.Button(PlayerState.Shoes, 3).adCount);
    }

    [Fact]
    public void GlobalUnlockFlag_UnlocksAtSetUp_NoPanel_FeedsTheOpponent()
    {
        using var f = new DuelFixture();
        CheckIfTestBuild.instance!.testBuild = true;
        f.OpenCategory(PlayerState.Shoes);
        var b = f.Button(PlayerState.Shoes, 4);
        Assert.False(b.lockBadge!.activeSelf);
        f.Tap(PlayerState.Shoes, 4);
        Assert.False(f.gc.BuyPanel!.activeSelf);
        Assert.Contains(f.Level.shoes[4].item!, f.Level.AiItemsassign.shoes);
    }

    [Fact]
    public void LipstickBoughtForOneModel_StaysLockedForTheOthers()
    {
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
        Assert.True(g.Level.lipStick[2].locked, $"model 0 lipstick 2 unlocked; keys: {PlayerPrefs.HasKey("Lipstick02")}");
        Assert.True(b.lockBadge!.activeSelf);
    }
}
