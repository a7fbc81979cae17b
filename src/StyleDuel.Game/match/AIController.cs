using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Match;

/// <summary>
/// The computer opponent: picks its dressing state from the player's experience, adds the level's unlocked items
/// to the level's pools, dresses its model at random from them, and draws its score from the state's range
/// (the score decides the duel; the look is for the reveal). Activated by the model rig after the category bar.
/// </summary>
public sealed partial class AIController : MonoBehaviour
{
    private static readonly InstanceSlot<AIController> _instance = new();
    public static AIController? instance => _instance.Get();

    public int lvlNum;
    public int AIScore;
    public SpriteRenderer? AIDressRef, AITopRef, AIBottomRef, AIPurseRef, AIShoesRef, AILipstickRef, AILensLeftRef, AILensRightRef, AIHairRef,
        AIBlushRightRef, AIBlushLeftRef, AIEyeBrowsRef, AIEyeShadowRightRef, AIEyeShadowLeftRef, AIEyeLashesRightRef, AIEyeLashesLeftRef,
        AIEarringsLeftRef, AIEarringsRigRef, AINecklaceRef, AIHeadAccessoryRef, AINosePinsRef;
    public AIState aistateAssign;
    public GameObject? defaultAITop, defaultAIBottom;
    public InGameplayUIManager? inGameUIManager;
    public References? references;

    /// <summary>The state for a number of games played: 0–2 full dress only, then richer looks every few games.</summary>
    public static AIState StateFor(int gamesPlayed) => gamesPlayed switch
    {
        <= 2 => AIState.onlyFullDress,
        <= 5 => AIState.onlyTop_Bottom,
        <= 7 => AIState.fullDressWith2Makeup,
        <= 9 => AIState.fullDressWith4Makeup,
        _ => AIState.fullDressWith6Makeup,
    };

    /// <summary>Score range of a state: lower bound included, upper excluded.</summary>
    public static (int min, int maxExclusive) ScoreRange(AIState state) => state switch
    {
        AIState.onlyFullDress => (35, 63),
        AIState.onlyFullDress2_Shoes_Bags => (280, 307),
        AIState.onlyTop_Bottom => (83, 115),
        AIState.onlyTop_Bottom2_Shoes_Bags => (335, 356),
        AIState.fullDressWith2Makeup => (135, 163),
        AIState.fullDressWith2Makeup_Shoes_Bags => (390, 411),
        AIState.fullDressWith4Makeup => (187, 203),
        AIState.fullDressWith4Makeup_Shoes_Bags => (431, 456),
        AIState.fullDressWith6Makeup => (221, 256),
        _ => (470, 515),
    };

    protected override void Awake()
    {
        references = References.instance;
        _instance.Set(this);
        inGameUIManager = InGameplayUIManager.instance;
        int table = (int)StateFor(PlayerPrefs.GetInt("GamesPlayed", 0));
        aistateAssign = (AIState)Random.Range(table, table + 1);
        lvlNum = inGameUIManager?.lvlNum ?? DataController.instance?.selectedLevels ?? 0;
    }

    protected override void OnDestroy() => _instance.Clear(this);

    protected override void Start()
    {
        var r = references;
        if (r == null) return;
        TakeRenderers(r, DataController.instance?.modelCharacter ?? 0);
        addLevelItemsToAIForAIUse();
        ChooseRandomlyAccordingToRandomAiState();
    }

    private LevelsSO? Level
    {
        get
        {
            var levels = inGameUIManager != null && inGameUIManager.level.Length > 0 ? inGameUIManager.level : references?.levels;
            return levels != null && lvlNum >= 0 && lvlNum < levels.Length ? levels[lvlNum] : null;
        }
    }

    private void TakeRenderers(References r, int model)
    {
        switch (model)
        {
            case 0: Face(r.ModelAI1, r.BodyAI1, r.DefaultAITop, r.AIEarringLeft, r.AIEarringRight, r.AIeyeShadowLeft, r.AIeyeShadowRight, r.AIHairs, r.lipsAI, r.AIheadAccessoryReference); break;
            case 1: Face(r.ModelAI2, r.BodyAI2, r.DefaultAITop1, r.AIEarringLeft1, r.AIEarringRight1, r.AIeyeShadowLeft1, r.AIeyeShadowRight1, r.AIHairs1, r.lipsAI1, r.AIheadAccessoryReference1); break;
            case 2: Face(r.ModelAI3, r.BodyAI3, r.DefaultAITop2, r.AIEarringLeft2, r.AIEarringRight2, r.AIeyeShadowLeft2, r.AIeyeShadowRight2, r.AIHairs2, r.lipsAI2, r.AIheadAccessoryReference2); break;
        }
        AIDressRef = r.AIDress; AITopRef = r.AITop; AIBottomRef = r.AIBottom; AIPurseRef = r.AIPurse; AIShoesRef = r.AIShoes;
        AILensLeftRef = r.AILensLeft; AILensRightRef = r.AILensRight; AIBlushLeftRef = r.AIBlushLeft; AIBlushRightRef = r.AIBlushRight;
        AIEyeBrowsRef = r.AIEyebrows; AIEyeLashesLeftRef = r.AIeyeLashesLeft; AIEyeLashesRightRef = r.AIeyeLashesRight;
        AINecklaceRef = r.AINecklace; AINosePinsRef = r.AINosepin;
        defaultAIBottom = r.AIBottom?.gameObject;

        void Face(GameObject? model1, GameObject? body, GameObject? top, SpriteRenderer? earL, SpriteRenderer? earR, SpriteRenderer? shL,
            SpriteRenderer? shR, SpriteRenderer? hairR, SpriteRenderer? lips, SpriteRenderer? head)
        {
            GameObject?[] all = { r.ModelAI1, r.BodyAI1, r.ModelAI2, r.BodyAI2, r.ModelAI3, r.BodyAI3 };
            foreach (var go in all) if (go != model1 && go != body) go?.SetActive(false);
            model1?.SetActive(true);
            body?.SetActive(true);
            defaultAITop = top; AIEarringsLeftRef = earL; AIEarringsRigRef = earR; AIEyeShadowLeftRef = shL; AIEyeShadowRightRef = shR;
            AIHairRef = hairR; AILipstickRef = lips; AIHeadAccessoryRef = head;
        }
    }
}
