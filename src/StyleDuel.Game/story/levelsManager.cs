using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story's level panel: levels 0 to "subChapters" are open, later ones show their locks; the coin balance
/// (1100 on a first visit, shared with the duel); a level button stores "selectedlevel" and opens the
/// dress-up scene.
/// </summary>
public sealed class levelsManager : MonoBehaviour
{
    public const int StartCoins = 1100;
    public const string LockedText = "You need to complete previous levels in order to unlock this...!";
    public const int LastLevel = 19;

    private static readonly InstanceSlot<levelsManager> _instance = new();
    public static levelsManager? instance => _instance.current;

    public Sprite? selectedBgChpter, unselectedBgChpter;
    public Image?[] subChaptersButtons = Array.Empty<Image?>();
    public GameObject?[] subChaptersButtonsLocks = Array.Empty<GameObject?>();
    public Text? coins;
    /// <summary>Price of each level (for <see cref="cutMoney"/>).</summary>
    public int[] coinsForEachChapter = Array.Empty<int>();
    public GameObject? loadingPanel;
    /// <summary>The toast; its state "toastMessage" shows the text of <see cref="toastText"/> (its child 0).</summary>
    public GameObject? toastmessage;
    public Text? toastText;

    protected override void Awake() => _instance.Set(this);

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        if (CheckIfTestBuild.IsOn)
        {
            SetWhereAbsent(PrefKeys.chapters, 6);
            SetWhereAbsent(PrefKeys.subChapters, 30);
        }
        SetWhereAbsent(PrefKeys.coins, StartCoins);
        SetWhereAbsent(PrefKeys.chapters, 0);
        SetWhereAbsent(PrefKeys.subChapters, 0);
        ShowCoins(PlayerPrefs.GetInt(PrefKeys.coins, StartCoins));
        int selected = PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0);
        MarkSelected(selected >= 20 ? LastLevel : selected);
        int open = PlayerPrefs.GetInt(PrefKeys.subChapters, 0);
        for (int i = 0; i < subChaptersButtonsLocks.Length; i++)
            if (subChaptersButtonsLocks[i]) subChaptersButtonsLocks[i]!.SetActive(i > open);
    }

    private static void SetWhereAbsent(string key, int value)
    {
        if (!PlayerPrefs.HasKey(key)) PlayerPrefs.SetInt(key, value);
    }

    /// <summary>The balance in decimal, or "000000" for none.</summary>
    public static string CoinsText(int balance) => balance == 0 ? "000000" : balance.ToString(CultureInfo.InvariantCulture);

    private void ShowCoins(int balance)
    {
        if (coins) coins!.text = CoinsText(balance);
    }

    private void MarkSelected(int level)
    {
        for (int i = 0; i < subChaptersButtons.Length; i++)
            if (subChaptersButtons[i]) subChaptersButtons[i]!.sprite = i == level ? selectedBgChpter : unselectedBgChpter;
    }

    public void PlayGamesss(int subChapter)
    {
        if (PlayerPrefs.GetInt(PrefKeys.subChapters, 0) < subChapter)
        {
            _ShowAndroidToastMessage(LockedText);
        }
        else
        {
            MarkSelected(subChapter);
            var menu = MenuManager.instance;
            if (menu != null)
                foreach (var panel in new[] { menu.MainMenuPanel, menu.SettingsPanel, menu.ExitPanel, menu.ProfileSelectionPanel,
                             menu.ModeSelectionPanel, menu.chapterSelectionPanel, menu.enterNameFirstPanel })
                    if (panel) panel!.SetActive(false);
            if (loadingPanel) loadingPanel!.SetActive(true);
            PlayerPrefs.SetInt(PrefKeys.selectedlevel, subChapter);
            Invoke(nameof(playGame), 0.4f);
            StoryAdverts.ShowInterstitial();
        }
        soundManager.Play(b => b.selectButtonClick);
    }

    public void playGame() => SceneManager.LoadScene(MenuManager.GameIndex);

    /// <summary>
    /// Takes the price of <paramref name="level"/> off the balance when the balance covers it (nothing is
    /// taken otherwise) and shows the balance.
    /// </summary>
    public void cutMoney(int level)
    {
        SetWhereAbsent(PrefKeys.freeLevels, 0);
        int price = level >= 0 && level < coinsForEachChapter.Length ? coinsForEachChapter[level] : 0;
        if (price > 0) StoryCoins.TryRemove(price);
        ShowCoins(StoryCoins.balance);
    }

    public void _ShowAndroidToastMessage(string message)
    {
        if (toastText) toastText!.text = message;
        if (toastmessage && toastmessage!.GetComponent<Animator>() is { } a) a.Play("toastMessage", -1, 0f);
    }
}
