/*
 * Creates the model's renderers in their drawing order and hands them on: clothes and jewellery to
 * b.holder, the bag to b.makeup, and the face layers to the rig, where Makeup finds them by name.
 * Rig starts with the bare body and its default hair and clothes, adds empty renderers for what
 * can be worn, and ends by calling FaceLayers for the make-up and the blinking lids. It has to run
 * before Makeup and Preview, which both use the finished rig.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

// The model and its renderers, handed to the renderers holder and the make-up list manager.
public static partial class StoryGameScene
{
    /// <summary>
    /// Leaves ten steps per layer so that extras fit between two layers. If a layer has order 5,
    /// extras 4 to 6 give 54 to 56, still below the next layer at 60; an extra of -1 gives 49, just
    /// under the layer itself.
    /// </summary>
    private static int Order(RigLayer layer, int extra = 0) => RigLayout.Order(layer) * 10 + extra;

    private static void Rig(StoryGameBuild b)
    {
        var r = b.rig;
        int m = r.model;
        Sprite Bare(RigLayer layer) => StoryGameRig.Sharp(ModelArt.Layer(m, layer));
        // Back and front hair share one parent, so the default hair can be hidden as a whole when
        // another style is worn.
        var hairDefault = new GameObject("HairDefault", r.root.transform);
        r.Layer("DefaultHairBack", RigLayer.DefaultHairBack, Bare(RigLayer.DefaultHairBack), parent: hairDefault.transform);
        r.Layer("DefaultHair", RigLayer.DefaultHair, Bare(RigLayer.DefaultHair), parent: hairDefault.transform);
        r.Layer("Body", RigLayer.Body, Bare(RigLayer.Body));
        r.Layer("Face", RigLayer.Face, Bare(RigLayer.Face));
        r.Layer("DefaultLips", RigLayer.DefaultLips, Bare(RigLayer.DefaultLips));
        r.Layer("DefaultLashesL", RigLayer.DefaultLashesL, Bare(RigLayer.DefaultLashesL));
        r.Layer("DefaultLashesR", RigLayer.DefaultLashesR, Bare(RigLayer.DefaultLashesL));

        var h = b.holder;
        // The holder keeps the default sprites as well as their renderers, so the default look can
        // be restored after a sprite has been replaced.
        h.DefaultshirtSprite = Bare(RigLayer.DefaultTop);
        h.DefaultpantSprite = Bare(RigLayer.DefaultBottom);
        h.defaultpant = r.Layer("DefaultPant", RigLayer.DefaultBottom, h.DefaultpantSprite);
        h.defaultshirt = r.Layer("DefaultShirt", RigLayer.DefaultTop, h.DefaultshirtSprite);
        // These renderers get no sprite and show nothing until something is worn. Parts of one
        // garment share a layer and differ by extra, counted in opposite directions: PantBottom
        // has the highest number among the trousers, DressTop among the dresses.
        h.pantSpriteTop = r.Layer("PantTop", RigLayer.Bottom);
        h.pantSpriteMid = r.Layer("PantMid", RigLayer.Bottom, extra: 1);
        h.pantSpriteBottom = r.Layer("PantBottom", RigLayer.Bottom, extra: 2);
        h.shoes = r.Layer("Shoes", RigLayer.Shoes);
        h.shirtSpriteTop = r.Layer("ShirtTop", RigLayer.Top);
        h.fullDressSpriteBottom = r.Layer("DressBottom", RigLayer.Dress);
        h.fullDressSpriteMid = r.Layer("DressMid", RigLayer.Dress, extra: 1);
        h.fullDressSpriteTop = r.Layer("DressTop", RigLayer.Dress, extra: 2);
        h.necklaces = r.Layer("Necklace", RigLayer.Necklace);
        var earL = r.Layer("Earrings", RigLayer.EarringL);
        // The right earring is made as the partner of the left one, so the holder is given a
        // single renderer for the pair.
        r.Partner("EarringsRight", RigLayer.EarringR, earL);
        h.earrings = earL;
        b.makeup.bag = r.Layer("Bag", RigLayer.Purse);

        var pink = Color.Hex("#ff8fc8");
        var gold = Color.Hex("#ffe38a");
        // Each garment part has its own sparkle effect, but parts of one garment share an anchor,
        // so all three dress effects appear at the same place.
        h.fullDressSpriteTopHeart = r.Sparkles("DressTopHeart", RigLayout.Anchor(RigLayer.Dress), pink);
        h.fullDressSpriteMidHeart = r.Sparkles("DressMidHeart", RigLayout.Anchor(RigLayer.Dress), pink);
        h.fullDressSpriteBottomHeart = r.Sparkles("DressBottomHeart", RigLayout.Anchor(RigLayer.Dress), pink);
        h.shirtSpriteTopHeart = r.Sparkles("ShirtTopHeart", RigLayout.Anchor(RigLayer.Top), pink);
        h.pantSpriteTopHeart = r.Sparkles("PantTopHeart", RigLayout.Anchor(RigLayer.Bottom), pink);
        h.pantSpriteMidHeart = r.Sparkles("PantMidHeart", RigLayout.Anchor(RigLayer.Bottom), pink);
        h.pantSpriteBottomHeart = r.Sparkles("PantBottomHeart", RigLayout.Anchor(RigLayer.Bottom), pink);
        h.shoesShine = r.Sparkles("ShoesShine", RigLayout.Anchor(RigLayer.Shoes), gold);
        h.necklacesShine = r.Sparkles("NecklaceShine", RigLayout.Anchor(RigLayer.Necklace), gold);
        h.earringsShine = r.Sparkles("EarringsShine", RigLayout.Anchor(RigLayer.EarringL), gold);
        b.makeup.bagShine = r.Sparkles("BagShine", RigLayout.Anchor(RigLayer.Purse), gold);
        FaceLayers(b, hairDefault);
    }

    /// <summary>The make-up layers (empty until something is applied) and the blinking lids.</summary>
    private static void FaceLayers(StoryGameBuild b, GameObject hairDefault)
    {
        // The names given here are the keys that Makeup uses to fetch these renderers.
        var r = b.rig;
        // The veils lie just above the body: first the body's foundation, then the face's, then
        // the contour on top of both.
        r.Layer("FoundationBody", StoryArt.BodyVeilAnchor, Order(RigLayer.Body, 4));
        r.Layer("Foundation", StoryArt.FaceVeilAnchor, Order(RigLayer.Body, 5));
        r.Layer("Contour", StoryArt.FaceVeilAnchor, Order(RigLayer.Body, 6));
        var blush = r.Layer("Blush", RigLayer.BlushL);
        r.Partner("BlushRight", RigLayer.BlushR, blush);
        var shadow = r.Layer("EyeShadow", RigLayer.EyeShadowL);
        r.Partner("EyeShadowRight", RigLayer.EyeShadowR, shadow);
        r.Layer("LensLeft", RigLayer.LensL);
        r.Layer("LensRight", RigLayer.LensR);
        // An extra of -1 places the liner directly beneath the lashes, and the right eye uses the
        // same order as the left.
        var liner = r.Layer("Liner", StoryArt.EyeAnchor, Order(RigLayer.EyeLashesL, -1));
        r.EyePartner("LinerRight", liner, Order(RigLayer.EyeLashesL, -1));
        var lashes = r.Layer("Lashes", RigLayer.EyeLashesL);
        r.Partner("LashesRight", RigLayer.EyeLashesR, lashes);
        r.Layer("BrowsDefault", RigLayer.DefaultEyeBrows, StoryGameRig.Sharp(ModelArt.DefaultEyeBrows(r.model, Expression.Idle)));
        r.Layer("Brows", RigLayer.EyeBrows);
        r.Layer("Lips", RigLayer.Lipstick);
        r.Layer("NosePin", RigLayer.NosePin);
        // Still empty at this point; Makeup adds the pairs of front and back hair once the shades
        // are loaded.
        var hairBacks = new Dictionary<Sprite, Sprite>();
        var hair = r.Layer("Hair", RigLayer.Hair);
        r.Partner("HairBack", RigLayer.HairBack, hair, map: hairBacks);
        b.hairBacks = hairBacks;
        b.hairDefault = hairDefault;

        // The blink: closed lids (with the lid's shadow shade) over both eyes for a moment every few seconds.
        var eyes = new GameObject("Eyelids", r.root.transform);
        var lids = new GameObject("Lids", eyes.transform);
        var lid = StoryGameRig.Sharp(StoryArt.ClosedLid(r.model));
        var lidL = r.Layer("LidLeft", StoryArt.EyeAnchor, Order(RigLayer.EyeLashesR, 5), lid, lids.transform);
        r.EyePartner("LidRight", lidL, Order(RigLayer.EyeLashesR, 5), lids.transform);
        // Drawn one step above the lid and without a sprite until a shadow is applied. As a child
        // of the lids it is visible just while the eyes are closed.
        var closed = r.Layer("ClosedEyeShadow", StoryArt.EyeAnchor, Order(RigLayer.EyeLashesR, 6), null, lids.transform);
        r.EyePartner("ClosedEyeShadowRight", closed, Order(RigLayer.EyeLashesR, 6), lids.transform);
        lids.SetActive(false);
        eyes.AddComponent<Animator>().runtimeAnimatorController = StoryAnimations.Blink;
    }
}
