using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Scheduling;

namespace StyleDuel.Game.Story;

/// <summary>The pass-through "Loading" scene: a tenth of a second later it opens the menu (build index 1).</summary>
public sealed class loadScene : MonoBehaviour
{
    protected override void Awake() => StartCoroutine(loadSceneeee());

    public IEnumerator<object?> loadSceneeee()
    {
        yield return new WaitForSeconds(0.1f);
        SceneManager.LoadScene(1);
    }
}
