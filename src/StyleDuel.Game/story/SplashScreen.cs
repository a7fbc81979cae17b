using StyleDuel.Engine;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Story;

/// <summary>The story's splash: fills its progress bar for about 0.8 seconds, then opens the menu (build index 1).</summary>
public sealed class SplashScreen : MonoBehaviour
{
    public const int MenuIndex = 1;

    public Slider? Slider;
    public float MaxTime = 0.75f;

    protected override void Awake()
    {
        Time.timeScale = 1f;
        LoadLevel(MenuIndex);
    }

    /// <summary>Starts the timed load of build index <paramref name="sceneName"/> (loaded once the counter passes 0.76).</summary>
    public void LoadLevel(int sceneName) => StartCoroutine(TimedLoad.Run(Slider, MaxTime, 0.76f, sceneName));
}
