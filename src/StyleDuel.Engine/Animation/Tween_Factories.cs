using System.Numerics;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Engine.Animation;

// Creators: each starts a tween on the current engine's runner, bound to the animated object.
public partial class Tween
{
    /// <summary>The running engine's <see cref="TweenRunner.defaultEase"/>.</summary>
    public static Ease defaultEase
    {
        get => GameEngine.Require().tweens.defaultEase;
        set => GameEngine.Require().tweens.defaultEase = value;
    }

    /// <summary>Moves a UI rectangle's anchored position.</summary>
    public static Tween AnchorMove(RectTransform rt, Vector2 to, float duration)
    {
        Vector2 from = default;
        return Start(new Tween(rt, duration, p => rt.anchoredPosition = Vector2.Lerp(from, to, p), () => from = rt.anchoredPosition));
    }

    /// <summary>Moves a plain transform's local position (for UI use <see cref="AnchorMove"/>: layout overwrites localPosition).</summary>
    public static Tween LocalMove(Transform t, Vector2 to, float duration)
    {
        Vector2 from = default;
        return Start(new Tween(t, duration, p => t.localPosition = Vector2.Lerp(from, to, p), () => from = t.localPosition));
    }

    public static Tween Scale(Transform t, Vector2 to, float duration)
    {
        Vector2 from = default;
        return Start(new Tween(t, duration, p => t.localScale = Vector2.Lerp(from, to, p), () => from = t.localScale));
    }

    public static Tween Scale(Transform t, float to, float duration) => Scale(t, new Vector2(to, to), duration);

    /// <summary>Turns to <paramref name="toDegrees"/> (clockwise), the plain difference (no wrapping to the short way).</summary>
    public static Tween Rotate(Transform t, float toDegrees, float duration)
    {
        float from = 0;
        return Start(new Tween(t, duration, p => t.localRotation = from + (toDegrees - from) * p, () => from = t.localRotation));
    }

    /// <summary>Fades an image or text (its colour's alpha).</summary>
    public static Tween Fade(Graphic g, float to, float duration, bool ignoreTimeScale = false)
    {
        float from = 0;
        var t = new Tween(g, duration, p => g.color = g.color.WithAlpha(from + (to - from) * p), () => from = g.color.a);
        t.ignoreTimeScale = ignoreTimeScale;
        return Start(t);
    }

    /// <summary>Fades a whole branch through its canvas group.</summary>
    public static Tween Fade(CanvasGroup group, float to, float duration)
    {
        float from = 0;
        return Start(new Tween(group, duration, p => group.alpha = from + (to - from) * p, () => from = group.alpha));
    }

    /// <summary>Blends an image's or text's colour (alpha included).</summary>
    public static Tween Recolor(Graphic g, Color to, float duration)
    {
        Color from = default;
        return Start(new Tween(g, duration, p => g.color = Mix(from, to, p), () => from = g.color));
    }

    /// <summary>Blends a world sprite's colour (alpha included).</summary>
    public static Tween Recolor(SpriteRenderer sr, Color to, float duration)
    {
        Color from = default;
        return Start(new Tween(sr, duration, p => sr.color = Mix(from, to, p), () => from = sr.color));
    }

    /// <summary>Feeds a value from <paramref name="from"/> to <paramref name="to"/> into <paramref name="onValue"/> each
    /// step. Unbound: use <see cref="SetTarget"/> to stop it with an object.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue) =>
        Start(new Tween(null, duration, p => onValue(from + (to - from) * p)));

    /// <summary>
    /// Reveals <paramref name="finalText"/> left to right over the duration: characters not yet reached show
    /// a random digit (where the final character is a digit, from the engine's seeded random) or a blank;
    /// mark-up tags stay intact. The last step sets exactly <paramref name="finalText"/>.
    /// </summary>
    public static Tween TextScramble(UI.Text text, string finalText, float duration)
    {
        finalText ??= "";
        var scrambler = new TextScrambler(finalText, text.supportRichText);
        var rng = GameEngine.Require().random;
        return Start(new Tween(text, duration, p => text.text = scrambler.Build(p, rng)));
    }

    private static Color Mix(Color a, Color b, float p) =>
        new(a.r + (b.r - a.r) * p, a.g + (b.g - a.g) * p, a.b + (b.b - a.b) * p, a.a + (b.a - a.a) * p);

    private static Tween Start(Tween t)
    {
        GameEngine.Require().tweens.Add(t);
        return t;
    }
}
