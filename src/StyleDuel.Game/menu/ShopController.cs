using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The shop: four repeatable coin packs earned with rewarded adverts. A pack is granted by the advert that
/// arrives when its counter already equals the target (target + 1 adverts per grant); its counter then starts
/// again from 0. Counting and granting happen in the advert dispatch.
/// </summary>
public sealed class ShopController : MenuPanel
{
    private static readonly InstanceSlot<ShopController> _instance = new();
    public static ShopController? instance => _instance.Get();

    public const int Coins2 = 5000, Coins4 = 15000, Coins15 = 25000, Coins25 = 40000;

    public int _2DollarOfferAds = 5, _4DollarOfferAds = 10, _15DollarOfferAds = 15, _25DollarOfferAds = 25;
    public Text? _2Text, _4Text, _15Text, _25Text;
    public bool is2DollarOffer, is4DollarOffer, is15DollarOffer, is25DollarOffer;

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        settingText();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public void display() => ShowContainer();

    public void hide() => HideWithBackClick();

    public void _2DollarOffer() => Ask(() => is2DollarOffer = true);
    public void _4DollarOffer() => Ask(() => is4DollarOffer = true);
    public void _15DollarOffer() => Ask(() => is15DollarOffer = true);
    public void _25DollarOffer() => Ask(() => is25DollarOffer = true);

    private void Ask(Action raise)
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        MenuServices.RequestRewarded();
        raise();
    }

    /// <summary>The four packs in the order the dispatch visits them.</summary>
    public IReadOnlyList<ShopPack> packs => new[]
    {
        new ShopPack("shop pack 5000", PrefKeys.DollarOffer2, Coins2, () => _2DollarOfferAds, () => is2DollarOffer, () => is2DollarOffer = false),
        new ShopPack("shop pack 15000", PrefKeys.DollarOffer4, Coins4, () => _4DollarOfferAds, () => is4DollarOffer, () => is4DollarOffer = false),
        new ShopPack("shop pack 25000", PrefKeys.DollarOffer15, Coins15, () => _15DollarOfferAds, () => is15DollarOffer, () => is15DollarOffer = false),
        new ShopPack("shop pack 40000", PrefKeys.DollarOffer25, Coins25, () => _25DollarOfferAds, () => is25DollarOffer, () => is25DollarOffer = false),
    };

    /// <summary>Writes each pack's "AD: n/m" text.</summary>
    public void settingText()
    {
        Set(_2Text, PrefKeys.DollarOffer2, _2DollarOfferAds);
        Set(_4Text, PrefKeys.DollarOffer4, _4DollarOfferAds);
        Set(_15Text, PrefKeys.DollarOffer15, _15DollarOfferAds);
        Set(_25Text, PrefKeys.DollarOffer25, _25DollarOfferAds);
    }

    private static void Set(Text? text, string key, int target)
    {
        if (text) text!.text = DailyOfferController.AdsText(PlayerPrefs.GetInt(key, 0), target);
    }
}
