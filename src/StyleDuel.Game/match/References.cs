using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Stand-in for the match scene's rig holder until the match branch provides it (same field names).</summary>
public sealed class References : MonoBehaviour
{
    private static readonly InstanceSlot<References> _instance = new();
    public static References? instance { get => _instance.Get(); set => _instance.Set(value); }

    public GameObject? Model0defaultTop, Model1defaultTop, Model2defaultTop, defaultBottom;
    public SpriteRenderer? dressReference, topReference, bottomReference, shoesReferences, purseReference, braceletReference, scarfReference;
    public GameObject? dressParticles, topParticles, bottomParticles, shoes1Particles, shoes2Particles, braceletParticles, scarfParticles;
    public SpriteRenderer? lipStickReference, headAccessoryReference, earrings1Reference, earrings2Reference, hairReference, defaultHairReference, eyeshadow2Reference;
    public SpriteRenderer? lipStick1Reference, headAccessory1Reference, earrings1Reference1, earrings2Reference1, hairReference1, defaultHairReference1, eyeshadow2Reference1;
    public SpriteRenderer? lipStick2Reference, headAccessory2Reference, earrings1Reference2, earrings2Reference2, hairReference2, defaultHairReference2, eyeshadow2Reference2;
    public GameObject? Model1, Body1, Model2, Body2, Model3, Body3;
    public Sprite? defaulteyebrowSprite, defaultEyeLashes, defaultLipstick, defaultEyeShadow, defaultLipstick1, defaultEyeShadow1, defaultLipstick2, defaultEyeShadow2;
    public SpriteRenderer? blush1Reference, blush2Reference, eyebrowsReference, eyelashes1Reference, eyelashes2Reference, necklaceReference, nosepinsReference, lens1Reference, lens2Reference;
    public GameObject? blush1Particles, blush2Particles, necklaceParticles, nosepinParticles;
    public Animator? GirlAnimator, AIAnimator;
    public GameObject? DefaultAITop, DefaultAITop1, DefaultAITop2;
    public SpriteRenderer? lipsAI, AIeyeShadowLeft, AIeyeShadowRight, AIHairs, AIEarringLeft, AIEarringRight, AIheadAccessoryReference;
    public SpriteRenderer? lipsAI1, AIeyeShadowLeft1, AIeyeShadowRight1, AIHairs1, AIEarringLeft1, AIEarringRight1, AIheadAccessoryReference1;
    public SpriteRenderer? lipsAI2, AIeyeShadowLeft2, AIeyeShadowRight2, AIHairs2, AIEarringLeft2, AIEarringRight2, AIheadAccessoryReference2;
    public GameObject? ModelAI1, BodyAI1, ModelAI2, BodyAI2, ModelAI3, BodyAI3;
    public SpriteRenderer? AIDress, AIBottom, AIPurse, AIShoes, AITop, AIeyeLashesLeft, AIeyeLashesRight, AILensLeft, AILensRight, AIBlushLeft, AIBlushRight, AIEyebrows, AINecklace, AINosepin;
    public GameObject? gameController, inGameUI, aiController, generalBtn;
    public LevelsSO[] levels = Array.Empty<LevelsSO>();

    protected override void Awake()
    {
        if (_instance.current == null) instance = this;
    }
}
