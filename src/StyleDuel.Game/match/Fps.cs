using System.Collections;
using StyleDuel.Engine;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Match;

/// <summary>A diagnostic frame-rate label ("FPS :60"), refreshed twice a second while time runs at normal speed.</summary>
public sealed class Fps : MonoBehaviour
{
    public string label = "";
    public float count;
    /// <summary>Where the label is drawn.</summary>
    public Text? output;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        Application.targetFrameRate = 60;
    }

    protected override void Start() => StartCoroutine(Measure());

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
            if (output != null) output.text = label;
            yield return new WaitForSeconds(0.5f);
        }
    }
}
