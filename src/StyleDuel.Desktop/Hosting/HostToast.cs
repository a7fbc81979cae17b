/*
 * Builds a small overlay in code and drives its opacity from a countdown. Create makes the canvas
 * root, the pill and its label, then hands the group and label to the component, which Show, Hide
 * and Update rely on. Show restarts the countdown in _left, Update runs it down and derives the
 * alpha from it, and Hide ends it at once.
 */
using System.Numerics;
using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// A short note from the host near the bottom of the canvas ("Picture saved …"), above every game canvas and
/// never in the way of a touch. Shown for <see cref="Seconds"/> of real time, then faded out.
/// </summary>
public sealed class HostToast : MonoBehaviour
{
    public const string ObjectName = "HostToast";
    public const float Seconds = 2.5f;
    /// <summary>
    /// Counted inside Seconds, not added to it: the note is opaque for about 2.2 s and fades over
    /// the last 0.3 s.
    /// </summary>
    private const float Fade = 0.3f;

    private CanvasGroup _group = null!;
    private Text _label = null!;
    private float _left;

    public static HostToast Create(GameEngine engine)
    {
        engine.MakeCurrent();
        var root = new GameObject(ObjectName, rect: true);
        root.AddComponent<Canvas>().sortingOrder = short.MaxValue;
        var group = root.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        group.alpha = 0;
        var pill = new GameObject("Pill", root.transform, rect: true);
        pill.rectTransform!.Set(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new Vector2(0, -80), new Vector2(960, 120));
        var back = pill.AddComponent<Image>();
        back.raycastTarget = false;
        back.sprite = Sprite.FromVector("host/toast/960x120", 960, 120, static (c, w, h) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Sk(Palette.Ink).WithAlpha(235) };
            c.DrawRoundRect(new SKRect(0, 0, w, h), h / 2, h / 2, paint);
        });
        var label = new GameObject("Text", pill.transform, rect: true);
        label.rectTransform!.Stretch(40, 10, 40, 10);
        var text = label.AddComponent<Text>();
        text.color = Color.white;
        text.fontSize = 40;
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 20;
        text.resizeTextMaxSize = 40;
        var toast = root.AddComponent<HostToast>();
        toast._group = group;
        toast._label = text;
        DontDestroyOnLoad(root);
        return toast;
    }

    /// <summary>The message on show now, or null.</summary>
    public string? message => _left > 0 ? _label.text : null;

    /// <summary>
    /// Notes do not queue: a second call replaces the text and restarts the full time, even in
    /// mid-fade.
    /// </summary>
    public void Show(string text)
    {
        _label.text = text;
        _left = Seconds;
        _group.alpha = 1;
    }

    public void Hide()
    {
        _left = 0;
        _group.alpha = 0;
    }

    protected internal override void Update()
    {
        if (_left <= 0) return;
        // Unscaled time keeps the countdown running when game time is slowed or paused.
        _left -= GameEngine.Require().time.unscaledDeltaTime;
        // With 0.15 s left the alpha is 0.5. An overshoot below zero clamps to 0, so the note is
        // already invisible when the early return takes over.
        _group.alpha = Math.Clamp(_left / Fade, 0f, 1f);
    }
}
