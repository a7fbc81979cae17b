using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// Scene-wide holder of both models' renderers (per category and per face rig), the default sprites, the
/// particle objects, both animators, the duel levels and the four controller objects. Its set-up switches on the
/// stored model's face rigs and then activates the controllers in their fixed order.
/// </summary>
public sealed partial class References : MonoBehaviour
{
    private static readonly InstanceSlot<References> _instance = new();
    public static References? instance => _instance.Get();

    // Default garments.
    public GameObject? Model0defaultTop, Model1defaultTop, Model2defaultTop, defaultBottom;

    // Garments and their particle objects.
    public SpriteRenderer? dressReference, topReference, bottomReference, shoesReferences, purseReference, braceletReference, scarfReference;
    public GameObject? dressParticles, topParticles, bottomParticles, shoes1Particles, shoes2Particles, braceletParticles, scarfParticles;

    // Face rig of model 0.
    public SpriteRenderer? lipStickReference, headAccessoryReference, earrings1Reference, earrings2Reference, hairReference, defaultHairReference, eyeshadow2Reference;
    public GameObject? Model1, Body1;
    public Sprite? defaulteyebrowSprite, defaultEyeLashes, defaultLipstick, defaultEyeShadow;

    // Face rig of model 1.
    public SpriteRenderer? lipStick1Reference, headAccessory1Reference, earrings1Reference1, earrings2Reference1, hairReference1, defaultHairReference1, eyeshadow2Reference1;
    public GameObject? Model2, Body2;
    public Sprite? defaultLipstick1, defaultEyeShadow1;

    // Face rig of model 2.
    public SpriteRenderer? lipStick2Reference, headAccessory2Reference, earrings1Reference2, earrings2Reference2, hairReference2, defaultHairReference2, eyeshadow2Reference2;
    public GameObject? Model3, Body3;
    public Sprite? defaultLipstick2, defaultEyeShadow2;

    // Shared face.
    public SpriteRenderer? blush1Reference, blush2Reference, eyebrowsReference, eyelashes1Reference, eyelashes2Reference, necklaceReference,
        nosepinsReference, lens1Reference, lens2Reference;
    public GameObject? blush1Particles, blush2Particles, necklaceParticles, nosepinParticles;

    public Animator? GirlAnimator, AIAnimator;

    // Opponent face rigs 0, 1, 2.
    public GameObject? DefaultAITop, ModelAI1, BodyAI1;
    public SpriteRenderer? lipsAI, AIeyeShadowLeft, AIeyeShadowRight, AIHairs, AIEarringLeft, AIEarringRight, AIheadAccessoryReference;
    public GameObject? DefaultAITop1, ModelAI2, BodyAI2;
    public SpriteRenderer? lipsAI1, AIeyeShadowLeft1, AIeyeShadowRight1, AIHairs1, AIEarringLeft1, AIEarringRight1, AIheadAccessoryReference1;
    public GameObject? DefaultAITop2, ModelAI3, BodyAI3;
    public SpriteRenderer? lipsAI2, AIeyeShadowLeft2, AIeyeShadowRight2, AIHairs2, AIEarringLeft2, AIEarringRight2, AIheadAccessoryReference2;

    // Opponent shared.
    public SpriteRenderer? AIDress, AIBottom, AIPurse, AIShoes, AITop, AIeyeLashesLeft, AIeyeLashesRight, AILensLeft, AILensRight,
        AIBlushLeft, AIBlushRight, AIEyebrows, AINecklace, AINosepin;

    /// <summary>Objects of the match controller, the category bar, the opponent and the general buttons (authored inactive).</summary>
    public GameObject? gameController, inGameUI, aiController, generalBtn;

    /// <summary>The ordered duel levels; the array index is the level number.</summary>
    public LevelsSO[] levels = Array.Empty<LevelsSO>();
}
