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
    /// <summary>Line under the link buttons; says where the page is when no browser could be opened.</summary>
    public Text? linkNote;
    public string linkNoteText = "";

    public const string LinkFailedText = "Could not open a web browser. The page is:\n{0}";

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Puts the stored volumes on the sliders (no click, nothing stored), then shows the panel.</summary>
    public void display()
    {
        soundSlider?.SetValueWithoutNotify(store.sfxVolume);
        musicSlider?.SetValueWithoutNotify(store.musicVolume);
        RefreshLabels();
        if (linkNote) linkNote!.text = linkNoteText;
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

    /// <summary>Opens a link; when that fails the player is told and shown the address instead of nothing happening.</summary>
    private void Open(string url)
    {
        bool opened = Application.OpenURL(url);
        if (linkNote) linkNote!.text = opened ? linkNoteText : string.Format(System.Globalization.CultureInfo.InvariantCulture, LinkFailedText, url);
    }

    private void RefreshLabels()
    {
        if (soundValueText && soundSlider) soundValueText!.text = Percent(soundSlider!.value);
        if (musicValueText && musicSlider) musicValueText!.text = Percent(musicSlider!.value);
    }

    private static string Percent(float v) => $"{(int)MathF.Round(Math.Clamp(v, 0f, 1f) * 100f)}%";
}
