using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Story;

/// <summary>
/// One story chapter's jewellery (authored content): necklaces and earrings, the last few of each locked until
/// one rewarded advert. Built into the dress-up screen's necklace and earring lists like a level model.
/// </summary>
public sealed class ChaptersModel
{
    public const string SHOE_LOCKED = PrefKeys.shoeLocked;
    public const string SHOE_REWARD = PrefKeys.shoeReward;
    public const string ClassName = "CHAP_MODEL";

    private static readonly EngineEvent<Action> _onPlayMusic = new();
    public static event Action? OnPlayMusic { add => _onPlayMusic.Add(value); remove => _onPlayMusic.Remove(value); }

    private static readonly EngineValue<ChaptersModel?> _instance = new(null);
    /// <summary>The chapter model built last.</summary>
    public static ChaptersModel? instance { get => _instance.value; set => _instance.value = value; }

    /// <summary>The chapter's key suffix (authored not to start with a digit).</summary>
    public string chpNbr = "";
    public Button? generalBtn;
    public List<shoeDetails> ShoeDetailses = new();
    public List<Sprite> necklaceSprite = new(), earringSprite = new();
    public int necklaceLocked, earringLocked;
    public SpriteRenderer? necklace, earring;
    public GameObject? necklaceShine, earringShine;
    public List<Image> necklaceImages = new(), earringImages = new();
    public List<Sprite> necklaceIcon = new(), earringIcon = new();
    public bool isShoeUnlocking;

    public void removeData()
    {
        if (CheckIfTestBuild.IsOn) necklaceLocked = earringLocked = 0;
        ShoeDetailses.Clear();
    }

    /// <summary>
    /// Builds the necklaces, then the earrings. The running number r counts on from the necklaces into the
    /// earrings (it indexes the records and the lock keys); each button is named by its 1-based place in its own list.
    /// </summary>
    public void dataPutting()
    {
        necklaceImages.Clear();
        earringImages.Clear();
        var gm = GameManager.instance;
        int r = 0;
        Build(gm?.NecklaceList, ref r, necklaceSprite, necklaceIcon, necklaceLocked, necklaceImages, id => () => necklaceFunctionality(id));
        Build(gm?.EarringLongList, ref r, earringSprite, earringIcon, earringLocked, earringImages, id => () => earringsFunctionality(id));
        init();
    }

    private void Build(GameObject? container, ref int r, List<Sprite> sprites, List<Sprite> icons, int locked, List<Image> images, Func<int, Action> wear)
    {
        var target = container ? container!.GetComponent<StoryItemList>() : null;
        target?.BeginAdding();
        int count = sprites.Count;
        bool freeForAll = CheckIfTestBuild.IsOn;
        for (int i = 0; i < count; i++, r++)
        {
            var record = new shoeDetails { shoe = sprites[i] };
            if (!record.shoeLocked(r, chpNbr))
            {
                record.setShoeLocked(r, false, chpNbr);
                if (locked > 0 && count - i <= locked) record.setShoeLocked(r, true, chpNbr);
            }
            ShoeDetailses.Add(record);
            int place = i + 1;
            var item = LevelsModel.Clone(generalBtn, target, place.ToString(CultureInfo.InvariantCulture), i < icons.Count ? icons[i] : sprites[i]);
            if (item == null) continue;
            if (item.background) images.Add(item.background!);
            var action = wear(place);
            var btn = item.button;
            int number = r;
            if (!freeForAll && record.getShoeLocked(r, chpNbr) > 0)
            {
                item.SetBadge("0/1");
                StoryItemButton.Bind(btn, () => showRewardedVideo(number, btn, action));
            }
            else
            {
                item.SetBadge(null);
                StoryItemButton.Bind(btn, action);
            }
        }
        target?.EndAdding();
    }

    public void init()
    {
        instance = this;
        var holder = dressesFunctionality.instance;
        if (holder == null) return;
        (necklace, necklaceShine, earring, earringShine) = (holder.necklaces, holder.necklacesShine, holder.earrings, holder.earringsShine);
    }

    /// <summary>Wears necklace number <paramref name="id"/> (the button's 1-based place); stores "necklaces" = id + 1.</summary>
    public void necklaceFunctionality(int id)
    {
        LevelsModel.ItemClick();
        PlayerPrefs.SetInt(PrefKeys.necklaces, id + 1);
        LevelsModel.Show(necklace, id - 1 >= 0 && id - 1 < necklaceSprite.Count ? necklaceSprite[id - 1] : null);
        LevelsModel.Restart(necklaceShine);
    }

    public void earringsFunctionality(int id)
    {
        LevelsModel.ItemClick();
        PlayerPrefs.SetInt(PrefKeys.earrings, id + 1);
        LevelsModel.Show(earring, id - 1 >= 0 && id - 1 < earringSprite.Count ? earringSprite[id - 1] : null);
        LevelsModel.Restart(earringShine);
    }

    /// <summary>A locked chapter item was pressed: records the request and asks for a rewarded advert for this button.</summary>
    public void showRewardedVideo(int index, Button? btn, Action functionName)
    {
        isShoeUnlocking = true;
        PlayerPrefs.SetString(PrefKeys.className, ClassName);
        LevelsModel.ItemClick();
        var item = btn ? btn!.GetComponent<StoryItemButton>() : null;
        item?.RequestReward(() =>
        {
            if (!isShoeUnlocking || PlayerPrefs.GetString(PrefKeys.className, "") != ClassName) return;
            isShoeUnlocking = false;
            shoeUnlocking(index, btn, functionName);
            functionName();
        });
    }

    public void shoeUnlocking(int index, Button? btn, Action functionName)
    {
        var item = btn ? btn!.GetComponent<StoryItemButton>() : null;
        btn?.onClick.RemoveAllListeners();
        Debug.Log("REWARDSSS" + shoeAdRewards.getShoeReward(index, chpNbr));
        shoeAdRewards.setShoeReward(index, 0, chpNbr);
        new shoeDetails().setShoeLocked(index, false, chpNbr);
        item?.SetBadge(null);
        StoryItemButton.Bind(btn, functionName);
        _onPlayMusic.handler?.Invoke();
    }
}
