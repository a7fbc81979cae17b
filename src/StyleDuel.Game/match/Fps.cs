using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Match;

/// <summary>
/// A diagnostic frame-rate label ("FPS :60") drawn every frame over everything at the screen rectangle
/// (5, 40, 100, 25), refreshed twice a second while time runs at normal speed and empty otherwise.
/// </summary>
public sealed class Fps : MonoBehaviour
{
    public static readonly RectF LabelRect = new(5, 40, 100, 25);
    public const int OverlayDepth = 2;

    public string label = "";
    public float count;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        Application.targetFrameRate = 60;
    }

    protected override void Start()
    {
        GUI.depth = OverlayDepth;
        StartCoroutine(Measure());
    }

    protected override void LateUpdate() => GUI.Label(LabelRect, label);

    private IEnumerator Measure()
    {
        while (true)
        {
            if (Time.timeScale == 1f)
            {
                yield return new WaitForSeconds(0.1f);
                count = Time.unscaledDeltaTime > 0 ? 1f / Time.unscaledDeltaTime : 0f;
                label = "FPS :" + MathF.Round(count, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            else label = "";
            yield return new WaitForSeconds(0.5f);
        }
    }
}
