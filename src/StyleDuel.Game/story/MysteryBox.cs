/*
 * Gives each box button two successive jobs: Awake binds it to the advert request, and a reveal
 * rebinds it to wearing the dress. A press stores the kind in PlayerPrefs and raises this object
 * in StoryRewardRequests; the completed advert takes that request and reveals a random item.
 * Wearing it updates the clothing keys, blanks conflicting layers and draws the sprite. The
 * renderer and particle arrays share one index layout, and the kind strings must agree across
 * Kinds, the stored key and both switches.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// Three mystery boxes (a full dress, a top, a bottom). Pressing one asks for a rewarded advert; the completed
/// advert reveals a random dress of that kind in the found panel, and from then on the box wears it. An advert
/// closed early reveals nothing.
/// </summary>
public sealed class MysteryBox : MonoBehaviour, IRewardedRequester
{
    private static readonly InstanceSlot<MysteryBox> _instance = new();
    public static MysteryBox? instance => _instance.Get();

    public GameObject? ItemFoundPanel;
    public Image? DressImagePanel;
    /// <summary>
    /// Set by a press and cleared by the reward. A reveal needs both this and the pending request,
    /// so the flag alone, for example after an offline press, reveals nothing.
    /// </summary>
    public bool isMysteryBox;
    public mysteryDressModel[] MysteryDressModelTop = Array.Empty<mysteryDressModel>(), MysteryDressModelBottoms = Array.Empty<mysteryDressModel>(),
        MysteryDressModelFull = Array.Empty<mysteryDressModel>();
    /// <summary>Box 0 reveals a full dress, 1 a top, 2 a bottom.</summary>
    public Button?[] mysteryBoxButtons = new Button?[3];
    /// <summary>0 top; 1 to 3 bottom top, mid, bottom; 4 to 6 full dress top, mid, bottom.</summary>
    public SpriteRenderer?[] DressesSpriteRenderers = new SpriteRenderer?[7];
    public GameObject?[] DressesParticlesEffect = new GameObject?[7];

    /// <summary>
    /// Position equals box index, so the order must match mysteryBoxButtons and the box numbers in
    /// showUnlockedMysteryItem.
    /// </summary>
    private static readonly string[] Kinds = { "full", "top", "bottom" };

    public bool rewardRequested => StoryRewardRequests.IsPending(this);

    protected override void Awake()
    {
        _instance.Set(this);
        for (int i = 0; i < Kinds.Length && i < mysteryBoxButtons.Length; i++)
        {
            // Each handler captures its own copy; capturing i instead would leave them all reading
            // Kinds[3] after a full loop, which is out of range.
            string kind = Kinds[i];
            StoryItemButton.Bind(mysteryBoxButtons[i], () => showVideoForMysteryBox(kind));
        }
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public void showVideoForMysteryBox(string name)
    {
        isMysteryBox = true;
        PlayerPrefs.SetString(PrefKeys.MysteryItemFor, name);
        soundManager.Play(b => b.selectButtonClick);
        if (!StoryAdverts.Online) return;
        // Raised before the advert is asked for, so a completion arriving during the call would
        // already find it pending. If none could be asked for, Take withdraws it and a later
        // advert cannot reveal a box.
        StoryRewardRequests.Raise(this);
        if (!StoryAdverts.ShowRewarded()) StoryRewardRequests.Take(this);
    }

    /// <summary>The completed advert reveals the dress of the box asked for last.</summary>
    public void OnRewardedAdvertCompleted()
    {
        // Take clears the request as it checks it, so a repeated completion call stops here.
        if (!StoryRewardRequests.Take(this) || !isMysteryBox) return;
        isMysteryBox = false;
        showUnlockedMysteryItem();
    }

    public void showUnlockedMysteryItem()
    {
        soundManager.Play(b => b.itemClick);
        string kind = PlayerPrefs.GetString(PrefKeys.MysteryItemFor, "top");
        mysteryDressModel[] pool;
        int box;
        switch (kind)
        {
            case "top":
                pool = MysteryDressModelTop;
                box = 1;
                Debug.Log("MYSTERY_ITEM_FOR: " + kind);
                break;
            case "bottom":
                pool = MysteryDressModelBottoms;
                box = 2;
                break;
            default:
                pool = MysteryDressModelFull;
                box = 0;
                break;
        }
        // An empty pool has no valid index to draw, so this leaves before the picture, box and
        // panel are touched.
        if (pool.Length == 0)
        {
            Debug.Log($"no mystery dress of kind '{kind}' to reveal");
            return;
        }
        var entry = pool[Engine.Random.Range(0, pool.Length)];
        if (DressImagePanel) DressImagePanel!.sprite = entry.dress;
        var button = box < mysteryBoxButtons.Length ? mysteryBoxButtons[box] : null;
        if (button && button!.GetComponent<MysteryGift>() is { } gift)
        {
            if (gift.wrap) gift.wrap!.SetActive(false);
            if (gift.dressImage)
            {
                gift.dressImage!.sprite = entry.dress;
                gift.dressImage.gameObject.SetActive(true);
            }
            string text = kind is "top" or "bottom" ? kind : "full";
            // Bind drops the advert handler, so later presses wear this dress without an advert.
            // The binding lives in memory only; Awake in a newly loaded scene binds the advert
            // again.
            StoryItemButton.Bind(button, () => dressFunctionality(entry.dress, text, entry.MysteryDressType, 0));
        }
        if (ItemFoundPanel) ItemFoundPanel!.SetActive(true);
    }

    private SpriteRenderer? Renderer(int i) => i >= 0 && i < DressesSpriteRenderers.Length ? DressesSpriteRenderers[i] : null;

    private void Clear(params int[] renderers)
    {
        foreach (var i in renderers)
            if (Renderer(i) is { } r && r) r.sprite = null;
    }

    /// <summary>Wears a revealed dress: a top, a bottom or (any other kind) a full dress, on the renderer its type names.</summary>
    public void dressFunctionality(Sprite? spriteDress, string dressType, mysteryDressType dressCanvas, int index)
    {
        var holder = dressesFunctionality.instance;
        int target;
        switch (dressType)
        {
            case "top":
                PlayerPrefs.SetInt(PrefKeys.dresses, 0);
                PlayerPrefs.SetInt(PrefKeys.defaultShirt, 1000);
                if (holder?.defaultshirt) holder!.defaultshirt!.sprite = null;
                // A top replaces full dresses and the previous top; layers 1 to 3 stay, so a worn
                // bottom is kept.
                Clear(4, 5, 6, 0);
                // The default pant returns only while its key is 0. A full dress zeroes both keys
                // and blanks both defaults, so choosing a top next brings the pant back; after a
                // mystery bottom the key is 1000 and it stays off.
                if (PlayerPrefs.GetInt(PrefKeys.defaultPant, 0) == 0 && holder?.defaultpant) holder!.defaultpant!.sprite = holder.DefaultpantSprite;
                target = dressCanvas == mysteryDressType.top ? 0 : -1;
                break;
            case "bottom":
                PlayerPrefs.SetInt(PrefKeys.dresses, 0);
                PlayerPrefs.SetInt(PrefKeys.defaultPant, 1000);
                if (holder?.defaultpant) holder!.defaultpant!.sprite = null;
                Clear(1, 2, 3, 4, 5, 6);
                if (PlayerPrefs.GetInt(PrefKeys.defaultShirt, 0) == 0 && holder?.defaultshirt) holder!.defaultshirt!.sprite = holder.DefaultshirtSprite;
                target = dressCanvas switch { mysteryDressType.mid => 2, mysteryDressType.bottom => 3, _ => 1 };
                break;
            default:
                PlayerPrefs.SetInt(PrefKeys.dresses, 1000);
                // Both keys go to 0 even though the defaults are blanked below, so that a later
                // top or bottom can restore the missing half.
                PlayerPrefs.SetInt(PrefKeys.defaultShirt, 0);
                PlayerPrefs.SetInt(PrefKeys.defaultPant, 0);
                if (holder?.defaultshirt) holder!.defaultshirt!.sprite = null;
                if (holder?.defaultpant) holder!.defaultpant!.sprite = null;
                Clear(0, 1, 2, 3, 4, 5, 6);
                target = dressCanvas switch { mysteryDressType.mid => 5, mysteryDressType.bottom => 6, _ => 4 };
                break;
        }
        // Without a usable renderer the call ends before the effect and the sprite; the keys and
        // layers above have already changed by then.
        if (Renderer(target) is not { } renderer || !renderer) return;
        LevelsModel.Restart(target < DressesParticlesEffect.Length ? DressesParticlesEffect[target] : null);
        renderer.sprite = spriteDress;
    }

    public void closeItemFoundPanel()
    {
        if (ItemFoundPanel) ItemFoundPanel!.SetActive(false);
    }
}
