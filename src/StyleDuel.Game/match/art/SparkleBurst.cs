/*
 * Plays eight sparkles that fly outwards while shrinking and fading. Awake creates them once as
 * child objects, OnEnable rewinds the clock, and Update derives position, size and opacity from
 * the elapsed time, so reactivating the object replays the burst without new children.
 */
using System.Numerics;
using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Art;

/// <summary>
/// A short burst of sparkles played each time the object is activated (the item particle objects are
/// restarted by deactivating and activating them). Stand-in for the particle kit.
/// </summary>
public sealed class SparkleBurst : MonoBehaviour
{
    /// <summary>
    /// Update divides by this, so it must be above zero.
    /// </summary>
    public float duration = 0.7f;
    public float radius = 120f;
    private readonly List<(SpriteRenderer r, Vector2 dir)> _sparks = new();
    private float _t;

    /// <summary>
    /// Built on first use and then shared by all bursts.
    /// </summary>
    private static Sprite? _spark;
    private static Sprite Spark => _spark ??= Sprite.FromVector("fx/sparkle", 40, 40, (c, w, h) =>
    {
        using var p = new SKPaint { Color = new SKColor(255, 250, 220), IsAntialias = true };
        using var b = new SKPathBuilder();
        b.MoveTo(20, 0); b.LineTo(25, 15); b.LineTo(40, 20); b.LineTo(25, 25); b.LineTo(20, 40); b.LineTo(15, 25); b.LineTo(0, 20); b.LineTo(15, 15); b.Close();
        using var path = b.Detach();
        c.DrawPath(path, p);
    });

    protected override void Awake()
    {
        for (int i = 0; i < 8; i++)
        {
            var go = new GameObject("spark" + i, transform);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = Spark;
            r.sortingOrder = 90;
            float a = i * MathF.PI / 4 + 0.3f;
            _sparks.Add((r, new Vector2(MathF.Cos(a), MathF.Sin(a))));
        }
    }

    protected override void OnEnable() => _t = 0f;

    protected override void Update()
    {
        _t += Time.deltaTime;
        // Stops at 1, where the sparks are fully transparent. Halfway, with radius 120, they stand
        // 78 out at scale 0.7 and half opacity.
        float k = MathF.Min(1f, _t / duration);
        foreach (var (r, dir) in _sparks)
        {
            r.transform.localPosition = dir * radius * (0.3f + 0.7f * k);
            r.transform.localScale = new Vector2(1.2f - k);
            r.color = new Color(1f, 1f, 1f, 1f - k);
        }
    }
}
