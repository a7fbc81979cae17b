using SkiaSharp;

namespace StyleDuel.Game.Content.Art;

/// <summary>
/// The shared body template in frame coordinates (500 x 1250, centre x = 250). Clothing outlines are built from
/// the same numbers so every layer fits every model.
/// </summary>
internal static class BodyShape
{
    public const float Cx = 250;
    public const float NeckTop = 236, ShoulderY = 318, BustY = 400, WaistY = 490, HipY = 605, CrotchY = 640;
    public const float KneeY = 870, AnkleY = 1122, SoleY = 1222;
    public const float WristY = 642;
    /// <summary>Left eye centre (viewer's left); the right eye mirrors it.</summary>
    public const float EyeX = 217, EyeY = 189, IrisR = 10.5f;
    public const float MouthY = 241;
    public const float LobeX = 177, LobeY = 213;
    /// <summary>Hand that holds a purse (viewer's right) and the wrist with a bracelet (viewer's left).</summary>
    public const float PurseHandX = 364, PurseHandY = 712;
    public const float BraceletX = 138;

    // Left halves from the top centre down to the bottom centre.
    public static readonly Pt[] TorsoHalf =
    [
        (250, 294), (232, 297), (208, 305), (184, 315), (166, 325), S(156, 344), (162, 372), (176, 398), (178, 432),
        (186, 464), (203, 490), (204, 512), (193, 545), (178, 578), (171, 606), (175, 630), (205, 640), (250, 644),
    ];

    public static readonly Pt[] LegLeft =
    [
        (249, 600), (248, 660), (241, 760), (236, 862), (238, 905), (236, 985), (231, 1060), (230, 1118),
        (236, 1150), (240, 1186), (235, 1213), (222, 1223), (208, 1213), (203, 1186), (207, 1150), (211, 1118),
        (206, 1060), (194, 985), (191, 905), (190, 862), (181, 760), (171, 660), (170, 600),
    ];

    public static readonly Pt[] ArmLeft =
    [
        (178, 322), (160, 326), (146, 344), (140, 380), (137, 430), (132, 505), (128, 565), (126, 638),
        (150, 638), (153, 565), (157, 508), (166, 445), (172, 412), (178, 392),
    ];

    public static readonly Pt[] HandLeft =
    [
        (126, 632), (122, 662), (119, 700), (123, 736), (133, 753), (143, 749), (148, 728), (154, 700), (153, 668),
        (150, 632),
    ];

    public static readonly Pt[] NeckHalf = [(250, 228), (237, 230), (236, 262), (233, 290), (224, 302), (250, 306)];

    private static SKPath? _silhouette;
    private static readonly object _lock = new();

    public static Pt S(float x, float y) => new(x, y, true);

    public static SKPath Torso() => PathKit.Symmetric(Cx, TorsoHalf);
    public static SKPath Leg(bool right) => PathKit.Smooth(right ? PathKit.Mirror(Cx, LegLeft) : LegLeft, true);
    public static SKPath Arm(bool right) => PathKit.Smooth(right ? PathKit.Mirror(Cx, ArmLeft) : ArmLeft, true);
    public static SKPath Hand(bool right) => PathKit.Smooth(right ? PathKit.Mirror(Cx, HandLeft) : HandLeft, true);
    public static SKPath Neck() => PathKit.Symmetric(Cx, NeckHalf);

    /// <summary>Neck, torso, arms, hands and legs as one outline (the head is drawn on top separately).</summary>
    public static SKPath Silhouette()
    {
        lock (_lock)
        {
            return _silhouette ??= PathKit.Union(Neck(), Torso(), Arm(false), Arm(true), Hand(false), Hand(true), Leg(false), Leg(true));
        }
    }

    /// <summary>Face outline of a look: skull, cheeks and a jaw that narrows by <see cref="ModelLook.Jaw"/>.</summary>
    public static SKPath Head(ModelLook look)
    {
        float j = look.Jaw, ch = look.Chin;
        Pt[] half =
        [
            (250, 90), (214, 95), (188, 114), (178, 148), (179, 186), (183 + j * 0.4f, 213), (194 + j, 236),
            (216 + j * 0.6f, 256 + ch * 0.5f), (250, 265 + ch),
        ];
        return PathKit.Symmetric(Cx, half);
    }

    /// <summary>Left eye opening (sclera) in frame coordinates; the right eye is its mirror.</summary>
    public static SKPath Eye(bool right)
    {
        Pt[] pts =
        [
            S(195, 187), (204, 178.5f), (218, 174.5f), (231, 178.5f), S(238.5f, 191), (230, 198.5f), (214, 200.5f), (202, 196f),
        ];
        return PathKit.Smooth(right ? PathKit.Mirror(Cx, pts) : pts, true);
    }

    /// <summary>Upper lid line from the outer corner to the inner corner (left eye).</summary>
    public static readonly Pt[] UpperLid = [(193.5f, 188), (204, 178.5f), (218, 174.5f), (231, 178.5f), (238.5f, 191)];

    /// <summary>Mirrors x about the body centre when <paramref name="right"/>.</summary>
    public static float X(float x, bool right) => right ? 2 * Cx - x : x;
}
