using StyleDuel.Engine;

namespace StyleDuel.Game.Menu;

/// <summary>
/// A full-screen panel of the menu: <see cref="containerGO"/> is shown and hidden while this controller object
/// stays active, so the panel keeps its state and its routines while hidden.
/// </summary>
public abstract class MenuPanel : MonoBehaviour
{
    public GameObject? containerGO;
    protected MenuSoundController? _menuSoundController;
    protected DataController? _dataController;

    /// <summary>True while the panel's container is showing.</summary>
    public bool isOpen => containerGO && containerGO!.activeSelf;

    protected DataController store => _dataController ? _dataController! : (_dataController = DataController.EnsureInstance());

    protected override void Awake()
    {
        _menuSoundController = MenuSoundController.instance;
        _dataController = DataController.instance;
    }

    protected void PlaySound(MenuAudioLibrary sound)
    {
        if (!_menuSoundController) _menuSoundController = MenuSoundController.instance;
        _menuSoundController?.PlayFromPool(sound);
    }

    protected void ShowContainer() => containerGO?.SetActive(true);

    /// <summary>Hides the container; returns whether it was showing.</summary>
    protected bool HideContainer()
    {
        bool was = isOpen;
        containerGO?.SetActive(false);
        return was;
    }

    /// <summary>
    /// Plays the backward click, then hides, whether or not the panel was showing: a panel switch hides every other
    /// panel, and the menu sound's minimum interval keeps that burst of clicks to what is heard.
    /// </summary>
    protected void HideWithBackClick()
    {
        PlaySound(MenuAudioLibrary.BackwardButtonCLick);
        HideContainer();
    }
}
