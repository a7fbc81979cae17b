/*
 * Turns the level's authored sprite lists into item buttons on the dress-up screen. dataPutting
 * describes each list with a ListPlan and hands the plans to Build, where BuildList makes a
 * record, a stored lock state and a button per item. A free button wears its item; a locked one
 * asks for adverts through showRewardedVideo. init comes last: it publishes this level as the
 * instance and takes over the scene's renderers, which the wear actions draw on when a button is
 * pressed.
 */
using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Story;

// Building the level's buttons into the dress-up screen's lists.
public sealed partial class LevelsModel
{
    /// <summary>How one list's items are built: kinds, lock counts and the wear action per (number, position).</summary>
    private readonly record struct ListPlan(IReadOnlyList<Sprite> sprites, IReadOnlyList<Sprite>? icons, int locked, int twoAds,
        dressType kind, dressSpriteType spriteKind, List<Image> images, Func<int, int, Action> wear);

    /// <summary>
    /// Builds one button per item in the order shoes, bags, full dresses (top, mid, bottom), bottoms (top, mid,
    /// bottom), tops. One running number counts across all lists: it names the button, indexes
    /// <see cref="DressDetailses"/> and the item's keys. Then <see cref="init"/>.
    /// </summary>
    public void dataPutting()
    {
        // The image lists are emptied here but DressDetailses is not. removeData has to clear it
        // before a rebuild, or the new records no longer sit at the index given by their running
        // number.
        fullDressImages.Clear();
        shirtsImages.Clear();
        pantsImages.Clear();
        shoesImages.Clear();
        bagsImages.Clear();
        var gm = GameManager.instance;
        // With 3 shoes and 2 bags, the shoes take 0 to 2, the bags 3 and 4, and the first full
        // dress 5. Lock and reward keys are stored under these numbers, so adding an item or
        // changing the list order makes players' saved states point at other items.
        int n = 0;
        Build(gm?.shoeWedgeList, ref n, new ListPlan(shoeSprite, shoeIcons, shoeLocked, 0, dressType.full, dressSpriteType.top, shoesImages,
            (id, _) => () => shoesFunctionality(id)));
        // Bags pass their position in the list, because their running numbers start after the
        // shoes. Shoes can pass the running number itself: they are built first, so it equals the
        // position.
        Build(gm?.bagList, ref n, new ListPlan(bagsSprite, bagsIcons, bagsLocked, 0, dressType.full, dressSpriteType.top, bagsImages,
            (_, i) => () => bagsFunctionality(i)));
        Build(gm?.fullDressesList, ref n,
            new ListPlan(fullDressTop, null, fullTopLocked, fullTopLocked2Ads, dressType.full, dressSpriteType.top, fullDressImages,
                (id, i) => () => fullDressesFunctionality(id, "top", i)),
            new ListPlan(fullDressMid, null, fullMidLocked, fullMidLocked2Ads, dressType.full, dressSpriteType.mid, fullDressImages,
                (id, i) => () => fullDressesFunctionality(id, "mid", i)),
            new ListPlan(fullDressBottom, null, fullBottomLocked, fullBottomLocked2Ads, dressType.full, dressSpriteType.bottom, fullDressImages,
                (id, i) => () => fullDressesFunctionality(id, "bottom", i)));
        Build(gm?.pantList, ref n,
            new ListPlan(pantsTop, null, pantTopocked, pantTopLocked2Ads, dressType.bottom, dressSpriteType.top, pantsImages,
                (id, i) => () => pantsFunctionality(id, "top", i)),
            new ListPlan(pantsMid, null, pantMidLocked, pantMidLocked2Ads, dressType.bottom, dressSpriteType.mid, pantsImages,
                (id, i) => () => pantsFunctionality(id, "mid", i)),
            new ListPlan(pantsBottom, null, pantBottomLocked, pantBottomLocked2Ads, dressType.bottom, dressSpriteType.bottom, pantsImages,
                (id, i) => () => pantsFunctionality(id, "bottom", i)));
        Build(gm?.shirtList, ref n, new ListPlan(shirtTop, null, shirtTopLocked, shirtTopLocked2Ads, dressType.top, dressSpriteType.top, shirtsImages,
            (id, i) => () => shirtFunctionality(id, "top", i)));
        init();
    }

    private void Build(GameObject? container, ref int n, params ListPlan[] lists)
    {
        // A missing container gives a null target, yet the lists are still walked so that the
        // numbers of later items stay the same. All plans of one container share a single
        // BeginAdding and EndAdding pair.
        var target = container ? container!.GetComponent<StoryItemList>() : null;
        target?.BeginAdding();
        foreach (var list in lists) BuildList(target, ref n, list);
        target?.EndAdding();
    }

    private void BuildList(StoryItemList? target, ref int n, ListPlan list)
    {
        int count = list.sprites.Count;
        bool freeForAll = CheckIfTestBuild.IsOn;
        for (int i = 0; i < count; i++, n++)
        {
            var record = new dressDetails { _DressType = list.kind, _DressSpriteType = list.spriteKind, dress = list.sprites[i] };
            // The lock state is decided only when none is stored for this item and level. Later
            // builds keep what is stored, so an item unlocked by advert stays unlocked.
            if (!record.dressLocked(n, levelNbr))
            {
                record.setDressLocked(n, false, levelNbr);
                // Locks the last items of the list. With 10 items and 3 locked, i = 7 gives 3 and
                // is locked, while i = 6 gives 4 and stays free.
                if (list.locked > 0 && count - i <= list.locked) record.setDressLocked(n, true, levelNbr);
            }
            DressDetailses.Add(record);
            // An icon list that is absent or too short falls back to the item's own sprite.
            var item = Clone(target, n, list.icons != null && i < list.icons.Count ? list.icons[i] : list.sprites[i]);
            // Without a button the item still has its record and lock state, and the loop header
            // still advances n.
            if (item == null) continue;
            if (item.background) list.images.Add(item.background!);
            var wear = list.wear(n, i);
            // While premium is on every item counts as unlocked; the stored lock stays for when it ends.
            int v = freeForAll ? 0 : record.getDressLocked(n, levelNbr);
            // n is a ref parameter, which a lambda cannot capture, and it moves on with the loop.
            // The copy keeps this item's number for the advert request.
            int number = n;
            var btn = item.button;
            if (v == 1)
            {
                item.SetBadge($"{v - 1}/1");
                StoryItemButton.Bind(btn, () => showRewardedVideo(1, number, btn, wear));
                // Two-advert items are counted from the end too, and only among locked ones. With
                // 10 items, 3 locked and 1 needing two adverts, items 7 and 8 take one advert and
                // item 9 takes two.
                if (list.twoAds > 0 && count - i <= list.twoAds)
                {
                    // The badge starts from the stored count, so an item with one advert already
                    // watched shows 1/2 after a rebuild.
                    item.SetBadge($"{AdRewards.getDressReward(number, levelNbr)}/2");
                    StoryItemButton.Bind(btn, () => showRewardedVideo(2, number, btn, wear));
                }
            }
            else
            {
                item.SetBadge(null);
                StoryItemButton.Bind(btn, wear);
            }
        }
    }

    /// <summary>A copy of the item template named <paramref name="name"/> in the list's content, showing <paramref name="icon"/>.</summary>
    internal static StoryItemButton? Clone(Button? template, StoryItemList? target, string name, Sprite? icon)
    {
        if (!template || target == null || !target.content) return null;
        var parts = template!.GetComponent<StoryItemButton>();
        // The icon is set on the template before copying, so the copy is created with it. The
        // template keeps the last icon given.
        if (parts?.icon) parts!.icon!.sprite = icon;
        var copy = EngineObject.Instantiate(template.gameObject, target.content);
        copy.name = name;
        copy.transform.localScale = System.Numerics.Vector2.One;
        var item = copy.GetComponent<StoryItemButton>();
        // Drops any listener the copy came with, so that only the action bound afterwards runs on
        // a click.
        item?.button?.onClick.RemoveAllListeners();
        return item;
    }

    private StoryItemButton? Clone(StoryItemList? target, int n, Sprite? icon) =>
        Clone(generalBtn, target, n.ToString(CultureInfo.InvariantCulture), icon);

    /// <summary>Takes the scene's renderers and opens the dress-up screen on the tops, or on the dresses when there are none.</summary>
    public void init()
    {
        instance = this;
        // Without a holder the renderer fields keep their values. Show and Restart skip null ones,
        // so a press still stores its wear key.
        var holder = dressesFunctionality.instance;
        if (holder != null)
        {
            (fullDressSpriteTop, fullDressSpriteMid, fullDressSpriteBottom) = (holder.fullDressSpriteTop, holder.fullDressSpriteMid, holder.fullDressSpriteBottom);
            (fullDressSpriteTopHeart, fullDressSpriteMidHeart, fullDressSpriteBottomHeart) = (holder.fullDressSpriteTopHeart, holder.fullDressSpriteMidHeart, holder.fullDressSpriteBottomHeart);
            (shirtSpriteTop, shirtSpriteTopHeart) = (holder.shirtSpriteTop, holder.shirtSpriteTopHeart);
            (pantSpriteTop, pantSpriteMid, pantSpriteBottom) = (holder.pantSpriteTop, holder.pantSpriteMid, holder.pantSpriteBottom);
            (pantSpriteTopHeart, pantSpriteMidHeart, pantSpriteBottomHeart) = (holder.pantSpriteTopHeart, holder.pantSpriteMidHeart, holder.pantSpriteBottomHeart);
            (shoes, shoesShine) = (holder.shoes, holder.shoesShine);
        }
        var makeup = listSubCategoryManager.instance;
        if (makeup != null) (bags, bagsShine) = (makeup.bag, makeup.bagShine);
        GameManager.instance?.hideLastSelectedList(shirtTop.Count == 0 ? 10 : 0);
    }
}
