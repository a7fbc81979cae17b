using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>A result overlay shown by fading its canvas group; nothing in the match calls it yet.</summary>
public sealed class GameWinController : MonoBehaviour
{
    private static readonly InstanceSlot<GameWinController> _instance = new();
    public static GameWinController? instance => _instance.Get();

    public CanvasGroup? containerGO;

    protected override void Awake() => _instance.Set(this);
    protected override void OnEnable() => GameController.gameEnded += OnGameEnded;
    protected override void OnDisable() => GameController.gameEnded -= OnGameEnded;

    private void OnGameEnded() { }

    public void display() { if (containerGO != null) containerGO.alpha = 1f; }
    public void hide() { if (containerGO != null) containerGO.alpha = 0f; }
}
