using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>
/// A result overlay shown and hidden by fading its canvas group, with a class-wide instance per overlay type.
/// It listens for the end of the match; nothing in the match shows it yet.
/// </summary>
public abstract class ResultOverlay<TSelf> : MonoBehaviour where TSelf : ResultOverlay<TSelf>
{
    private static readonly InstanceSlot<TSelf> _instance = new();
    public static TSelf? instance => _instance.Get();

    public CanvasGroup? containerGO;

    protected override void Awake() => _instance.Set((TSelf)this);
    protected override void OnEnable() => GameController.gameEnded += OnGameEnded;
    protected override void OnDisable() => GameController.gameEnded -= OnGameEnded;

    private void OnGameEnded() { }

    public void display() { if (containerGO != null) containerGO.alpha = 1f; }
    public void hide() { if (containerGO != null) containerGO.alpha = 0f; }
}
