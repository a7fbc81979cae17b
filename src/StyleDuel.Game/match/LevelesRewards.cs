/*
 * Opens a reward panel for milestone 10, 20 or 30 and leads the player back to the main menu. The
 * three public reward methods differ only in the sprite array they hand to ShowReward, which fills
 * the shared image slots. hideRewardsPanel closes the panel, raises the loading panel and starts
 * the delayed LoadLevel routine.
 */
using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>The milestone reward screen: shows a set of item pictures and leads back to the menu.</summary>
public sealed class LevelesRewards : MonoBehaviour
{
    private static readonly InstanceSlot<LevelesRewards> _instance = new();
    public static LevelesRewards? instance => _instance.Get();

    public Sprite[] level10 = Array.Empty<Sprite>(), level20 = Array.Empty<Sprite>(), level30 = Array.Empty<Sprite>();
    public Image[] levelsReward = Array.Empty<Image>();
    public GameObject? RewardsPanel, particlesEffect1W, particlesEffect2W;

    protected override void Awake()
    {
        // A later copy leaves the slot alone while an earlier instance still holds it.
        if (_instance.current == null) _instance.Set(this);
    }

    public void level10Reward() => ShowReward(level10);
    public void level20Reward() => ShowReward(level20);
    public void level30Reward() => ShowReward(level30);

    /// <summary>
    /// Opens the panel with the milestone's pictures. Images beyond the pictures authored for the milestone are
    /// hidden rather than failing half-way.
    /// </summary>
    private void ShowReward(Sprite[] pictures)
    {
        closeParticles();
        RewardsPanel?.SetActive(true);
        for (int i = 0; i < levelsReward.Length; i++)
        {
            var img = levelsReward[i];
            if (img == null) continue;
            // The bounds test must come before the indexing: with 3 images and 2 pictures, i = 2
            // fails 2 < 2 and the third image is hidden. A null picture hides its image too.
            bool has = i < pictures.Length && pictures[i] != null;
            if (has) img.sprite = pictures[i];
            img.gameObject.SetActive(has);
        }
    }

    public void closeParticles()
    {
        particlesEffect1W?.SetActive(false);
        particlesEffect2W?.SetActive(false);
    }

    public void hideRewardsPanel()
    {
        RewardsPanel?.SetActive(false);
        var gc = GameController.instance;
        gc?.backwardCLick();
        gc?.loadingPanel?.SetActive(true);
        // The routine waits one second before it loads, so the advert request below is made before
        // the menu load is asked for.
        StartCoroutine(LoadLevel(Scenes.MainMenu));
        if (Engine.Platform.Application.internetReachability != Engine.Platform.NetworkReachability.NotReachable)
            PlatformServices.adverts?.ShowInterstitial();
    }

    public IEnumerator LoadLevel(Scenes scenes)
    {
        yield return new WaitForSeconds(1f);
        SceneMngmtController.EnsureInstance().LoadScene(scenes, false);
    }
}
