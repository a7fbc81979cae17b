/*
 * Builds the opponent from the same layer helpers as the player, at the lower draw order, and
 * stores its parts in the AI fields of References. The root carries the home position and scale,
 * while a child pose object carries the Animator and all the layers, so the placement stays apart
 * from the animated object. Default hair and the default bottom are put straight into the worn
 * slots instead of having layers of their own. No layer starts inactive, and there are no particle
 * emitters.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;

namespace StyleDuel.Game.Content.Scenes.Game1;

internal static partial class Game1Rig
{
    /// <summary>The opponent's model (right): its pose object carries <c>AIAnimator</c>; face rigs ModelAI1..3/BodyAI1..3.</summary>
    public static GameObject Opponent(Transform stage, References r)
    {
        var root = new GameObject("AIModel", stage);
        root.transform.localPosition = MatchAnimations.OpponentHome;
        root.transform.localScale = new Vector2(MatchAnimations.ModelScale);
        var pose = new GameObject("Pose", root.transform);
        var animator = pose.AddComponent<Animator>();
        animator.runtimeAnimatorController = MatchAnimations.Opponent();
        r.AIAnimator = animator;
        var t = pose.transform;
        const int o = OpponentOrder;

        // Must exist before the loop, since each Body call passes it on as the source of the
        // default brows.
        r.AIEyebrows = Layer("Eyebrows", t, RigLayer.EyeBrows, null, o);
        for (int k = 0; k < 3; k++)
        {
            var body = Body($"BodyAI{k + 1}", t, k, r.AIEyebrows, o);
            var face = new GameObject($"ModelAI{k + 1}", t);
            var ft = face.transform;
            var lips = Layer("Lips", ft, RigLayer.Lipstick, MatchArt.ModelLayer(k, RigLayer.DefaultLips), o);
            // Both shadows are separate renderers stored in References, so each side has to be set
            // on its own; the player's right shadow is a companion instead.
            var shL = Layer("EyeShadowLeft", ft, RigLayer.EyeShadowL, null, o);
            var shR = Layer("EyeShadowRight", ft, RigLayer.EyeShadowR, null, o);
            // The default hair sits in the Hair slot itself, so a new hairstyle replaces this
            // sprite, and the default has to be taken from MatchArt again to bring it back.
            var hair = Layer("Hairs", ft, RigLayer.Hair, MatchArt.ModelLayer(k, RigLayer.DefaultHair), o);
            Companion(hair, RigLayer.HairBack, RigLayer.Hair, o);
            var earL = Layer("EarringLeft", ft, RigLayer.EarringL, null, o);
            var earR = Layer("EarringRight", ft, RigLayer.EarringR, null, o);
            var head = Layer("HeadAccessory", ft, RigLayer.HeadAccessory, null, o);
            // The default top hangs on the pose, not on the face object, so hiding a ModelAI
            // object leaves its top visible; the two must be switched together.
            var top = Layer(k == 0 ? "DefaultAITop" : $"DefaultAITop{k}", t, RigLayer.DefaultTop, MatchArt.ModelLayer(k, RigLayer.DefaultTop), o).gameObject;
            switch (k)
            {
                // Faces and bodies are numbered from 1, but tops and renderers carry k, with no
                // suffix for 0: k = 1 fills ModelAI2 and BodyAI2 along with DefaultAITop1 and
                // lipsAI1.
                case 0:
                    (r.lipsAI, r.AIeyeShadowLeft, r.AIeyeShadowRight, r.AIHairs, r.AIEarringLeft, r.AIEarringRight, r.AIheadAccessoryReference) = (lips, shL, shR, hair, earL, earR, head);
                    (r.ModelAI1, r.BodyAI1, r.DefaultAITop) = (face, body, top);
                    break;
                case 1:
                    (r.lipsAI1, r.AIeyeShadowLeft1, r.AIeyeShadowRight1, r.AIHairs1, r.AIEarringLeft1, r.AIEarringRight1, r.AIheadAccessoryReference1) = (lips, shL, shR, hair, earL, earR, head);
                    (r.ModelAI2, r.BodyAI2, r.DefaultAITop1) = (face, body, top);
                    break;
                default:
                    (r.lipsAI2, r.AIeyeShadowLeft2, r.AIeyeShadowRight2, r.AIHairs2, r.AIEarringLeft2, r.AIEarringRight2, r.AIheadAccessoryReference2) = (lips, shL, shR, hair, earL, earR, head);
                    (r.ModelAI3, r.BodyAI3, r.DefaultAITop2) = (face, body, top);
                    break;
            }
        }
        var lashes = MatchArt.ModelLayer(0, RigLayer.DefaultLashesL);
        // Model 0's default bottom serves all three characters and shares this renderer with worn
        // bottoms, so putting on another one overwrites it.
        r.AIBottom = Layer("Bottom", t, RigLayer.Bottom, MatchArt.ModelLayer(0, RigLayer.DefaultBottom), o);
        r.AIShoes = Layer("Shoes", t, RigLayer.Shoes, null, o);
        r.AITop = Layer("Top", t, RigLayer.Top, null, o);
        r.AIDress = Layer("Dress", t, RigLayer.Dress, null, o);
        r.AINecklace = Layer("Necklace", t, RigLayer.Necklace, null, o);
        r.AIPurse = Layer("Purse", t, RigLayer.Purse, null, o);
        r.AIBlushLeft = Layer("BlushLeft", t, RigLayer.BlushL, null, o);
        r.AIBlushRight = Layer("BlushRight", t, RigLayer.BlushR, null, o);
        r.AIeyeLashesLeft = Layer("LashesLeft", t, RigLayer.EyeLashesL, lashes, o);
        r.AIeyeLashesRight = Layer("LashesRight", t, RigLayer.EyeLashesR, lashes, o);
        r.AILensLeft = Layer("LensLeft", t, RigLayer.LensL, null, o);
        r.AILensRight = Layer("LensRight", t, RigLayer.LensR, null, o);
        r.AINosepin = Layer("NosePin", t, RigLayer.NosePin, null, o);
        return root;
    }
}
