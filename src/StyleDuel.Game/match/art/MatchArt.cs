using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Game.Match.Art;

/// <summary>
/// The one place the match takes its pictures from: rig geometry, worn sprites and icons from style text, the
/// bare models, level backgrounds and opponent portraits, all from the art kit. The kit caches sprites by key,
/// so the same style always yields the same sprite object (the opponent's pools compare sprites by identity).
/// </summary>
public static class MatchArt
{
    public const float FrameWidth = RigLayout.FrameWidth, FrameHeight = RigLayout.FrameHeight;

    // Worn sprites remember their style so secondary layers (the back of a hair style) can be drawn for them.
    private static readonly Dictionary<Sprite, (ItemStyle style, int model)> Worns = new();
    private static readonly Dictionary<Sprite, Sprite> DefaultHairBacks = new();
    private static readonly object Gate = new();

    public static RectF Anchor(RigLayer layer) => RigLayout.Anchor(layer);

    /// <summary>Sorting order of a layer inside one model (higher draws later).</summary>
    public static int Order(RigLayer layer) => RigLayout.Order(layer);

    public static bool Mirrored(RigLayer layer) => RigLayout.Mirrored(layer);

    /// <summary>Layers an item of the category occupies; the first shows the main sprite.</summary>
    public static RigLayer[] SlotsFor(PlayerState category) => RigLayout.LayersFor(category);

    /// <summary>Null when <paramref name="style"/> is valid for the category, else what is wrong with it.</summary>
    public static string? StyleError(PlayerState category, string? style)
    {
        try { ItemStyle.Parse(category, style ?? ""); return null; }
        catch (FormatException e) { return e.Message; }
    }

    /// <summary>The worn sprite of an item (left sprite for pairs, front part for hair).</summary>
    public static Sprite Worn(PlayerState category, string style, int model)
    {
        var s = ItemStyle.Parse(category, style);
        var sprite = ItemArt.Worn(s, Model(model));
        lock (Gate) Worns[sprite] = (s, Model(model));
        return sprite;
    }

    /// <summary>
    /// The sprite a secondary layer shows while <paramref name="worn"/> is on the main one: the back part of a
    /// hair style (or of a model's default hair); mirrored partners show the main sprite itself.
    /// </summary>
    public static Sprite? ForSlot(Sprite? worn, RigLayer layer)
    {
        if (worn == null) return null;
        if (layer != RigLayer.HairBack) return worn;
        lock (Gate)
        {
            if (DefaultHairBacks.TryGetValue(worn, out var back)) return back;
            return Worns.TryGetValue(worn, out var info) ? ItemArt.HairBack(info.style, info.model) : null;
        }
    }

    public static Sprite Icon(PlayerState category, string style, int model) => ItemArt.Icon(ItemStyle.Parse(category, style), Model(model));

    /// <summary>A bare-model layer: body, face, or one of the Default* layers (mirrored partners give their left sprite).</summary>
    public static Sprite ModelLayer(int model, RigLayer layer)
    {
        model = Model(model);
        var sprite = ModelArt.Layer(model, layer);
        if (layer == RigLayer.DefaultHair)
        {
            var back = ModelArt.DefaultHairBack(model);
            lock (Gate) DefaultHairBacks[sprite] = back;
        }
        return sprite;
    }

    /// <summary>Ids of the level backgrounds the catalogue may use.</summary>
    public static IReadOnlyList<string> BackgroundKeys => LevelThemes.All.Select(t => t.Id).ToArray();

    public static bool IsBackground(string key) => LevelThemes.All.Any(t => t.Id == key);

    public static Sprite Background(string key) => UiKit.Background(key);

    /// <summary>Opponent portraits, indexed by "selectedAIavatar".</summary>
    public static Sprite[] OpponentAvatars(float size = 160) =>
        Enumerable.Range(0, UiKit.OpponentCount).Select(i => UiKit.OpponentAvatar(i, size)).ToArray();

    private static int Model(int model) => Math.Clamp(model, 0, 2);
}
