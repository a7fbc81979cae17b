/*
 * Builds the daily, premium and shop panels, where coins or premium are earned by watching
 * adverts. Each builder opens a hidden panel through PanelRoot, puts a card on it with Sheet, and
 * wires the watch buttons to the controller's methods. Progress texts start from zero adverts and
 * are stored in the controller so that it can update them. The coin balance label goes back to the
 * caller through an out parameter, since it is not kept in the controller here.
 */
using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Levels;
using StyleDuel.Game.Menu;
using static StyleDuel.Game.Content.Art.Palette;
using static StyleDuel.Game.Content.Scenes.Widgets;
using TextAnchor = StyleDuel.Engine.Text.TextAnchor;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>
/// The three advert-funded panels: daily packs ("DailyPanel/Container/Card/Offer1|Offer2|ComingSoon", each pack
/// with its WatchBtn), premium ("PremiumPanel/Container/Card/WatchBtn") and the shop
/// ("ShopPanel/Container/Card/Pack5000|Pack15000|Pack25000|Pack40000/WatchBtn").
/// </summary>
internal static partial class MainMenuScene
{
    /// <summary>
    /// One height for all three sheets, which keeps the cards the same size from panel to panel.
    /// </summary>
    private const float SheetHeight = 1200;

    /// <summary>
    /// Pack 1, pack 2 and the coming-soon card are alternatives for one place on the sheet. The
    /// controller holds all three and has to choose which one is active.
    /// </summary>
    private static DailyOfferController BuildDailyPanel(out Text coins)
    {
        var (_, ctrl, container) = PanelRoot<DailyOfferController>("DailyPanel", 10);
        Sheet(container, "Daily offers", SheetHeight, ctrl.hide, out var card, Mint, withCoins: true);
        coins = CoinPill(card, 810, 80);
        // The out argument writes the progress label straight into the controller's field, while
        // the returned object is the card to show or hide.
        ctrl.offer1 = PackCard(card, "Offer1", "PACK 1", DailyOfferController.Pack1Coins, ctrl.offer1Ads, pack1: true, ctrl.SubscribeOffer1, out ctrl.offer1text);
        ctrl.offer2 = PackCard(card, "Offer2", "PACK 2", DailyOfferController.Pack2Coins, ctrl.offer2Ads, pack1: false, ctrl.SubscribeOffer2, out ctrl.offer2text);
        // Same position and size as the pack cards, so it fills their place exactly when both are
        // hidden.
        var soon = Box(card, "ComingSoon", 480, 660, 880, 860);
        Fill(soon, Color.white, MenuSprites.Card(880, 860));
        Fill(Box(soon, "Icon", 440, 260, 260, 260), Mint, MenuSprites.Icon("gift")).preserveAspect = true;
        Label(soon, "Title", "New packs coming soon!", 440, 480, 800, 90, 60, Ink, bold: true);
        Label(soon, "Line", "You collected both daily packs. Check back soon for more.", 440, 590, 760, 130, 44, InkSoft);
        // All three start hidden; two active at once would be drawn on top of each other.
        foreach (var c in new[] { ctrl.offer1, ctrl.offer2, soon }) c.SetActive(false);
        ctrl.offerComingSoon = soon;
        return ctrl;
    }

    /// <summary>
    /// Builds one daily pack card. The pack1 flag only decides whose items are pictured; coins,
    /// advert target and click action come in separately, so the caller must keep them for the same
    /// pack.
    /// </summary>
    private static GameObject PackCard(GameObject card, string name, string ribbon, int packCoins, int ads, bool pack1, Action watch, out Text? progress)
    {
        var go = Box(card, name, 480, 660, 880, 860);
        Fill(go, Color.white, MenuSprites.Card(880, 860));
        var band = Box(go, "Ribbon", 440, 80, 420, 90);
        Fill(band, Color.white, MenuSprites.Pill(Mint, 420, 90));
        Label(band, "Text", "DAILY " + ribbon, 210, 41, 380, 70, 46, Color.white, bold: true);
        Fill(Box(go, "Coin", 250, 230, 140, 140), Color.white, MenuArt.Coin).preserveAspect = true;
        Label(go, "Coins", Thousands(packCoins) + " coins", 520, 230, 420, 110, 76, Ink, bold: true, align: TextAnchor.MiddleLeft);
        Label(go, "Plus", "+ new outfits for your duels", 440, 350, 800, 60, 42, InkSoft, bold: true);
        // PackIcons walks the shared levels in order, taking dresses, shoes, necklaces and
        // lipsticks within each, and keeps the first four items that belong to the pack and have
        // an icon. It may return fewer, or none, in which case no slots are made.
        var icons = PackIcons(pack1);
        for (int i = 0; i < icons.Length; i++)
        {
            // Centres the row around x 440 whatever the number of icons: four land at 155, 345,
            // 535 and 725, and three at 250, 440 and 630. Dividing by 2f keeps the half step that
            // an even count needs.
            var slot = Box(go, $"Item{i}", 440 + (i - (icons.Length - 1) / 2f) * 190, 490, 170, 170);
            Fill(slot, Color.white, MenuSprites.Pill(PinkLight, 170, 170));
            Fill(Box(slot, "Icon", 85, 81, 140, 140), Color.white, icons[i]).preserveAspect = true;
        }
        var chip = Box(go, "Progress", 440, 640, 300, 80);
        Fill(chip, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.85f), 300, 80));
        // The text starts at zero adverts watched out of the target. Saved progress has to be
        // written later through the label handed out here.
        progress = Label(chip, "Text", DailyOfferController.AdsText(0, ads), 150, 36, 260, 64, 44, Gold, bold: true);
        Button(go, "WatchBtn", "Watch video", 440, 770, 620, 130, Sky, watch, MenuSprites.Icon("ad"), 52);
        return go;
    }

    // Up to four pictures of the pack's items, from the shipped levels.
    private static Sprite[] PackIcons(bool pack1) =>
        LevelCatalogue.Shared
            .SelectMany(l => l.fullDress.Cast<Match.Records.CatalogueItem>().Concat(l.shoes).Concat(l.neckLace).Concat(l.lipStick))
            .Where(r => r.pack is { } p && (pack1 ? p.Pack1 : p.Pack2) && r.icon != null)
            .Select(r => r.icon!)
            .Take(4)
            .ToArray();

    /// <summary>
    /// Unlike the daily packs this panel has a single offer, so its controls sit directly on the
    /// sheet and the controller gets the progress text and the button itself.
    /// </summary>
    private static PremiumOfferController BuildPremiumPanel(out Text coins)
    {
        var (_, ctrl, container) = PanelRoot<PremiumOfferController>("PremiumPanel", 10);
        Sheet(container, "Premium", SheetHeight, ctrl.hide, out var card, Gold, withCoins: true);
        coins = CoinPill(card, 810, 80);
        Fill(Box(card, "Crown", 480, 330, 260, 260), Gold, MenuSprites.Icon("crown")).preserveAspect = true;
        Label(card, "Title", "Go Premium", 480, 520, 800, 100, 80, Ink, bold: true);
        string[] perks = { "Every outfit and make-up unlocked", "All make-up categories open", "No banners, no breaks between screens" };
        // Rows are 90 apart and 80 high, centred at y 640, 730 and 820, which leaves the progress
        // chip at 940 clear of the last one. A fourth perk at 910 would run into it.
        for (int i = 0; i < perks.Length; i++)
        {
            var row = Box(card, $"Perk{i}", 480, 640 + i * 90, 800, 80);
            Fill(Box(row, "Check", 40, 40, 60, 60), Mint, MenuSprites.Icon("check")).preserveAspect = true;
            Label(row, "Text", perks[i], 440, 40, 700, 70, 44, Ink, bold: true, align: TextAnchor.MiddleLeft);
        }
        var chip = Box(card, "Progress", 480, 940, 300, 80);
        Fill(chip, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.85f), 300, 80));
        // The target is read from the controller once, while building, so a later change to
        // premiumofferAds shows only when the text is written again.
        ctrl.premiumoffertext = Label(chip, "Text", DailyOfferController.AdsText(0, ctrl.premiumofferAds), 150, 36, 260, 64, 44, Gold, bold: true);
        ctrl.subscriptionBtn = Button(card, "WatchBtn", "Watch video", 480, 1070, 620, 130, Gold, ctrl.premiumOffer, MenuSprites.Icon("ad"), 52, textColor: Ink);
        return ctrl;
    }

    /// <summary>
    /// The packs table drives the rows: each entry ties the coins shown, the advert target and the
    /// click action together, so a pack cannot show one amount and start another entry's offer.
    /// </summary>
    private static ShopController BuildShopPanel(out Text coins)
    {
        var (_, ctrl, container) = PanelRoot<ShopController>("ShopPanel", 10);
        Sheet(container, "Shop", SheetHeight, ctrl.hide, out var card, Sky, withCoins: true);
        coins = CoinPill(card, 810, 80);
        (int coins, int target, Action watch, string title)[] packs =
        {
            (ShopController.Coins2, ctrl._2DollarOfferAds, ctrl._2DollarOffer, "Handful"),
            (ShopController.Coins4, ctrl._4DollarOfferAds, ctrl._4DollarOffer, "Pouch"),
            (ShopController.Coins15, ctrl._15DollarOfferAds, ctrl._15DollarOffer, "Chest"),
            (ShopController.Coins25, ctrl._25DollarOfferAds, ctrl._25DollarOffer, "Vault"),
        };
        // Filled in the order of the packs table and then assigned by position to the controller's
        // four text fields. Reordering the table without that assignment would send progress to
        // the wrong row.
        var texts = new Text[packs.Length];
        for (int i = 0; i < packs.Length; i++)
        {
            var p = packs[i];
            // The object name is built from the coin amount, such as Pack5000, so changing an
            // amount also changes the path to its button. Rows are 200 high and 215 apart, from y
            // 300 to 945, which leaves a gap of 15.
            var row = Box(card, "Pack" + p.coins.ToString(CultureInfo.InvariantCulture), 480, 300 + i * 215, 880, 200);
            Fill(row, Color.white, MenuSprites.Card(880, 200));
            Fill(Box(row, "Coin", 100, 96, 110, 110), Color.white, MenuArt.Coin).preserveAspect = true;
            Label(row, "Coins", Thousands(p.coins), 285, 70, 230, 80, 62, Ink, bold: true, align: TextAnchor.MiddleLeft);
            Label(row, "Name", p.title, 285, 130, 230, 50, 38, InkSoft, bold: true, align: TextAnchor.MiddleLeft);
            var chip = Box(row, "Progress", 495, 96, 180, 70);
            Fill(chip, Color.white, MenuSprites.Pill(Ink.WithAlpha(0.85f), 180, 70));
            // The target is copied into the text now; the label is kept so that later progress can
            // replace it.
            texts[i] = Label(chip, "Text", DailyOfferController.AdsText(0, p.target), 90, 31, 164, 56, 38, Gold, bold: true);
            Button(row, "WatchBtn", "Watch", 735, 96, 250, 110, Sky, p.watch, MenuSprites.Icon("ad"), 42);
        }
        (ctrl._2Text, ctrl._4Text, ctrl._15Text, ctrl._25Text) = (texts[0], texts[1], texts[2], texts[3]);
        Label(card, "Note", "Every pack can be earned again and again.", 480, 1150, 860, 60, 38, InkSoft);
        return ctrl;
    }

    /// <summary>
    /// Groups digits with commas whatever the device's language: 15000 becomes 15,000, and 0 stays
    /// 0 because the format ends in a required digit.
    /// </summary>
    private static string Thousands(int n) => n.ToString("#,0", CultureInfo.InvariantCulture);
}
