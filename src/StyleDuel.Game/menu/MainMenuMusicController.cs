using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The older menu music player: plays <see cref="Music"/> when the scene starts and keeps its slider's value under
/// its own key "MenuMusicSliderValue"; the music stops when the object is disabled.
/// </summary>
public sealed class MainMenuMusicController : MonoBehaviour
{
    public AudioSource? Music;
    public Slider? menuMusicSlider;

    protected override void Start()
    {
        PlayMusic();
        if (!PlayerPrefs.HasKey(PrefKeys.MenuMusicSliderValue)) PlayerPrefs.SetFloat(PrefKeys.MenuMusicSliderValue, 1f);
        else if (menuMusicSlider) menuMusicSlider!.value = PlayerPrefs.GetFloat(PrefKeys.MenuMusicSliderValue, 1f);
    }

    /// <summary>Bound to the slider: the music follows its value, which is stored.</summary>
    public void ChangeMenuMusicVol()
    {
        if (!menuMusicSlider) return;
        if (Music) Music!.volume = menuMusicSlider!.value;
        PlayerPrefs.SetFloat(PrefKeys.MenuMusicSliderValue, menuMusicSlider!.value);
    }

    public void PlayMusic()
    {
        if (Music) Music!.Play();
    }

    public void StopMusic()
    {
        if (Music) Music!.Stop();
    }

    protected override void OnDisable() => StopMusic();
}
