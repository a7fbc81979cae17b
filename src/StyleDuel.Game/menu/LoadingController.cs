/*
 * Shows the versus panel from two sources: the profile store gives the player's name and the
 * opponent index, and LevelsSelection gives the portrait and name lists which that index points
 * into. The draw must have stored its opponent before display is called, or an earlier choice
 * appears.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>The versus screen: the player's name against the drawn opponent; its sound comes 1.7 seconds in.</summary>
public sealed class LoadingController : MenuPanel
{
    private static readonly InstanceSlot<LoadingController> _instance = new();
    public static LoadingController? instance => _instance.Get();

    public Animator? VSPanelAnimator;
    private LevelsSelection? _cardsShuffling;
    public Image? _selectedAvatarimage;
    public Text? AvatarName;
    public Text? userName;

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        _cardsShuffling = LevelsSelection._instance.Get();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    public void display()
    {
        StartCoroutine(soundPlay());
        ShowContainer();
        if (VSPanelAnimator) VSPanelAnimator!.enabled = true;
        int a = store.selectedAIavatar;
        // Awake may have run before LevelsSelection registered itself, so a missing reference is
        // looked up again here and kept.
        var shuffle = _cardsShuffling ? _cardsShuffling : (_cardsShuffling = LevelsSelection._instance.Get());
        if (shuffle != null)
        {
            // An index outside the list leaves the current picture in place.
            if (_selectedAvatarimage && a >= 0 && a < shuffle.avatarSprites.Length) _selectedAvatarimage!.sprite = shuffle.avatarSprites[a];
            if (AvatarName && a >= 0 && a < shuffle.avatarNames.Length) AvatarName!.text = shuffle.avatarNames[a];
        }
        if (userName) userName!.text = store.userName;
    }

    public void hide()
    {
        HideContainer();
        // The animator runs only between display and hide.
        if (VSPanelAnimator) VSPanelAnimator!.enabled = false;
    }

    private IEnumerator<object?> soundPlay()
    {
        yield return new WaitForSeconds(1.7f);
        PlaySound(MenuAudioLibrary.VSPanel);
    }
}
