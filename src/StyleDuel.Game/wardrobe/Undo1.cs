using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Wardrobe;

/// <summary>
/// Takes the player's item of one category off the model and puts that category's default look back, then
/// makes the category's item buttons pressable again. No history: a second undo finds nothing more to take
/// off. The points of a removed item are cleared so the score only counts what is worn.
/// </summary>
public sealed partial class Undo1 : MonoBehaviour
{
    private static readonly InstanceSlot<Undo1> _instance = new();
    public static Undo1? instance { get => _instance.Get(); set => _instance.Set(value); }

    public PlayerState playerState;
    public SpriteRenderer? top, bottom, dress, shoes, purse, lipstick, eyeshadow2, eyebrows, eyelashes, eyelashes2, necklace,
        earrings, earrings2, nosepins, hair, lens, lens2, blush, blush2, bracelet, scarf, headaccessory;
    public GameObject? defaultTop, defaultBottom;
    /// <summary>Kept for the authored layout; no operation uses them.</summary>
    public SpriteRenderer? eyeshadow, locket;

    [NotCloned] private References? _references;
    [NotCloned] private int _model = -1;

    protected override void Awake() => instance = this;

    protected override void Start() => GetReferences();

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>Fills the renderer fields from the rig for the model chosen now.</summary>
    public void GetReferences()
    {
        var r = References.instance;
        if (r == null) return;
        _references = r;
        _model = DataController.instance?.modelCharacter ?? 0;
        top = r.topReference; bottom = r.bottomReference; dress = r.dressReference; shoes = r.shoesReferences;
        purse = r.purseReference; eyebrows = r.eyebrowsReference; eyelashes = r.eyelashes1Reference; eyelashes2 = r.eyelashes2Reference;
        necklace = r.necklaceReference; nosepins = r.nosepinsReference; lens = r.lens1Reference; lens2 = r.lens2Reference;
        blush = r.blush1Reference; blush2 = r.blush2Reference; scarf = r.scarfReference; bracelet = r.braceletReference;
        defaultBottom = r.defaultBottom;
        switch (_model)
        {
            case 0:
                defaultTop = r.Model0defaultTop; lipstick = r.lipStickReference; eyeshadow2 = r.eyeshadow2Reference;
                earrings = r.earrings1Reference; earrings2 = r.earrings2Reference; hair = r.hairReference; headaccessory = r.headAccessoryReference;
                break;
            case 1:
                defaultTop = r.Model1defaultTop; lipstick = r.lipStick1Reference; eyeshadow2 = r.eyeshadow2Reference1;
                earrings = r.earrings1Reference1; earrings2 = r.earrings2Reference1; hair = r.hairReference1; headaccessory = r.headAccessory1Reference;
                break;
            case 2:
                defaultTop = r.Model2defaultTop; lipstick = r.lipStick2Reference; eyeshadow2 = r.eyeshadow2Reference2;
                earrings = r.earrings1Reference2; earrings2 = r.earrings2Reference2; hair = r.hairReference2; headaccessory = r.headAccessory2Reference;
                break;
        }
    }

    private void EnsureReferences()
    {
        if (_references == null) GetReferences();
    }

    /// <summary>Takes off the item of the category the wardrobe bar shows now.</summary>
    public void undo()
    {
        var bar = InGameplayUIManager.instance;
        if (bar == null) return;
        playerState = bar.playerState;
        Debug.Log("Player STATE IN Undo " + playerState);
        UndoCategory(playerState);
    }

    /// <summary>Takes off the item of <paramref name="category"/>, whatever the bar shows.</summary>
    public void UndoCategory(PlayerState category)
    {
        switch (category)
        {
            case PlayerState.Top: UnDoTop(); break;
            case PlayerState.Bottom: UnDoBottom(); break;
            case PlayerState.Dress: UnDoDress(); break;
            case PlayerState.Shoes: UnDoShoes(); break;
            case PlayerState.Purse: UnDoPurse(); break;
            case PlayerState.headAccessories: UndoHeadAccessory(); break;
            case PlayerState.Necklace: UnDoNecklace(); break;
            case PlayerState.Lipstick: UnDoLipstick(); break;
            case PlayerState.bracelet: UndoBracelet(); break;
            case PlayerState.scarfs: UndoScarf(); break;
            case PlayerState.EyeShadow: UnDoEyeshadow(); break;
            case PlayerState.EyeBrows: UnDoEyebrows(); break;
            case PlayerState.Lens: UnDoLens(); break;
            case PlayerState.Hair: UnDoHair(); break;
            case PlayerState.Blush: UnDoBlush(); break;
            case PlayerState.Earrings: UnDoEarrings(); break;
            case PlayerState.NosePins: UnDoNosepins(); break;
            case PlayerState.Eyelashes: UnDoEyelashes(); break;
        }
    }

    private static void Clear(SpriteRenderer? r)
    {
        if (r != null) r.sprite = null;
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }

    private static bool Shows(SpriteRenderer? r) => r != null && r.sprite != null;

    private static void ClearPoints(PlayerState category) => PlayerPrefs.SetInt(PointsKeys.For(category), 0);

    /// <summary>Makes every created item button of <paramref name="category"/> pressable again.</summary>
    public static void EnableButtons(PlayerState category)
    {
        var bar = InGameplayUIManager.instance;
        if (bar == null) return;
        foreach (var b in bar.ButtonsOf(category)) b.SetInteractable(true);
    }
}
