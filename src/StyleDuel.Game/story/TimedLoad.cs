using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Story;

/// <summary>
/// The story's timed scene load: a counter climbs by 0.1 every 0.1 seconds and the slider shows it over
/// <c>maxTime</c>; once the counter passes <c>threshold</c> the scene with the build index is loaded.
/// </summary>
internal static class TimedLoad
{
    public static IEnumerator<object?> Run(Slider? slider, float maxTime, float threshold, int buildIndex)
    {
        float j = 0f;
        Show(slider, j, maxTime);
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            j += 0.1f;
            Show(slider, j, maxTime);
            if (j > threshold) break;
        }
        SceneManager.LoadScene(buildIndex);
    }

    private static void Show(Slider? slider, float j, float maxTime)
    {
        if (!slider) return;
        slider!.value = maxTime > 0f ? Math.Clamp(j / maxTime, 0f, 1f) : 1f;
    }
}
