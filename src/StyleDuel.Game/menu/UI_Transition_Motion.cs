using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Menu;

/// <summary>
/// Slides a widget's anchored position between <see cref="StartPosition"/> and <see cref="EndPosition"/> (and
/// optionally fades its image out on the way), once or for ever with the loop type <see cref="Type"/>. Starting a
/// motion makes <see cref="EaseType"/> the engine's default ease and stops this component's earlier motion; a
/// disabled widget stops moving.
/// </summary>
public sealed class UI_Transition_Motion : MonoBehaviour
{
    public bool PlayOnAwake, PlayOnEnable, Reverse;
    public float Duration = 0.5f, StartDelay;
    /// <summary>Anchored positions; the third component is always 0 when fetched.</summary>
    public Vector3 StartPosition, EndPosition;
    public Ease EaseType = Ease.InOutExpo;
    public bool Fade;
    public Color OrignalColor = Color.white;
    public bool Loop;
    public LoopType Type;

    protected override void Awake()
    {
        if (PlayOnAwake && !Reverse) StartToEnd();
        else if (PlayOnEnable && Reverse) EndToStart();
    }

    protected override void OnEnable()
    {
        if (!PlayOnEnable) return;
        if (Reverse) EndToStart();
        else StartToEnd();
    }

    protected override void OnDisable() => Stop();

    /// <summary>From the start position to the end; a looping motion restores <see cref="OrignalColor"/> as each loop ends.</summary>
    public void StartToEnd() => Run(StartPosition, EndPosition, restoreColourEachLoop: true);

    /// <summary>From the end position back to the start.</summary>
    public void EndToStart() => Run(EndPosition, StartPosition, restoreColourEachLoop: false);

    public void InitState() { if (rectTransform is { } rt) rt.anchoredPosition = Flat(StartPosition); }

    public void EndState() { if (rectTransform is { } rt) rt.anchoredPosition = Flat(EndPosition); }

    public void FetchStart() => StartPosition = Fetch(rectTransform);

    public void FetchEnd() => EndPosition = Fetch(rectTransform);

    public void FetchStartScript(RectTransform? t) => StartPosition = Fetch(t);

    public void FetchEndScript(RectTransform? t) => EndPosition = Fetch(t);

    public void SetOrignalColor()
    {
        if (GetComponent<Image>() is { } img) img.color = OrignalColor;
    }

    /// <summary>True while a motion of this component runs.</summary>
    public bool moving => GameEngine.Current?.tweens.IsTweening(this) ?? false;

    private void Run(Vector3 from, Vector3 to, bool restoreColourEachLoop)
    {
        var rt = rectTransform;
        if (rt == null) return;
        Stop();
        Tween.defaultEase = EaseType;
        rt.anchoredPosition = Flat(from);
        var move = Tween.AnchorMove(rt, Flat(to), Duration).SetDelay(StartDelay).SetTarget(this);
        if (Loop)
        {
            move.SetLoops(-1, Type);
            if (restoreColourEachLoop) move.OnStepComplete(SetOrignalColor);
        }
        if (Fade && GetComponent<Image>() is { } img)
        {
            img.color = OrignalColor;
            var fade = Tween.Fade(img, 0f, Duration).SetDelay(StartDelay).SetTarget(this);
            if (Loop) fade.SetLoops(-1, Type);
        }
    }

    private void Stop() => GameEngine.Current?.tweens.Kill(this);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector3 Fetch(RectTransform? t) => t == null ? Vector3.Zero : new Vector3(t.anchoredPosition, 0f);
}
