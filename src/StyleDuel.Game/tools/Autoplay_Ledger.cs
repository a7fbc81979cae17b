using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Tools;

public sealed partial class Autoplay
{
    /// <summary>The coin movements of this run; other steps record their grants here.</summary>
    public AutoplayLedger Ledger { get; } = new();

    // The category prices as the duel sells them, independent of the game's own table.
    private static readonly (string unlockKey, int price, string what)[] CategoryPrices =
    {
        (PrefKeys.NeckLaceCategory, 5000, "necklace category"),
        (PrefKeys.EarringCategory, 3000, "earrings category"),
        (PrefKeys.HeadAccessoryCategory, 4000, "head accessory category"),
    };

    /// <summary>A coin purchase the last tap may have made: what it would cost and how to tell it was bought.</summary>
    private sealed record PendingPurchase(int price, string what, Func<bool> owned);

    private PendingPurchase? _pending;

    /// <summary>Before a tap: notes the purchase a coin button would make of something not yet owned.</summary>
    private void NotePurchase(GameObject button)
    {
        _pending = null;
        string path = button.path;
        if (path.EndsWith("/BuyPanel/CoinsButton", StringComparison.Ordinal) && ItemHandler.PanelOwner is { itemRecord: { } record } item)
        {
            if (!record.locked) return;
            int model = DataController.instance?.modelCharacter ?? 0;
            string key = item.descriptor.BoughtKey(model, record.index);
            _pending = new PendingPurchase(record.priceInCoins, $"{item.category} {record.index} ({key})", () => PlayerPrefs.HasKey(key));
        }
        else if (path.EndsWith("/BuyCategory/Card/BuywithCoins", StringComparison.Ordinal) && GameController.instance is { } gc)
        {
            // The first raised flag, in the order the purchase reads them.
            int row = gc.Necklace ? 0 : gc.Earrings ? 1 : gc.EyeMask ? 2 : -1;
            if (row < 0) return;
            var (key, price, what) = CategoryPrices[row];
            if (PlayerPrefs.GetInt(key, 0) == 1) return;
            _pending = new PendingPurchase(price, what, () => PlayerPrefs.GetInt(key, 0) == 1);
        }
        else if (path.EndsWith("/BuyPopup/Card/BuyCoinsBtn", StringComparison.Ordinal) && ModelSelectionController.instance is { } models)
        {
            int n = models.modelNumber;
            var store = DataController.instance;
            if (store == null || store.isModelPurchased(n) || n < 0 || n >= models.CoinsForCharacter.Length) return;
            _pending = new PendingPurchase(models.CoinsForCharacter[n], $"model {n}", () => DataController.instance?.isModelPurchased(n) ?? false);
        }
    }

    /// <summary>After the tap's frame: a thing that became owned was bought, at its price.</summary>
    private void SettlePurchase()
    {
        var p = _pending;
        if (p == null) return;
        _pending = null;
        if (p.owned()) Ledger.Purchase(p.price, p.what, p.owned);
    }

    /// <summary>
    /// The end-of-run checks: the balance is what the ledger says, the saved file holds exactly what is in memory,
    /// and everything bought is owned. Each broken one is a violation (logged as an error). Runs once.
    /// </summary>
    public void Finish()
    {
        if (_finished || !_started) return;
        _finished = true;
        _engine.MakeCurrent();
        SettlePurchase();
        var store = DataController.instance;
        if (store != null && store.coins != Ledger.Expected())
            Violation($"coins {store.coins} differ from the ledger: start {Ledger.start}, {Ledger.entries.Count} entries, expected {Ledger.Expected()}");
        foreach (var what in Ledger.NotOwned()) Violation($"bought {what} but it is not owned");
        if (_engine.prefs is FilePrefsStore file)
        {
            file.Save();
            if (file.DifferenceFromDisk() is { } difference) Violation("the saved preferences differ from memory: " + difference);
        }
        ledgerChecked = true;
    }

    private bool _finished;

    /// <summary>True once <see cref="Finish"/> has compared the balance, the purchases and the saved file.</summary>
    public bool ledgerChecked { get; private set; }
}
