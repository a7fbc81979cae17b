using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>Music and effect volumes (applied at once through the profile store's events) and the two store links.</summary>
public sealed class SettingsController : MenuPanel
{
    private static readonly InstanceSlot<SettingsController> _instance = new();
    public static SettingsController? instance => _instance.Get();

    public Slider? soundSlider, musicSlider;
    /// <summary>Labels showing each volume in percent.</summary>
    public Text? soundValueText, musicValueText;

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Puts the stored volumes on the sliders (no click, nothing stored), then shows the panel.</summary>
    public void display()
    {
        soundSlider?.SetValueWithoutNotify(store.sfxVolume);
        musicSlider?.SetValueWithoutNotify(store.musicVolume);
        RefreshLabels();
        ShowContainer();
    }

    public void hide() => HideWithBackClick();

    public void soundChange()
    {
        if (!soundSlider) return;
        PlaySound(MenuAudioLibrary.Slider);
        store.sfxVolume = soundSlider!.value;
        RefreshLabels();
    }

    public void musicChange()
    {
        if (!musicSlider) return;
        PlaySound(MenuAudioLibrary.Slider);
        store.musicVolume = musicSlider!.value;
        RefreshLabels();
    }

    public void RateUs()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        Open(StoreLinks.gamePage);
    }

    public void MoreGames()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        Open(StoreLinks.developerPage);
    }

    /// <summary>Opens a link. A link that cannot open changes nothing on screen; the log says why.</summary>
    private static void Open(string url)
    {
        if (!Application.OpenURL(url)) Debug.Log($"settings: could not open the store link {url}");
    }

    private void RefreshLabels()
    {
        if (soundValueText && soundSlider) soundValueText!.text = Percent(soundSlider!.value);
        if (musicValueText && musicSlider) musicValueText!.text = Percent(musicSlider!.value);
    }

    private static string Percent(float v) => $"{(int)MathF.Round(Math.Clamp(v, 0f, 1f) * 100f)}%";
}
