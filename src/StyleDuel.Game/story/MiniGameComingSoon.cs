using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Game.Story;

/// <summary>
/// Stands in the mini game's slot of the story's scene list (the mini game is not part of this game): it says
/// the game is coming soon and goes back to the menu after <see cref="stay"/> seconds, or at once from its
/// back button.
/// </summary>
public sealed class MiniGameComingSoon : MonoBehaviour
{
    public float stay = 2.5f;
    private bool _leaving;

    protected override void Start() => Invoke(nameof(back), stay);

    public void back()
    {
        if (_leaving) return;
        _leaving = true;
        CancelInvoke();
        soundManager.Play(b => b.backButtonClick);
        SceneManager.LoadScene(MenuManager.MenuScene);
    }
}
