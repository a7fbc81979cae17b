using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// What a tap on one item button does: wear the item or take it off, record its points, show its lock, and
/// sell a locked item through the shared buy panel. One subclass per category supplies the renderers it
/// dresses and its few special moves; keys and rules come from <see cref="WardrobeCategories"/>.
/// Button layout: child 0 shows the icon, child 1 is the lock badge.
/// Set-up runs once, when the wardrobe bar has given the button its record (<see cref="SetUp"/>), or at Start.
/// </summary>
public abstract partial class ItemHandler : MonoBehaviour
{
    /// <summary>Adverts still owed before the item is bought; starts at the record's count.</summary>
    public int adCount;
    public GameObject? BuyPanel;
    public Text? BuyPanelCoins;
    public Button? AdsButton, coinsButton, closeButton;
    public Text? textAds;

    protected GameplaySoundController? _gameplaySoundController;
    [NotCloned] private bool _setUp;
    [NotCloned] protected References? _rig;

    /// <summary>The category's keys and rules.</summary>
    public WardrobeCategory descriptor => WardrobeCategories.For(category);

    public abstract PlayerState category { get; }

    /// <summary>The item this button stands for (the category's named record field).</summary>
    public abstract CatalogueItem? itemRecord { get; }

    /// <summary>Gives the button its record (the category bar does this right after creating it).</summary>
    public abstract void Assign(CatalogueItem record);

    protected static int model => DataController.instance?.modelCharacter ?? 0;

    protected static bool firstLaunch => FirstLaunch.active;

    public Button? ownButton => GetComponent<Button>();

    protected override void Start() => SetUp();

    /// <summary>Captures collaborators, shows icon and badge, and runs the purchase check. Runs once.</summary>
    public void SetUp()
    {
        if (_setUp || itemRecord == null) return;
        _setUp = true;
        _gameplaySoundController = GameplaySoundController.instance;
        GetReferences();
        CheckIfItemBoughtOrNot();
    }

    public void GetReferences()
    {
        var record = itemRecord;
        if (record == null) return;
        adCount = record.adCount;
        var icon = transform.childCount > 0 ? transform.GetChild(0).GetComponent<Image>() : null;
        if (icon != null) icon.sprite = record.icon;
        if (descriptor.badgeFromRecordAtSetup) ShowBadge(record.locked);
        _rig = References.instance;
    }

    /// <summary>The lock badge (second child), if the template has one.</summary>
    public GameObject? lockBadge => transform.childCount > 1 ? transform.GetChild(1).gameObject : null;

    protected void ShowBadge(bool on)
    {
        var b = lockBadge;
        if (b != null) b.SetActive(on);
    }

    /// <summary>Brings the lock up to date from the stored keys; expired advert purchases owe one advert again.</summary>
    public void CheckIfItemBoughtOrNot()
    {
        var record = itemRecord;
        if (record == null) return;
        switch (ItemOwnership.Check(record, descriptor, model, CheckIfTestBuild.IsOn))
        {
            case OwnershipState.UnlockedByPremium:
            case OwnershipState.Owned:
                ShowBadge(false);
                AddItemToAiWhenUnlocked();
                break;
            case OwnershipState.NotBought:
                if (record.locked) ShowBadge(true);
                break;
            case OwnershipState.Expired:
                adCount++;
                ShowBadge(true);
                break;
        }
    }

    /// <summary>Adds the worn sprite to the opponent's pool of the level being played (once).</summary>
    public void AddItemToAiWhenUnlocked()
    {
        var level = InGameplayUIManager.instance?.currentLevel;
        level?.AiItemsassign.AddUnique(category, itemRecord?.item);
    }

    /// <summary>Makes every button of the category pressable, then this one not.</summary>
    public virtual void DisableCurrentlySelectedButton(int index)
    {
        var list = InGameplayUIManager.instance?.ButtonsOf(category);
        if (list == null || list.Count == 0) return;
        foreach (var b in list) b.SetInteractable(true);
        SetInteractable(false);
    }

    public void SetInteractable(bool on)
    {
        var b = ownButton;
        if (b != null) b.interactable = on;
    }

    // ---- small helpers for the category classes ----

    protected static T? ByModel<T>(T? m0, T? m1, T? m2) where T : class => model switch { 0 => m0, 1 => m1, 2 => m2, _ => null };

    protected static void Clear(SpriteRenderer? r)
    {
        if (r != null) r.sprite = null;
    }

    protected static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }

    protected static bool Shows(SpriteRenderer? r, Sprite? s) => r != null && s != null && ReferenceEquals(r.sprite, s);

    protected static bool IsEmpty(SpriteRenderer? r) => r == null || r.sprite == null;

    protected static void ClearPoints(PlayerState c) => PlayerPrefs.SetInt(PointsKeys.For(c), 0);
}
