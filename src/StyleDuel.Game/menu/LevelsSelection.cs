using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The animated draw of the level and the opponent: three seconds of spinning cards, a flash, the drawn card
/// sliding up, then opponent portraits cycling every 0.07 second until the drawn one stops; then the start
/// button appears. The drawn level, portrait index and name are stored in the profile store as they are shown.
/// One draw runs at a time: a new one stops the previous one and clears its pictures.
/// </summary>
public sealed partial class LevelsSelection : MonoBehaviour
{
    public static readonly InstanceSlot<LevelsSelection> _instance = new();

    private DataController? _DataController;
    public Sprite?[] levelCards = Array.Empty<Sprite?>();
    public Image? TransitionPanelImage;
    public GameObject? avatarSelectionPanel;
    public GameObject? startButton;
    public GameObject? FinalCardImageBG;
    public Image? FinalCardImage;
    public GameObject? ScrollList;
    public Image? avatarImage;
    public Text? avatarNameText;
    public Sprite?[] avatarSprites = Array.Empty<Sprite?>();
    public string[] avatarNames = { "Veveda", "Snow White", "Bella", "Sophia", "Jasmine" };
    public float[] waitTime = { 1.7f, 1.9f, 2.1f, 2.3f, 2.5f };
    /// <summary>Level names shown on the drawn card's caption (same order as <see cref="levelCards"/>).</summary>
    public string[] levelNames = Array.Empty<string>();
    public Text? levelNameText;
    /// <summary>The panel's title: what the draw is doing.</summary>
    public Text? statusText;
    public string drawingTitle = "Drawing your duel…", readyTitle = "Your duel is ready!";

    [NotCloned] private Coroutine? _draw;
    private Vector2 _finalCardRest;

    /// <summary>Portraits shown by the last cycle before the final one (for soak checks and tests).</summary>
    public int cycledCount { get; private set; }
    /// <summary>True while a draw runs.</summary>
    public bool drawing => _draw is { isDone: false };
    /// <summary>True once the last draw showed the start button.</summary>
    public bool drawFinished { get; private set; }
    public int drawnLevel { get; private set; } = -1;
    public int drawnAvatar { get; private set; } = -1;

    private DataController store => _DataController ? _DataController! : (_DataController = DataController.EnsureInstance());

    protected override void Awake()
    {
        _instance.Set(this);
        _DataController = DataController.instance;
        if (FinalCardImageBG && FinalCardImageBG!.rectTransform != null) _finalCardRest = FinalCardImageBG.rectTransform.anchoredPosition;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Starts a new draw (stopping one that is still running).</summary>
    public void show()
    {
        ResetDraw();
        ScrollList?.SetActive(true);
        _draw = StartCoroutine(Draw());
    }

    /// <summary>Stops a running draw and its spin sound, leaving the pictures where they are.</summary>
    public void StopDraw()
    {
        if (_draw != null) { StopCoroutine(_draw); _draw = null; }
        MenuSoundController.instance?.StopPool(MenuAudioLibrary.themeSelectionSpin);
    }

    /// <summary>Stops any draw and returns the panel to its state before a draw.</summary>
    public void ResetDraw()
    {
        StopDraw();
        drawFinished = false;
        cycledCount = 0;
        startButton?.SetActive(false);
        avatarSelectionPanel?.SetActive(false);
        ScrollList?.SetActive(false);
        if (FinalCardImageBG)
        {
            FinalCardImageBG!.SetActive(false);
            if (FinalCardImageBG.rectTransform != null) FinalCardImageBG.rectTransform.anchoredPosition = _finalCardRest;
        }
        SetFlash(0f);
        if (levelNameText) levelNameText!.text = "";
        if (statusText) statusText!.text = drawingTitle;
    }

    private void SetFlash(float alpha)
    {
        if (TransitionPanelImage) TransitionPanelImage!.color = TransitionPanelImage.color.WithAlpha(alpha);
    }

    private static void Sound(MenuAudioLibrary s) => MenuSoundController.instance?.PlayFromPool(s);

    private int AvatarCount => Math.Min(avatarSprites.Length, avatarNames.Length);
}
