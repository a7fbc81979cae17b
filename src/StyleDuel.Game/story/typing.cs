#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// One page of the cut scene: types <see cref="fullText"/> a character at a time, then plays the page's state
/// on the cut-scene canvas. The page kind <see cref="bg"/> adds its step: 2 starts the menu music, 3 flies the
/// plane across, 8 (the last page) ends the cut scene and opens the dress-up scene. Missing sounds, text
/// widgets or canvas are skipped.
/// </summary>
public sealed class typing : MonoBehaviour
{
    public const int MusicPage = 2, PlanePage = 3, LastPage = 8;
    /// <summary>The scene the last page opens.</summary>
    public const string GameScene = "Game";

    private static readonly EngineValue<float> _delay = new(0.03f);
    /// <summary>Seconds per typed character, for every page.</summary>
    public static float delay { get => _delay.value; set => _delay.value = value; }

    public string? fullText;
    public string currentText = "";
    public AudioSource? typingSound, planeSound;
    /// <summary>The cut scene's animated canvas (its animator plays the page states).</summary>
    public GameObject? canvas;
    public string animationNamee = "";
    public int bg;
    /// <summary>The widget the typed text shows in.</summary>
    public Text? textBox;
    /// <summary>The plane a plane page flies (child 0 of the canvas's child 2 as authored).</summary>
    public GameObject? plane;

    protected override void Awake()
    {
        StartCoroutine(ShowText(animationNamee));
        if (typingSound)
        {
            typingSound!.loop = true;
            typingSound.Play();
        }
        var bank = soundManager.instance;
        if (bank == null) return;
        if (typingSound) bank.cutSceneSounds.Add(typingSound!);
        if (planeSound) bank.cutSceneSounds.Add(planeSound!);
    }

    public IEnumerator<object?> ShowText(string animationName)
    {
        string text = fullText ?? "";
        for (int i = 0; i <= text.Length; i++)
        {
            currentText = text[..i];
            if (textBox) textBox!.text = currentText;
            if (i < text.Length) yield return new WaitForSeconds(delay);
        }
        if (typingSound) typingSound!.Stop();
        yield return new WaitForSeconds(2f);
        var animator = canvas ? canvas!.GetComponent<Animator>() : null;
        if (bg != LastPage && animator != null && !string.IsNullOrEmpty(animationName)) animator.Play(animationName);
        switch (bg)
        {
            case MusicPage:
                if (soundManager.instance?.mainMenuMusic is { } music && music)
                {
                    music.loop = true;
                    music.Play();
                }
                yield return new WaitForSeconds(1f);
                break;
            case PlanePage:
                if (plane) plane!.SetActive(true);
                yield return new WaitForSeconds(1f);
                if (plane && plane!.GetComponent<Animator>() is { } flight) flight.enabled = true;
                if (planeSound)
                {
                    planeSound!.loop = true;
                    planeSound.Play();
                }
                yield return new WaitForSeconds(3f);
                if (planeSound) planeSound!.volume = 0.5f;
                yield return new WaitForSeconds(0.5f);
                if (planeSound) planeSound!.Stop();
                animator?.Play("showbg4");
                break;
            case LastPage:
                PlayerPrefs.SetInt(PrefKeys.tutorial_menu, 0);
                PlayerPrefs.SetInt(PrefKeys.skipCutScene, 0);
                if (PlayerPrefs.GetInt(PrefKeys.selectedlevel, 1) >= 20) PlayerPrefs.SetInt(PrefKeys.selectedlevel, 19);
                SceneManager.LoadScene(GameScene);
                StoryAdverts.ShowInterstitial();
                break;
        }
    }
}
