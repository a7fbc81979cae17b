/*
 * Sets up and dresses the computer opponent of a match. Awake registers the instance and settles
 * the opponent's state and level number. Start then binds the renderers of the chosen model, fills
 * the level's item pools and runs the choosers, in that order, because a chooser needs both a
 * bound renderer and a filled pool. If no References object is found, Start stops early and
 * nothing is dressed or scored.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Match;

/// <summary>
/// The computer opponent. At set-up it picks its dressing state from "GamesPlayed"; at start (after the
/// wardrobe bar's start) it fills the level's pools with the level's unlocked items, dresses its model at random
/// in the state's categories and draws its score from the state's range. The score does not depend on the look.
/// </summary>
public sealed partial class AIController : MonoBehaviour
{
    private static readonly InstanceSlot<AIController> _instance = new();
    public static AIController? instance { get => _instance.Get(); set => _instance.Set(value); }

    public int lvlNum;
    public int AIScore;
    /// <summary>
    /// Bound by TakeRenderers during Start; a chooser whose main renderer is still null changes
    /// nothing.
    /// </summary>
    public SpriteRenderer? AIDressRef, AITopRef, AIBottomRef, AIPurseRef, AIShoesRef, AILipstickRef, AILensLeftRef, AILensRightRef,
        AIHairRef, AIBlushRightRef, AIBlushLeftRef, AIEyeBrowsRef, AIEyeShadowRightRef, AIEyeShadowLeftRef, AIEyeLashesRightRef,
        AIEyeLashesLeftRef, AIEarringsLeftRef, AIEarringsRigRef, AINecklaceRef, AIHeadAccessoryRef, AINosePinsRef;
    public AIState aistateAssign;
    public GameObject? defaultAITop, defaultAIBottom;
    public InGameplayUIManager? inGameUIManager;
    public References? references;

    protected override void Awake()
    {
        references = References.instance;
        instance = this;
        inGameUIManager = InGameplayUIManager.instance;
        var table = AIStateTable.StateFor(PlayerPrefs.GetInt(PrefKeys.GamesPlayed, 0));
        // The upper bound is exclusive, as the pool draws with Range(0, pool.Count) need, so just
        // one value is possible: for onlyTop_Bottom (2) this is Range(2, 3), which gives 2.
        // GamesPlayed alone therefore decides the state.
        aistateAssign = (AIState)Random.Range((int)table, (int)table + 1);
        // The manager's level wins whenever a manager exists, even if that level is 0;
        // DataController's selection counts only without one, and 0 is the last resort.
        lvlNum = inGameUIManager?.lvlNum ?? DataController.instance?.selectedLevels ?? 0;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        references ??= References.instance;
        inGameUIManager ??= InGameplayUIManager.instance;
        var r = references;
        if (r == null) return;
        TakeRenderers(r, DataController.instance?.modelCharacter ?? 0);
        addLevelItemsToAIForAIUse();
        ChooseRandomlyAccordingToRandomAiState();
    }

    /// <summary>
    /// Seven renderers and the default top differ per model and are bound in the switch; the others
    /// are shared by the three models and bound after it. For a model outside 0 to 2, ShowModel is
    /// not called and the seven keep their earlier values, while the shared ones are still bound.
    /// </summary>
    private void TakeRenderers(References r, int model)
    {
        switch (model)
        {
            case 0:
                ShowModel(r.ModelAI1, r.BodyAI1, r.ModelAI2, r.BodyAI2, r.ModelAI3, r.BodyAI3);
                defaultAITop = r.DefaultAITop; AIEarringsLeftRef = r.AIEarringLeft; AIEarringsRigRef = r.AIEarringRight;
                AIEyeShadowLeftRef = r.AIeyeShadowLeft; AIEyeShadowRightRef = r.AIeyeShadowRight; AIHairRef = r.AIHairs;
                AILipstickRef = r.lipsAI; AIHeadAccessoryRef = r.AIheadAccessoryReference;
                break;
            case 1:
                ShowModel(r.ModelAI2, r.BodyAI2, r.ModelAI1, r.BodyAI1, r.ModelAI3, r.BodyAI3);
                defaultAITop = r.DefaultAITop1; AIEarringsLeftRef = r.AIEarringLeft1; AIEarringsRigRef = r.AIEarringRight1;
                AIEyeShadowLeftRef = r.AIeyeShadowLeft1; AIEyeShadowRightRef = r.AIeyeShadowRight1; AIHairRef = r.AIHairs1;
                AILipstickRef = r.lipsAI1; AIHeadAccessoryRef = r.AIheadAccessoryReference1;
                break;
            case 2:
                ShowModel(r.ModelAI3, r.BodyAI3, r.ModelAI1, r.BodyAI1, r.ModelAI2, r.BodyAI2);
                defaultAITop = r.DefaultAITop2; AIEarringsLeftRef = r.AIEarringLeft2; AIEarringsRigRef = r.AIEarringRight2;
                AIEyeShadowLeftRef = r.AIeyeShadowLeft2; AIEyeShadowRightRef = r.AIeyeShadowRight2; AIHairRef = r.AIHairs2;
                AILipstickRef = r.lipsAI2; AIHeadAccessoryRef = r.AIheadAccessoryReference2;
                break;
        }
        AIDressRef = r.AIDress; AITopRef = r.AITop; AIBottomRef = r.AIBottom; AIPurseRef = r.AIPurse; AIShoesRef = r.AIShoes;
        AILensLeftRef = r.AILensLeft; AILensRightRef = r.AILensRight; AIBlushLeftRef = r.AIBlushLeft; AIBlushRightRef = r.AIBlushRight;
        AIEyeBrowsRef = r.AIEyebrows; AIEyeLashesLeftRef = r.AIeyeLashesLeft; AIEyeLashesRightRef = r.AIeyeLashesRight;
        AINecklaceRef = r.AINecklace; AINosePinsRef = r.AINosepin;
        // This is the object that carries AIBottomRef, not a separate garment, so hiding the
        // default bottom also hides that renderer.
        defaultAIBottom = r.AIBottom != null ? r.AIBottom.gameObject : null;
    }

    private static void ShowModel(GameObject? model, GameObject? body, params GameObject?[] others)
    {
        foreach (var o in others) if (o != null) o.SetActive(false);
        if (model != null) model.SetActive(true);
        if (body != null) body.SetActive(true);
    }

    /// <summary>The level being played (the wardrobe bar's current level).</summary>
    private LevelsSO? currentLevel
    {
        get
        {
            // The ?? binds tighter than the ?:, so the order is the manager's list if it has
            // entries, then the references' list, then an empty array.
            var levels = inGameUIManager != null && inGameUIManager.level.Length > 0 ? inGameUIManager.level : references?.levels ?? Array.Empty<LevelsSO>();
            // A level number outside the list gives null instead of an exception; filling pools
            // and dressing then leave everything as it is.
            return lvlNum >= 0 && lvlNum < levels.Length ? levels[lvlNum] : null;
        }
    }

    /// <summary>Dresses the model in the state's categories and draws the score.</summary>
    public void ChooseRandomlyAccordingToRandomAiState()
    {
        if (defaultAITop != null) defaultAITop.SetActive(false);
        if (defaultAIBottom != null) defaultAIBottom.SetActive(false);
        foreach (var c in AIStateTable.CategoriesOf(aistateAssign)) Choose(c);
        var (min, max) = AIStateTable.ScoreRange(aistateAssign);
        // The upper bound is exclusive here too: a range of (10, 20) would give 10 to 19. Each
        // further call draws a new score.
        AIScore = Random.Range(min, max);
    }

    private void Choose(PlayerState category)
    {
        switch (category)
        {
            case PlayerState.Dress: ChooseRandomDress(); break;
            case PlayerState.Shoes: ChooseRandomShoes(); break;
            case PlayerState.Lipstick: ChooseRandomLipstick(); break;
            case PlayerState.Earrings: ChooseRandomEarrings(); break;
            case PlayerState.Blush: ChooseRandomBlush(); break;
            case PlayerState.Hair: ChooseRandomHair(); break;
            case PlayerState.EyeShadow: ChooseRandomEyeShadow(); break;
            case PlayerState.NosePins: ChooseRandomNosePins(); break;
            case PlayerState.Necklace: ChooseRandomNecklace(); break;
            // Categories without a case, such as Top, Bottom, Purse and Lens, only write a log
            // line; the loop then goes on with the next category.
            default: Debug.Log($"the opponent has no chooser for {category}"); break;
        }
    }
}
