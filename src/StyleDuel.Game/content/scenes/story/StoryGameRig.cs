using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Particles;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Content.Art.Story;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The story model on the stage ("Girl"): body, face and every clothing and make-up layer as world sprite
/// renderers, ordered as the rig's layers. Sprites are the sharper story versions, drawn at their frame size.
/// </summary>
internal sealed class StoryGameRig
{
    /// <summary>Stage poses: where the model stands (frame centre) and how large, for dressing and for make-up.</summary>
    public static readonly Vector2 DressUpPosition = new(540, 780), MakeUpPosition = new(540, 2102);
    public const float DressUpScale = 0.94f, MakeUpScale = 3.4f;
    /// <summary>Where the face is while the make-up bar is shown (the drop area sits there).</summary>
    public static readonly Vector2 FaceCentre = new(540, 640);
    private static readonly Vector2 FrameCentre = new(RigLayout.FrameWidth / 2, RigLayout.FrameHeight / 2);

    public readonly int model;
    public readonly GameObject root;
    private readonly Dictionary<string, SpriteRenderer> _layers = new();

    public StoryGameRig(int model)
    {
        this.model = model;
        root = new GameObject("Girl");
        root.transform.localPosition = DressUpPosition;
        root.transform.localScale = new Vector2(DressUpScale);
    }

    public SpriteRenderer this[string name] => _layers[name];

    private static Vector2 Centre(RectF a) => new(a.x + a.width / 2, a.y + a.height / 2);

    /// <summary>A renderer at <paramref name="anchor"/> (frame pixels), drawn at the anchor's size in order <paramref name="order"/>;
    /// a <paramref name="parent"/> other than the model must sit at the model's origin.</summary>
    public SpriteRenderer Layer(string name, RectF anchor, int order, Sprite? sprite = null, Transform? parent = null, bool flip = false)
    {
        var go = new GameObject(name, parent ?? root.transform);
        go.transform.localPosition = Centre(anchor) - FrameCentre;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.width = anchor.width;
        r.height = anchor.height;
        r.sortingOrder = 100 + order;
        r.flipX = flip;
        _layers[name] = r;
        return r;
    }

    public SpriteRenderer Layer(string name, RigLayer layer, Sprite? sprite = null, int extra = 0, Transform? parent = null) =>
        Layer(name, RigLayout.Anchor(layer), RigLayout.Order(layer) * 10 + extra, sprite, parent, RigLayout.Mirrored(layer));

    /// <summary>The right-hand partner of a paired layer, mirroring <paramref name="source"/>.</summary>
    public SpriteRenderer Partner(string name, RigLayer layer, SpriteRenderer source, int extra = 0, Transform? parent = null,
        IReadOnlyDictionary<Sprite, Sprite>? map = null)
    {
        var r = Layer(name, layer, null, extra, parent);
        var p = r.gameObject.AddComponent<StoryLayerPartner>();
        p.source = source;
        p.map = map;
        return r;
    }

    /// <summary>A mirrored partner for a story-only layer over the left eye.</summary>
    public SpriteRenderer EyePartner(string name, SpriteRenderer source, int order, Transform? parent = null)
    {
        var a = StoryArt.EyeAnchor;
        var r = Layer(name, new RectF(RigLayout.FrameWidth - a.x - a.width, a.y, a.width, a.height), order, null, parent, flip: true);
        r.gameObject.AddComponent<StoryLayerPartner>().source = source;
        return r;
    }

    /// <summary>A burst of sparkles at a layer (hearts of the clothes, shine of shoes and jewellery); off until restarted.</summary>
    public GameObject Sparkles(string name, RectF anchor, Color tint)
    {
        var go = new GameObject(name, root.transform);
        go.transform.localPosition = Centre(anchor) - FrameCentre;
        var e = go.AddComponent<ParticleEmitter>();
        e.sortingOrder = 600;
        e.settings.sprite = ParticleSprites.softDot;
        e.settings.burstCount = 16;
        e.settings.lifetime = (0.45f, 0.85f);
        e.settings.speed = (110f, 240f);
        e.settings.emitRadius = Math.Min(anchor.width, anchor.height) * 0.35f;
        e.settings.startColor = tint;
        e.settings.endColor = tint.WithAlpha(0f);
        e.settings.startSize = 20f;
        e.settings.endSize = 4f;
        go.SetActive(false);
        return go;
    }

    /// <summary>The stage animator (zooms between dressing, make-up and the preview).</summary>
    public Animator Animate(AnimatorController controller)
    {
        var a = root.AddComponent<Animator>();
        a.runtimeAnimatorController = controller;
        return a;
    }

    public static Sprite Sharp(Sprite s) => StoryArt.HiRes(s);
}
