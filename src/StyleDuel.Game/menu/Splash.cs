using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Menu;

/// <summary>
/// The opening screen: fills its progress slider over about 5.55 seconds of scaled time (30, 40, then 0 to 7
/// in steps of 0.1 every 0.05 second, then 8 of 8) and then loads "MainMenu".
/// </summary>
public sealed class Splash : MonoBehaviour
{
    public const string NextScene = "MainMenu";

    public Slider? Slider;
    /// <summary>The loading caption under the slider; shows the progress in percent.</summary>
    public Text? progressText;

    protected override void Start()
    {
        Time.timeScale = 1f;
        StartCoroutine(LoadLevel());
    }

    private IEnumerator<object?> LoadLevel()
    {
        SetValue(30f);
        yield return new WaitForSeconds(0.5f);
        SetValue(40f);
        yield return new WaitForSeconds(0.5f);
        SetValue(50f);
        if (Slider) Slider!.maxValue = 8f;
        SetValue(0f);
        float j = 0f;
        while (true)
        {
            yield return new WaitForSeconds(0.05f);
            j += 0.1f;
            if (j > 7f) break;
            SetValue(j);
        }
        yield return new WaitForSeconds(1f);
        SetValue(8f);
        SceneManager.LoadScene(NextScene);
    }

    private void SetValue(float v)
    {
        if (!Slider) return;
        Slider!.value = v;
        if (progressText)
        {
            float max = Slider.maxValue <= 0 ? 1 : Slider.maxValue;
            int percent = (int)MathF.Round(Math.Clamp(Slider.value / max, 0f, 1f) * 100f);
            progressText!.text = $"Loading… {percent}%";
        }
    }
}
