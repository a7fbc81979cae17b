/*
 * Assembles the layered sprite models of the match and hands their renderers and objects to
 * References, through which other code can reach them. Each model has one body object and one face
 * object for each of three characters, plus garment and make-up layers shared by all three. Player
 * and Opponent create the layers through the same helpers, which take position, draw order and
 * mirroring from the slot's entry in MatchArt. Some layers have a RigCompanion, which ties a
 * second renderer to a source renderer. The builders hide none of the three characters, so picking
 * the visible one is left to the user of References.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Particles;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Art;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>
/// Builds both models under the stage: shared garment and face layers, and the three face rigs per side
/// (objects named with the model number plus one: <c>Model1</c>/<c>Body1</c> belong to model 0). Every renderer is
/// stored in <see cref="References"/>.
/// </summary>
internal static partial class Game1Rig
{
    /// <summary>
    /// Each slot's own order is added to these bases, so a player layer sorts 100 above the
    /// opponent's layer of the same slot. Slot orders spread over 100 or more would interleave the
    /// two models.
    /// </summary>
    private const int PlayerOrder = 200, OpponentOrder = 100;
    private static readonly Vector2 FrameCenter = new(MatchArt.FrameWidth / 2, MatchArt.FrameHeight / 2);

    /// <summary>
    /// Anchors are rectangles given by corner and size, while layers are placed by their middle: x
    /// = 100 with width 40 gives 120.
    /// </summary>
    private static Vector2 Center(RigLayer slot)
    {
        var a = MatchArt.Anchor(slot);
        return new Vector2(a.x + a.width / 2, a.y + a.height / 2);
    }

    private static SpriteRenderer Layer(string name, Transform parent, RigLayer slot, Sprite? sprite, int baseOrder, bool active = true, RigLayer? relativeTo = null)
    {
        var go = new GameObject(name, parent);
        // Anchors are in frame coordinates, but local positions count from the parent. A parent at
        // the model's origin needs the offset from the frame's centre; a parent that is itself a
        // layer needs the offset from that layer's slot. With the slot centred at (300, 200) and
        // the parent's slot at (280, 150), the child sits at (20, 50), and both offsets add up to
        // the right place in the frame.
        go.transform.localPosition = Center(slot) - (relativeTo is { } rel ? Center(rel) : FrameCenter);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = baseOrder + MatchArt.Order(slot);
        r.flipX = MatchArt.Mirrored(slot);
        if (!active) go.SetActive(false);
        return r;
    }

    /// <summary>
    /// Adds a second renderer for a garment drawn in two places, such as the hair behind the head.
    /// It is a child of the source, so it follows it, and mainSlot must be the slot the source was
    /// built with or the offset is wrong. It starts without a sprite; the RigCompanion gets the
    /// source and the slot to work from.
    /// </summary>
    private static void Companion(SpriteRenderer source, RigLayer slot, RigLayer mainSlot, int baseOrder)
    {
        var r = Layer(source.gameObject.name + "Back", source.transform, slot, null, baseOrder, relativeTo: mainSlot);
        var c = r.gameObject.AddComponent<RigCompanion>();
        c.source = source;
        c.slot = slot;
    }

    /// <summary>
    /// Unlike Companion, this layer hangs beside its source rather than under it, starts with its
    /// sprite showing, and gives the RigCompanion a fallback sprite instead of a slot.
    /// </summary>
    private static void Fallback(string name, Transform parent, SpriteRenderer source, RigLayer slot, Sprite sprite, int baseOrder)
    {
        var r = Layer(name, parent, slot, sprite, baseOrder);
        var c = r.gameObject.AddComponent<RigCompanion>();
        c.source = source;
        c.fallback = sprite;
    }

    /// <summary>
    /// The emitter is centred on the slot's anchor and sorts at the model's base plus 60, which is
    /// 260 for the player. Particles shrink from 22 to 4 and fade to zero alpha. The object is left
    /// inactive, so it has to be activated before it can show a burst.
    /// </summary>
    private static GameObject Particles(string name, Transform parent, RigLayer slot, int baseOrder)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = Center(slot) - FrameCenter;
        var e = go.AddComponent<ParticleEmitter>();
        e.sortingOrder = baseOrder + 60;
        e.settings.sprite = ParticleSprites.softDot;
        e.settings.burstCount = 18;
        e.settings.lifetime = (0.5f, 0.9f);
        e.settings.speed = (120f, 260f);
        e.settings.emitRadius = 40f;
        e.settings.startColor = new Color(1f, 0.95f, 0.75f);
        e.settings.endColor = new Color(1f, 0.6f, 0.85f, 0f);
        e.settings.startSize = 22f;
        e.settings.endSize = 4f;
        go.SetActive(false);
        return go;
    }

    /// <summary>The player's model (left) with its animator on the stage, and all its renderers.</summary>
    /// <summary>A model character's body object: body, face and the default brows shown while no brows are worn.</summary>
    private static GameObject Body(string name, Transform parent, int model, SpriteRenderer brows, int order)
    {
        var body = new GameObject(name, parent);
        Layer("Body", body.transform, RigLayer.Body, MatchArt.ModelLayer(model, RigLayer.Body), order);
        Layer("Face", body.transform, RigLayer.Face, MatchArt.ModelLayer(model, RigLayer.Face), order);
        Fallback("DefaultBrows", body.transform, brows, RigLayer.DefaultEyeBrows, MatchArt.ModelLayer(model, RigLayer.DefaultEyeBrows), order);
        return body;
    }

    /// <summary>
    /// Fills the player's fields of References and returns the model's root. The layers hang
    /// directly on that root, with no pose object or Animator in between as in Opponent.
    /// </summary>
    public static GameObject Player(Transform stage, References r)
    {
        var root = new GameObject("PlayerModel", stage);
        root.transform.localPosition = MatchAnimations.PlayerHome;
        root.transform.localScale = new Vector2(MatchAnimations.ModelScale);
        var t = root.transform;
        const int o = PlayerOrder;

        // Created before the loop because every body's default brows take this one shared renderer
        // as their source.
        r.eyebrowsReference = Layer("Eyebrows", t, RigLayer.EyeBrows, null, o);
        // Object names count from 1 while k counts from 0. Among the fields, Model and Body follow
        // the object names but the renderers follow k, so k = 1 fills Model2 and Body2 together
        // with lipStick1Reference and hairReference1.
        for (int k = 0; k < 3; k++)
        {
            var body = Body($"Body{k + 1}", t, k, r.eyebrowsReference, o);
            var face = new GameObject($"Model{k + 1}", t);
            var ft = face.transform;
            // The lipstick slot starts with the model's bare lips; the switch below saves that
            // sprite as the default lipstick while it is still unchanged.
            var lips = Layer("Lipstick", ft, RigLayer.Lipstick, MatchArt.ModelLayer(k, RigLayer.DefaultLips), o);
            var head = Layer("HeadAccessory", ft, RigLayer.HeadAccessory, null, o);
            // Earrings and worn hair start inactive and empty, so the default hair is what shows
            // at first. Each of the two hair layers has its own back companion.
            var earL = Layer("EarringLeft", ft, RigLayer.EarringL, null, o, active: false);
            var earR = Layer("EarringRight", ft, RigLayer.EarringR, null, o, active: false);
            var hair = Layer("Hair", ft, RigLayer.Hair, null, o, active: false);
            Companion(hair, RigLayer.HairBack, RigLayer.Hair, o);
            var defaultHair = Layer("DefaultHair", ft, RigLayer.DefaultHair, MatchArt.ModelLayer(k, RigLayer.DefaultHair), o);
            Companion(defaultHair, RigLayer.HairBack, RigLayer.DefaultHair, o);
            // Only the left shadow is stored in References; the right one is reached through its
            // companion.
            var shadow = Layer("EyeShadow", ft, RigLayer.EyeShadowL, null, o);
            Companion(shadow, RigLayer.EyeShadowR, RigLayer.EyeShadowL, o);
            switch (k)
            {
                case 0:
                    (r.lipStickReference, r.headAccessoryReference, r.earrings1Reference, r.earrings2Reference, r.hairReference, r.defaultHairReference, r.eyeshadow2Reference) = (lips, head, earL, earR, hair, defaultHair, shadow);
                    (r.Model1, r.Body1, r.defaultLipstick) = (face, body, lips.sprite);
                    break;
                case 1:
                    (r.lipStick1Reference, r.headAccessory1Reference, r.earrings1Reference1, r.earrings2Reference1, r.hairReference1, r.defaultHairReference1, r.eyeshadow2Reference1) = (lips, head, earL, earR, hair, defaultHair, shadow);
                    (r.Model2, r.Body2, r.defaultLipstick1) = (face, body, lips.sprite);
                    break;
                default:
                    (r.lipStick2Reference, r.headAccessory2Reference, r.earrings1Reference2, r.earrings2Reference2, r.hairReference2, r.defaultHairReference2, r.eyeshadow2Reference2) = (lips, head, earL, earR, hair, defaultHair, shadow);
                    (r.Model3, r.Body3, r.defaultLipstick2) = (face, body, lips.sprite);
                    break;
            }
        }
        // Brows, lashes and the bottom come from model 0 for all three characters. The lashes must
        // be set before the two lash layers below, which read them back from r.
        r.defaulteyebrowSprite = MatchArt.ModelLayer(0, RigLayer.DefaultEyeBrows);
        r.defaultEyeLashes = MatchArt.ModelLayer(0, RigLayer.DefaultLashesL);
        // These numbers are model indexes, so Model0defaultTop belongs with Model1 and Body1.
        r.Model0defaultTop = Layer("Model0defaultTop", t, RigLayer.DefaultTop, MatchArt.ModelLayer(0, RigLayer.DefaultTop), o).gameObject;
        r.Model1defaultTop = Layer("Model1defaultTop", t, RigLayer.DefaultTop, MatchArt.ModelLayer(1, RigLayer.DefaultTop), o).gameObject;
        r.Model2defaultTop = Layer("Model2defaultTop", t, RigLayer.DefaultTop, MatchArt.ModelLayer(2, RigLayer.DefaultTop), o).gameObject;
        r.defaultBottom = Layer("DefaultBottom", t, RigLayer.DefaultBottom, MatchArt.ModelLayer(0, RigLayer.DefaultBottom), o).gameObject;
        r.bottomReference = Layer("Bottom", t, RigLayer.Bottom, null, o);
        r.shoesReferences = Layer("Shoes", t, RigLayer.Shoes, null, o);
        r.topReference = Layer("Top", t, RigLayer.Top, null, o);
        r.dressReference = Layer("Dress", t, RigLayer.Dress, null, o);
        r.necklaceReference = Layer("Necklace", t, RigLayer.Necklace, null, o, active: false);
        r.scarfReference = Layer("Scarf", t, RigLayer.Scarf, null, o);
        r.braceletReference = Layer("Bracelet", t, RigLayer.Bracelet, null, o);
        r.purseReference = Layer("Purse", t, RigLayer.Purse, null, o);
        r.blush1Reference = Layer("BlushLeft", t, RigLayer.BlushL, null, o);
        r.blush2Reference = Layer("BlushRight", t, RigLayer.BlushR, null, o);
        // Both sides use the left-lash sprite; any mirroring comes from the slot, through flipX in
        // Layer.
        r.eyelashes1Reference = Layer("LashesLeft", t, RigLayer.EyeLashesL, r.defaultEyeLashes, o);
        r.eyelashes2Reference = Layer("LashesRight", t, RigLayer.EyeLashesR, r.defaultEyeLashes, o);
        r.lens1Reference = Layer("LensLeft", t, RigLayer.LensL, null, o);
        r.lens2Reference = Layer("LensRight", t, RigLayer.LensR, null, o);
        r.nosepinsReference = Layer("NosePin", t, RigLayer.NosePin, null, o, active: false);

        var fx = new GameObject("Particles", t).transform;
        r.dressParticles = Particles("dressParticles", fx, RigLayer.Dress, o);
        r.topParticles = Particles("topParticles", fx, RigLayer.Top, o);
        r.bottomParticles = Particles("bottomParticles", fx, RigLayer.Bottom, o);
        r.shoes1Particles = Particles("shoes1Particles", fx, RigLayer.Shoes, o);
        r.shoes2Particles = Particles("shoes2Particles", fx, RigLayer.Shoes, o);
        r.braceletParticles = Particles("braceletParticles", fx, RigLayer.Bracelet, o);
        r.scarfParticles = Particles("scarfParticles", fx, RigLayer.Scarf, o);
        r.blush1Particles = Particles("blush1Particles", fx, RigLayer.BlushL, o);
        r.blush2Particles = Particles("blush2Particles", fx, RigLayer.BlushR, o);
        r.necklaceParticles = Particles("necklaceParticles", fx, RigLayer.Necklace, o);
        r.nosepinParticles = Particles("nosepinParticles", fx, RigLayer.NosePin, o);
        return root;
    }
}
