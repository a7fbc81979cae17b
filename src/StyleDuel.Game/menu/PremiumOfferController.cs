using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The premium offer: once "premiumOffer" adverts have been counted up to <see cref="premiumofferAds"/>,
/// everything is unlocked and banners and interstitials stop. The state is derived from the counter at every
/// menu start and after every counted advert; after seven counted days of the grant the counter is removed and
/// the game locked again.
/// </summary>
public sealed class PremiumOfferController : MenuPanel
{
    private static readonly InstanceSlot<PremiumOfferController> _instance = new();
    public static PremiumOfferController? instance => _instance.Get();

    public int premiumofferAds = 10;
    public Text? premiumoffertext;
    public Button? subscriptionBtn;
    public bool isPremium;

    private static int Today => Clock.Now.Day;

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        settingText();
        // Days count menu starts on which the day of the month changed since the last count.
        if (PlayerPrefs.HasKey(PrefKeys.weeklu_pack) && PlayerPrefs.GetInt(PrefKeys.weeklu_pack, 0) != Today)
        {
            PlayerPrefs.SetInt(PrefKeys.days, Saturating.Add(PlayerPrefs.GetInt(PrefKeys.days, 1), 1));
            PlayerPrefs.SetInt(PrefKeys.weeklu_pack, Today);
        }
        if (PlayerPrefs.GetInt(PrefKeys.days, 0) >= 7)
        {
            PlayerPrefs.DeleteKey(PrefKeys.weeklu_pack);
            PlayerPrefs.DeleteKey(PrefKeys.premiumOffer);
            LockAllGame.instance?.LockCompleteGame();
        }
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public void display() => ShowContainer();

    public void hide() => HideWithBackClick();

    /// <summary>The panel's button: asks for a rewarded advert toward premium.</summary>
    public void premiumOffer()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        MenuServices.RequestRewarded();
        isPremium = true;
    }

    /// <summary>Locks or unlocks the game from the counter and writes the "AD: n/m" text.</summary>
    public void settingText()
    {
        int count = PlayerPrefs.GetInt(PrefKeys.premiumOffer, 0);
        if (count < premiumofferAds) LockAllGame.instance?.LockCompleteGame();
        else
        {
            if (subscriptionBtn) subscriptionBtn!.interactable = false;
            UnlockAllGame.instance?.UnlockCompleteGame();
        }
        if (premiumoffertext) premiumoffertext!.text = DailyOfferController.AdsText(count, premiumofferAds);
    }
}
