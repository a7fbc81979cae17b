using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The two one-time daily packs, earned with rewarded adverts and offered alternately by day: odd days lead with
/// pack 1, even days with pack 2, a bought pack gives way to the other and the coming-soon card stays once both
/// are bought. The card follows the day stored at the previous evaluation, so a new day shows from the second
/// evaluation on it. Counting and granting happen in the advert dispatch.
/// </summary>
public sealed class DailyOfferController : MenuPanel
{
    private static readonly InstanceSlot<DailyOfferController> _instance = new();
    public static DailyOfferController? instance => _instance.Get();

    public const int Pack1Coins = 3000, Pack2Coins = 1000;

    public int offer1Ads = 10, offer2Ads = 10;
    public Text? offer1text, offer2text;
    public bool isOffer1, isOffer2;
    public GameObject? offer1, offer2, offerComingSoon;

    private static int Today => Clock.Now.Day;

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        settingText();
        if (PlayerPrefs.HasKey(PrefKeys.DailyPackOffers))
        {
            CardFor(PlayerPrefs.GetInt(PrefKeys.DailyPackOffers, Today))?.SetActive(true);
            PlayerPrefs.SetInt(PrefKeys.DailyPackOffers, Today);
        }
        else
        {
            PlayerPrefs.SetInt(PrefKeys.DailyPackOffers, Today);
            offer1?.SetActive(true);
        }
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public void display()
    {
        ShowContainer();
        settingText();
    }

    public void hide() => HideWithBackClick();

    public void SubscribeOffer1()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        isOffer1 = true;
        MenuServices.RequestRewarded();
    }

    public void SubscribeOffer2()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        isOffer2 = true;
        MenuServices.RequestRewarded();
    }

    /// <summary>Shows the card of the stored day, stores today, and writes both "AD: n/m" texts.</summary>
    public void settingText()
    {
        if (PlayerPrefs.HasKey(PrefKeys.DailyPackOffers))
        {
            var card = CardFor(PlayerPrefs.GetInt(PrefKeys.DailyPackOffers, Today));
            foreach (var c in new[] { offer1, offer2, offerComingSoon }) c?.SetActive(c == card);
            PlayerPrefs.SetInt(PrefKeys.DailyPackOffers, Today);
        }
        if (offer1text) offer1text!.text = AdsText(PlayerPrefs.GetInt(PrefKeys.dailyOffer1, 0), offer1Ads);
        if (offer2text) offer2text!.text = AdsText(PlayerPrefs.GetInt(PrefKeys.dailyOffer2, 0), offer2Ads);
    }

    private GameObject? CardFor(int day)
    {
        bool pack1 = PlayerPrefs.HasKey(PrefKeys.DailyPack1Bought), pack2 = PlayerPrefs.HasKey(PrefKeys.DailyPack2Bought);
        if (day % 2 != 0) return !pack1 ? offer1 : pack2 ? offerComingSoon : offer2;
        return !pack2 ? offer2 : pack1 ? offerComingSoon : offer1;
    }

    /// <summary>"AD: " followed by the count, "/" and the target.</summary>
    public static string AdsText(int count, int target) => string.Format(CultureInfo.InvariantCulture, "AD: {0}/{1}", count, target);
}
