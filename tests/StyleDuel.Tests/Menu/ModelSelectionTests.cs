/*
 * Exercises choosing, buying and restoring a character model through the menu's own buttons. Open
 * fills an in-memory prefs store, builds a MenuHost on it and enters the model panel; the tests
 * then click thumbnails and popup buttons and compare visible objects, store values and saved
 * keys. The controller is reached through a static instance, so a host must be open before Ctrl is
 * used.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Menu;

namespace StyleDuel.Tests.Menu;

public sealed class ModelSelectionTests
{
    private const string Panel = "ModelPanel/Container";
    private const string Popup = Panel + "/BuyPopup";

    /// <summary>
    /// The setup callback runs after the default keys and before the host exists, so it can
    /// override them and the menu starts with its values.
    /// </summary>
    private static MenuHost Open(int coins, Action<MemoryPrefsStore>? setup = null)
    {
        var prefs = new MemoryPrefsStore();
        // Profile in SplashAndProfileTests leaves this key out and finds the profile panel open;
        // with it set, the hub button can be clicked straight away.
        prefs.SetString("firstTime", "true");
        prefs.SetInt("coins", coins);
        setup?.Invoke(prefs);
        var h = new MenuHost(prefs: prefs);
        h.Click("Menu/Hub/ModelsBtn");
        return h;
    }

    private static ModelSelectionController Ctrl => ModelSelectionController.instance!;

    [Fact]
    public void FreshInstall_ModelZeroChosen_OtherTwoLocked()
    {
        using var h = Open(500);
        Assert.Equal(0, h.store.modelCharacter);
        Assert.False(h.Active(Panel + "/Thumbs/Model0/Lock"));
        Assert.True(h.Active(Panel + "/Thumbs/Model1/Lock"));
        Assert.True(h.Active(Panel + "/Thumbs/Model2/Lock"));
        Assert.True(h.Active(Panel + "/Thumbs/Selected0"));
    }

    /// <summary>
    /// One stored advert against a requirement of 3 gives "1/3". The highlight moves to model 2
    /// while the saved choice stays 0, so looking at a locked model is separate from selecting it.
    /// </summary>
    [Fact]
    public void LockedModel_ShowsItsAdvertCount_AndKeepsThePreviousChoice()
    {
        using var h = Open(500, p => p.SetInt("ModelAds2", 1));
        Ctrl.AdsForCharacter[2] = 3;
        h.Click(Panel + "/Thumbs/Model2");
        Assert.True(h.Active(Popup));
        Assert.Equal("1/3", Ctrl.AdsCountText!.text);
        Assert.Equal(0, h.prefs.GetInt("selectedModel", 0));
        Assert.True(h.Active(Panel + "/Thumbs/Selected2"));
    }

    [Fact]
    public void ThirdCompletedAdvert_BuysSelectsAndClosesThePopup()
    {
        using var h = Open(0, p => p.SetInt("ModelAds2", 2));
        Ctrl.AdsForCharacter[2] = 3;
        h.Click(Panel + "/Thumbs/Model2");
        // The click only requests the advert; the test reports its completion itself, which raises
        // the stored count from 2 to the required 3.
        h.Click(Popup + "/Card/BuyAdsBtn");
        Assert.Equal(1, h.ads.rewarded);
        Ctrl.OnRewardedAdvertCompleted();
        h.runner.Advance(0.3f);
        Assert.True(h.prefs.HasKey("Model2"));
        Assert.Equal(2, h.prefs.GetInt("selectedModel", 0));
        Assert.False(h.Active(Panel + "/Thumbs/Model2/Lock"));
        Assert.False(Ctrl.open);
        Assert.False(h.Active(Popup));
        // A later advert for someone else does not count toward the model any more.
        Ctrl.OnRewardedAdvertCompleted();
        Assert.Equal(3, h.prefs.GetInt("ModelAds2", 0));
    }

    /// <summary>
    /// With exactly the price in coins the balance ends at 0 and model 1 is selected; one coin less
    /// leaves price - 1 untouched and model 0 selected.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void BuyWithCoins_ExactPriceBuys_OneCoinShortShowsTheNotice(int offset, bool buys)
    {
        int price = new ModelSelectionController().CoinsForCharacter[1];
        // This store stays empty until the end of the using block and then feeds the second host,
        // which stands for a restart.
        var prefs = new MemoryPrefsStore();
        using (var h = Open(price + offset))
        {
            h.Click(Panel + "/Thumbs/Model1");
            h.Click(Popup + "/Card/BuyCoinsBtn");
            h.runner.Advance(0.3f);
            Assert.Equal(buys ? 0 : price - 1, h.store.coins);
            Assert.Equal(buys ? 1 : 0, h.prefs.GetInt("selectedModel", 0));
            Assert.Equal(buys ? "0" : $"{price - 1}", h.runner.Require("Menu/Hub/TopBar/Coins/Text").GetComponent<StyleDuel.Engine.UI.Text>()!.text);
            Assert.Equal(!buys, h.Active(Popup + "/Card/Notenoughcoins"));
            Assert.Equal(!buys, h.Active(Popup));
            // The notice replaces both buy buttons, so closing and reopening the popup has to
            // bring the coin button back and hide the notice.
            if (!buys)
            {
                Assert.False(h.Active(Popup + "/Card/BuyCoinsBtn"));
                Assert.False(h.Active(Popup + "/Card/BuyAdsBtn"));
                h.Click(Popup + "/Card/CloseBtn");
                h.runner.Advance(0.3f);
                Assert.False(h.Active(Popup));
                h.Click(Panel + "/Thumbs/Model1");
                Assert.True(h.Active(Popup + "/Card/BuyCoinsBtn"));
                Assert.False(h.Active(Popup + "/Card/Notenoughcoins"));
            }
            // Absent keys are skipped, because copying them would create them with a default value
            // and HasKey would then answer differently.
            foreach (var kv in new[] { "coins", "selectedModel", "Model1", "firstTime" })
                if (h.prefs.HasKey(kv)) CopyKey(h.prefs, prefs, kv);
        }
        using var again = new MenuHost(prefs: prefs);
        Assert.Equal(buys ? 1 : 0, again.store.modelCharacter);
        Assert.Equal(buys, again.store.isModelPurchased(1));
    }

    private static void CopyKey(MemoryPrefsStore from, MemoryPrefsStore to, string key)
    {
        if (key is "coins" or "selectedModel" or "Model1") to.SetInt(key, from.GetInt(key, 0));
        else to.SetString(key, from.GetString(key, ""));
    }

    [Fact]
    public void RepeatedBuyTaps_ChargeOnce()
    {
        int price = new ModelSelectionController().CoinsForCharacter[1];
        using var h = Open(price * 3);
        h.Click(Panel + "/Thumbs/Model1");
        h.runner.EnsureClickable(h.runner.Require(Popup + "/Card/BuyCoinsBtn"), "buy", out float x, out float y);
        // All three taps are sent before the next Step, at a position resolved once. The balance
        // would cover three purchases, so price * 2 left over proves a single charge.
        for (int i = 0; i < 3; i++) { h.engine.input.PointerDown(x, y); h.engine.input.PointerUp(x, y); }
        h.runner.Step();
        Assert.Equal(price * 2, h.store.coins);
    }

    [Fact]
    public void EditedStoredChoice_OfALockedModel_FallsBackToTheFreeOne()
    {
        // The choice names model 2 but no "Model2" purchase key exists, so the store has to start
        // on model 0.
        using var h = Open(0, p => p.SetInt("selectedModel", 2));
        // Open has already clicked the models button, so this flag reflects the buy popup, not the
        // panel.
        Assert.False(Ctrl.open);
        Assert.Equal(0, h.store.modelCharacter);
    }
}
