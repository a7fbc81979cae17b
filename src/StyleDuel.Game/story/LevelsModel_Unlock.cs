using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Unlocking a level item with rewarded adverts.
public sealed partial class LevelsModel
{
    /// <summary>
    /// A locked item was pressed: records the request ("className", <see cref="isDressUnlocking"/>) and asks for
    /// a rewarded advert for the pressed button. Its completion runs <see cref="dressUnlocking"/> for this item
    /// with <paramref name="videoQty"/> and, once the item is free, wears it.
    /// </summary>
    public void showRewardedVideo(int videoQty, int index, Button? btn, Action functionName)
    {
        isDressUnlocking = true;
        PlayerPrefs.SetString(PrefKeys.className, ClassName);
        ItemClick();
        var item = btn ? btn!.GetComponent<StoryItemButton>() : null;
        item?.RequestReward(() => RewardArrived(videoQty, index, btn, functionName));
    }

    private void RewardArrived(int videoQty, int index, Button? btn, Action functionName)
    {
        if (!isDressUnlocking || PlayerPrefs.GetString(PrefKeys.className, "") != ClassName) return;
        isDressUnlocking = false;
        dressUnlocking(videoQty, index, btn, functionName);
        if (new dressDetails().getDressLocked(index, levelNbr) == 0) functionName();
    }

    /// <summary>
    /// One advert toward the item: a one-advert item is freed at once; a two-advert item turns its badge to
    /// 1/2 on the first advert and is freed on the second. A freed button wears the item from then on.
    /// </summary>
    public void dressUnlocking(int videoQty, int index, Button? btn, Action functionName)
    {
        var item = btn ? btn!.GetComponent<StoryItemButton>() : null;
        var record = new dressDetails();
        if (videoQty == 1)
        {
            record.setDressLocked(index, false, levelNbr);
            item?.SetBadge(null);
            StoryItemButton.Bind(btn, functionName);
        }
        else if (!AdRewards.dressReward(index, levelNbr))
        {
            AdRewards.setDressReward(index, 1, levelNbr);
            item?.SetBadge("1/2");
            RaisePlayMusic();
            return;
        }
        else
        {
            AdRewards.setDressReward(index, 2, levelNbr);
            record.setDressLocked(index, false, levelNbr);
            item?.SetBadge(null);
            StoryItemButton.Bind(btn, functionName);
        }
        RaisePlayMusic();
    }
}
