using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Match;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// Where each layer sits in the model frame (reference pixels, top-left origin). Every sprite for a layer has exactly
/// the size of its anchor, so a renderer placed at the anchor rectangle shows it aligned with the body.
/// </summary>
public static class RigLayout
{
    public const float FrameWidth = 500f;
    public const float FrameHeight = 1250f;
    /// <summary>Horizontal centre line of the body; R anchors mirror L anchors about it.</summary>
    public const float CenterX = FrameWidth / 2;

    private static readonly RectF[] _anchors = BuildAnchors();
    private static readonly RigLayer[] _all = Enum.GetValues<RigLayer>();

    public static IReadOnlyList<RigLayer> AllLayers => _all;

    public static RectF Anchor(RigLayer layer) => _anchors[(int)layer];

    /// <summary>Drawing order: lower draws first.</summary>
    public static int Order(RigLayer layer) => (int)layer;

    /// <summary>True for right-hand partners that draw their left sprite flipped horizontally.</summary>
    public static bool Mirrored(RigLayer layer) => layer is RigLayer.BlushR or RigLayer.EyeShadowR or RigLayer.LensR
        or RigLayer.DefaultLashesR or RigLayer.EyeLashesR or RigLayer.EarringR;

    /// <summary>The left layer a mirrored layer copies, or the layer itself.</summary>
    public static RigLayer SpriteSource(RigLayer layer) => layer switch
    {
        RigLayer.BlushR => RigLayer.BlushL,
        RigLayer.EyeShadowR => RigLayer.EyeShadowL,
        RigLayer.LensR => RigLayer.LensL,
        RigLayer.DefaultLashesR => RigLayer.DefaultLashesL,
        RigLayer.EyeLashesR => RigLayer.EyeLashesL,
        RigLayer.EarringR => RigLayer.EarringL,
        _ => layer,
    };

    /// <summary>True for layers whose sprite depends on the expression (re-fetch them when it changes).</summary>
    public static bool ExpressionDependent(RigLayer layer) => layer is RigLayer.Face or RigLayer.DefaultEyeBrows
        or RigLayer.EyeBrows or RigLayer.DefaultLips or RigLayer.Lipstick;

    /// <summary>Layers an item of <paramref name="category"/> occupies (the first is its main sprite).</summary>
    public static RigLayer[] LayersFor(PlayerState category) => category switch
    {
        PlayerState.Top => [RigLayer.Top],
        PlayerState.Bottom => [RigLayer.Bottom],
        PlayerState.Dress => [RigLayer.Dress],
        PlayerState.Shoes => [RigLayer.Shoes],
        PlayerState.Purse => [RigLayer.Purse],
        PlayerState.headAccessories => [RigLayer.HeadAccessory],
        PlayerState.Necklace => [RigLayer.Necklace],
        PlayerState.Lipstick => [RigLayer.Lipstick],
        PlayerState.bracelet => [RigLayer.Bracelet],
        PlayerState.scarfs => [RigLayer.Scarf],
        PlayerState.EyeShadow => [RigLayer.EyeShadowL, RigLayer.EyeShadowR],
        PlayerState.EyeBrows => [RigLayer.EyeBrows],
        PlayerState.Lens => [RigLayer.LensL, RigLayer.LensR],
        PlayerState.Hair => [RigLayer.Hair, RigLayer.HairBack],
        PlayerState.Blush => [RigLayer.BlushL, RigLayer.BlushR],
        PlayerState.Earrings => [RigLayer.EarringL, RigLayer.EarringR],
        PlayerState.NosePins => [RigLayer.NosePin],
        PlayerState.Eyelashes => [RigLayer.EyeLashesL, RigLayer.EyeLashesR],
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>Default and other layers to hide while an item of <paramref name="category"/> is worn.
    /// A dress hides the top and bottom (worn or default).</summary>
    public static RigLayer[] HiddenBy(PlayerState category) => category switch
    {
        PlayerState.Top => [RigLayer.DefaultTop],
        PlayerState.Bottom => [RigLayer.DefaultBottom],
        PlayerState.Dress => [RigLayer.DefaultTop, RigLayer.DefaultBottom, RigLayer.Top, RigLayer.Bottom],
        PlayerState.Hair => [RigLayer.DefaultHair, RigLayer.DefaultHairBack],
        PlayerState.EyeBrows => [RigLayer.DefaultEyeBrows],
        PlayerState.Eyelashes => [RigLayer.DefaultLashesL, RigLayer.DefaultLashesR],
        _ => [],
    };

    /// <summary>The layers of the bare model (body, face and every default).</summary>
    public static readonly RigLayer[] BareLayers =
    [
        RigLayer.DefaultHairBack, RigLayer.Body, RigLayer.Face, RigLayer.DefaultBottom, RigLayer.DefaultTop,
        RigLayer.DefaultLashesL, RigLayer.DefaultLashesR, RigLayer.DefaultEyeBrows, RigLayer.DefaultLips, RigLayer.DefaultHair,
    ];

    private static RectF Mirror(RectF r) => new(FrameWidth - r.x - r.width, r.y, r.width, r.height);

    private static RectF[] BuildAnchors()
    {
        var a = new RectF[Enum.GetValues<RigLayer>().Length];
        void Set(RigLayer l, float x, float y, float w, float h) => a[(int)l] = new RectF(x, y, w, h);
        Set(RigLayer.DefaultHairBack, 70, 30, 360, 650);
        Set(RigLayer.HairBack, 70, 30, 360, 650);
        Set(RigLayer.Body, 0, 0, FrameWidth, FrameHeight);
        Set(RigLayer.Face, 160, 150, 180, 100);
        Set(RigLayer.BlushL, 176, 196, 60, 48);
        Set(RigLayer.DefaultBottom, 110, 440, 280, 730);
        Set(RigLayer.Bottom, 110, 440, 280, 730);
        Set(RigLayer.DefaultTop, 90, 270, 320, 450);
        Set(RigLayer.Top, 90, 270, 320, 450);
        Set(RigLayer.Shoes, 160, 860, 180, 385);
        Set(RigLayer.Dress, 60, 270, 380, 910);
        Set(RigLayer.Necklace, 180, 262, 140, 190);
        Set(RigLayer.Scarf, 150, 250, 200, 370);
        Set(RigLayer.Bracelet, 104, 612, 70, 60);
        Set(RigLayer.Purse, 290, 600, 200, 330);
        Set(RigLayer.EyeShadowL, 180, 150, 70, 60);
        Set(RigLayer.LensL, 188, 168, 56, 38);
        Set(RigLayer.DefaultLashesL, 180, 156, 68, 52);
        Set(RigLayer.EyeLashesL, 180, 156, 68, 52);
        Set(RigLayer.DefaultEyeBrows, 182, 142, 136, 40);
        Set(RigLayer.EyeBrows, 182, 142, 136, 40);
        Set(RigLayer.DefaultLips, 218, 222, 64, 40);
        Set(RigLayer.Lipstick, 218, 222, 64, 40);
        Set(RigLayer.NosePin, 228, 204, 44, 36);
        Set(RigLayer.DefaultHair, 80, 30, 340, 580);
        Set(RigLayer.Hair, 80, 30, 340, 580);
        Set(RigLayer.EarringL, 146, 198, 56, 116);
        Set(RigLayer.HeadAccessory, 100, 0, 300, 240);
        foreach (var l in Enum.GetValues<RigLayer>())
            if (Mirrored(l)) a[(int)l] = Mirror(a[(int)SpriteSource(l)]);
        return a;
    }
}
