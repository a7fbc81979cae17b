using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Art;

/// <summary>
/// The one place the match takes its pictures from: rig geometry, worn sprites and icons from style text, the
/// bare models and level backgrounds. Sprites are cached by key, so the same style always yields the same
/// sprite object (the opponent's pools compare sprites by identity). Placeholder drawings until the art kit lands.
/// </summary>
public static partial class MatchArt
{
    public const float FrameWidth = 500f, FrameHeight = 1250f;
    public const float IconSize = 180f;

    private static readonly Dictionary<string, Sprite> Cache = new();
    private static readonly Dictionary<Sprite, (PlayerState category, StyleText style, int model)> Worns = new();
    private static readonly object Gate = new();

    public static RectF Anchor(RigSlot slot) => Anchors[(int)slot];

    /// <summary>Sorting order of a layer inside one model (higher draws later).</summary>
    public static int Order(RigSlot slot) => (int)slot;

    public static bool Mirrored(RigSlot slot) => slot is RigSlot.BlushR or RigSlot.EyeShadowR or RigSlot.LensR
        or RigSlot.DefaultLashesR or RigSlot.EyeLashesR or RigSlot.EarringR;

    /// <summary>Layers an item of the category occupies; the first shows the main sprite.</summary>
    public static RigSlot[] SlotsFor(PlayerState category) => category switch
    {
        PlayerState.Top => [RigSlot.Top],
        PlayerState.Bottom => [RigSlot.Bottom],
        PlayerState.Dress => [RigSlot.Dress],
        PlayerState.Shoes => [RigSlot.Shoes],
        PlayerState.Purse => [RigSlot.Purse],
        PlayerState.headAccessories => [RigSlot.HeadAccessory],
        PlayerState.Necklace => [RigSlot.Necklace],
        PlayerState.Lipstick => [RigSlot.Lipstick],
        PlayerState.bracelet => [RigSlot.Bracelet],
        PlayerState.scarfs => [RigSlot.Scarf],
        PlayerState.EyeShadow => [RigSlot.EyeShadowL, RigSlot.EyeShadowR],
        PlayerState.EyeBrows => [RigSlot.EyeBrows],
        PlayerState.Lens => [RigSlot.LensL, RigSlot.LensR],
        PlayerState.Hair => [RigSlot.Hair, RigSlot.HairBack],
        PlayerState.Blush => [RigSlot.BlushL, RigSlot.BlushR],
        PlayerState.Earrings => [RigSlot.EarringL, RigSlot.EarringR],
        PlayerState.NosePins => [RigSlot.NosePin],
        PlayerState.Eyelashes => [RigSlot.EyeLashesL, RigSlot.EyeLashesR],
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };

    /// <summary>Null when <paramref name="style"/> is valid for the category, else what is wrong with it.</summary>
    public static string? StyleError(PlayerState category, string? style)
    {
        StyleText.TryParse(style, out var error);
        return error;
    }

    /// <summary>The worn sprite of an item (left sprite for pairs, front part for hair).</summary>
    public static Sprite Worn(PlayerState category, string style, int model)
    {
        var s = StyleText.TryParse(style, out var error) ?? throw new FormatException($"{category} style {error}");
        var slot = SlotsFor(category)[0];
        string key = $"worn/{category}/{style}/{(WardrobeRules.IsPerModel(category) ? model : 0)}";
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var hit)) return hit;
            var a = Anchor(slot);
            var sprite = Sprite.FromVector(key, a.width, a.height, (c, w, h) => Placeholder.DrawItem(c, slot, a, s, model));
            Cache[key] = sprite;
            Worns[sprite] = (category, s, model);
            return sprite;
        }
    }

    /// <summary>
    /// The sprite a secondary layer shows while <paramref name="worn"/> is on the main one: the back part of a
    /// hair style; mirrored partners show the main sprite itself. Null when the sprite is not an item's.
    /// </summary>
    public static Sprite? ForSlot(Sprite? worn, RigSlot slot)
    {
        if (worn == null) return null;
        if (slot != RigSlot.HairBack) return worn;
        (PlayerState category, StyleText style, int model) info;
        lock (Gate) { if (!Worns.TryGetValue(worn, out info)) return null; }
        string key = worn.key + "/back";
        return Cached(key, Anchor(RigSlot.HairBack), a => (c, w, h) => Placeholder.DrawItem(c, RigSlot.HairBack, a, info.style, info.model));
    }

    public static Sprite Icon(PlayerState category, string style, int model)
    {
        var s = StyleText.TryParse(style, out var error) ?? throw new FormatException($"{category} style {error}");
        string key = $"icon/{category}/{style}/{(WardrobeRules.IsPerModel(category) ? model : 0)}";
        return Cached(key, new RectF(0, 0, IconSize, IconSize), _ => (c, w, h) => Placeholder.DrawIcon(c, w, h, category, s, model));
    }

    /// <summary>A bare-model layer: body, face, or one of the Default* layers.</summary>
    public static Sprite ModelLayer(int model, RigSlot slot)
    {
        model = Math.Clamp(model, 0, 2);
        if (Mirrored(slot)) slot -= 1;
        string key = $"model/{model}/{slot}";
        return Cached(key, Anchor(slot), a => (c, w, h) => Placeholder.DrawModel(c, slot, a, model));
    }

    /// <summary>Names of the level backgrounds the catalogue may use.</summary>
    public static IReadOnlyList<string> BackgroundKeys => Placeholder.BackgroundNames;

    public static bool IsBackground(string key) => Placeholder.BackgroundNames.Contains(key);

    public static Sprite Background(string key) =>
        Cached("bg/" + key, new RectF(0, 0, 1080, 1920), _ => (c, w, h) => Placeholder.DrawBackground(c, w, h, key));

    private static Sprite Cached(string key, RectF size, Func<RectF, Action<SkiaSharp.SKCanvas, float, float>> draw)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var hit)) return hit;
            var s = Sprite.FromVector(key, size.width, size.height, draw(size));
            Cache[key] = s;
            return s;
        }
    }

    private static readonly RectF[] Anchors = BuildAnchors();

    private static RectF[] BuildAnchors()
    {
        var a = new RectF[Enum.GetValues<RigSlot>().Length];
        void Set(RigSlot l, float x, float y, float w, float h) => a[(int)l] = new RectF(x, y, w, h);
        Set(RigSlot.DefaultHairBack, 70, 30, 360, 650);
        Set(RigSlot.HairBack, 70, 30, 360, 650);
        Set(RigSlot.Body, 0, 0, FrameWidth, FrameHeight);
        Set(RigSlot.Face, 180, 150, 140, 100);
        Set(RigSlot.BlushL, 176, 196, 60, 48);
        Set(RigSlot.DefaultBottom, 110, 440, 280, 730);
        Set(RigSlot.Bottom, 110, 440, 280, 730);
        Set(RigSlot.DefaultTop, 90, 270, 320, 450);
        Set(RigSlot.Top, 90, 270, 320, 450);
        Set(RigSlot.Shoes, 160, 860, 180, 385);
        Set(RigSlot.Dress, 60, 270, 380, 910);
        Set(RigSlot.Necklace, 180, 262, 140, 190);
        Set(RigSlot.Scarf, 150, 250, 200, 370);
        Set(RigSlot.Bracelet, 104, 612, 70, 60);
        Set(RigSlot.Purse, 290, 600, 200, 330);
        Set(RigSlot.EyeShadowL, 184, 154, 64, 42);
        Set(RigSlot.LensL, 203, 175, 28, 28);
        Set(RigSlot.DefaultLashesL, 180, 156, 68, 52);
        Set(RigSlot.EyeLashesL, 180, 156, 68, 52);
        Set(RigSlot.DefaultEyeBrows, 182, 142, 136, 40);
        Set(RigSlot.EyeBrows, 182, 142, 136, 40);
        Set(RigSlot.DefaultLips, 218, 222, 64, 40);
        Set(RigSlot.Lipstick, 218, 222, 64, 40);
        Set(RigSlot.NosePin, 228, 204, 44, 36);
        Set(RigSlot.DefaultHair, 80, 30, 340, 580);
        Set(RigSlot.Hair, 80, 30, 340, 580);
        Set(RigSlot.EarringL, 146, 198, 56, 116);
        Set(RigSlot.HeadAccessory, 100, 0, 300, 240);
        RigSlot[] right = [RigSlot.BlushR, RigSlot.EyeShadowR, RigSlot.LensR, RigSlot.DefaultLashesR, RigSlot.EyeLashesR, RigSlot.EarringR];
        foreach (var r in right)
        {
            var l = a[(int)r - 1];
            a[(int)r] = new RectF(FrameWidth - l.x - l.width, l.y, l.width, l.height);
        }
        return a;
    }
}
