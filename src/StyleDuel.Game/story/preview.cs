#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The preview and the submission of a look. The preview hides the bars and shows the model on her own, with a
/// little fanfare; submitting (once the make-up was opened in this visit) shows the result, counts the look,
/// and in the story pays the level's coins and opens the next level the first time a level is completed.
/// A visit submits one look: further submissions change nothing.
/// </summary>
public sealed partial class preview : MonoBehaviour
{
    public const string NoMakeupText = "You haven't applied makeup yet...!";

    public AudioClip?[] previewClips = Array.Empty<AudioClip?>();
    public Text? chapterUnlockedText, levelCompleteQuote;
    public Animator? backgroundPreview;
    public GameObject? bottomCanvas;
    public Animator? girl;
    public GameObject? playResult;
    public Animator? topBar;
    public GameObject? boy;
    public Sprite?[] boySprites = Array.Empty<Sprite?>();
    public GameObject?[] christmasGifts = Array.Empty<GameObject?>();
    public Button? nextBtn, backBtn, submitBtn;
    /// <summary>Coins a story level pays on its first completion, by level index.</summary>
    public int[] coinToAdd = Array.Empty<int>(), coinToAddChapter = Array.Empty<int>();
    public string[] levelCompleteString = { "Nice...!", "Great....!", "Fantastic...!" };
    public GameObject? toastMessage;
    public Text? toastText;
    /// <summary>Shows the coins this submission paid (empty when it paid none).</summary>
    public Text? coinsWon;

    [NotCloned] private bool _submitted;

    private static GameManager? Scene => GameManager.instance;

    private static void Interactable(Button? b, bool on)
    {
        if (b) b!.interactable = on;
    }

    private static bool MakeupShown => PlayerPrefs.GetInt(PrefKeys.currentPanel, 0) != 0;

    /// <summary>Hides the bars and shows the model alone (face first after make-up), then plays the next preview fanfare.</summary>
    public void previews()
    {
        Interactable(backBtn, true);
        Interactable(submitBtn, true);
        ShowPreview();
        var bank = soundManager.instance;
        if (bank == null || !bank.previewWindow) return;
        int n = PlayerPrefs.GetInt(PrefKeys.randomNumber, 0);
        // A stored index outside the clips starts the round again.
        if (n < 0 || n >= previewClips.Length) n = 0;
        if (previewClips.Length > 0) bank.previewWindow!.clip = previewClips[n];
        PlayerPrefs.SetInt(PrefKeys.randomNumber, n < 6 ? n + 1 : 0);
        bank.previewWindow!.Play();
    }

    private void ShowPreview()
    {
        var gm = Scene;
        if (gm != null && gm.settingPanel) gm.settingPanel!.SetActive(false);
        PlayerPrefs.SetInt(PrefKeys.previewBtnClicked, 1);
        if (gm != null && gm.previewBtn) gm.previewBtn!.enabled = false;
        topBar?.Play("hideTopBar", -1, 0f);
        if (bottomCanvas) bottomCanvas!.SetActive(false);
        if (backgroundPreview)
        {
            backgroundPreview!.gameObject.SetActive(true);
            backgroundPreview.Play("showPreviewBg", -1, 0f);
        }
        if (gm?.toolTray != null) gm.toolTray.inMakeup = false;
        if (MakeupShown)
        {
            if (gm != null)
            {
                if (gm.lipstickBg) gm.lipstickBg!.SetActive(false);
                if (gm.lipstickDrag)
                    for (int i = 0; i < 8 && i < gm.lipstickDrag!.transform.childCount; i++) gm.lipstickDrag.transform.GetChild(i).gameObject.SetActive(false);
            }
            girl?.Play("previewMakeup", -1, 0f);
        }
        else girl?.Play("preview", -1, 0f);
    }

    /// <summary>Back from the preview to the bar that was open.</summary>
    public void hidepreviews()
    {
        Interactable(submitBtn, false);
        foreach (var gift in christmasGifts)
            if (gift) gift!.SetActive(true);
        topBar?.Play("showTopBar", -1, 0f);
        if (bottomCanvas) bottomCanvas!.SetActive(true);
        backgroundPreview?.Play("hidePreviewBg", -1, 0f);
        var gm = Scene;
        if (MakeupShown)
        {
            girl?.Play("hidePreviewMakeup", -1, 0f);
            gm?.showMakeupItems();
        }
        else
        {
            girl?.Play("hidePreview", -1, 0f);
            gm?.showDressupItems();
        }
        soundManager.Play(b => b.backButtonClick);
    }

    public void makeupButtonNull() => PlayerPrefs.SetInt(PrefKeys.makeupBtnClicked, 0);

    public void _ShowAndroidToastMessage(string message)
    {
        if (toastText) toastText!.text = message;
        if (!toastMessage) return;
        toastMessage!.SetActive(true);
        toastMessage.GetComponent<Animator>()?.Play("toastMessage", -1, 0f);
    }
}
