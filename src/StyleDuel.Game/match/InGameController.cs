/*
 * Switches the pause screen's container on and off as GameController raises its pause and resume
 * events, listening only while this component is enabled.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>Shows the pause screen while the match is paused.</summary>
public sealed class InGameController : MonoBehaviour
{
    private static readonly InstanceSlot<InGameController> _instance = new();
    public static InGameController? instance => _instance.Get();

    public PauseController? _PauseController;

    protected override void Awake()
    {
        _instance.Set(this);
        // Looked up once and never refreshed, so PauseController.instance must already be set when
        // this Awake runs. If it is null here, the ?. chains in the pause and resume handlers skip
        // the call and the screen stays as it was, without an error.
        _PauseController = PauseController.instance;
    }

    protected override void OnEnable()
    {
        GameController.gamePaused += OnGamePaused;
        GameController.gameResumed += OnGameResumed;
        GameController.gameStarted += OnGameStarted;
        GameController.gameEnded += OnGameEnded;
    }

    protected override void OnDisable()
    {
        GameController.gamePaused -= OnGamePaused;
        GameController.gameResumed -= OnGameResumed;
        GameController.gameStarted -= OnGameStarted;
        GameController.gameEnded -= OnGameEnded;
    }

    private void OnGamePaused() => _PauseController?.containerGO?.SetActive(true);
    private void OnGameResumed() => _PauseController?.containerGO?.SetActive(false);
    private void OnGameStarted() { }
    private void OnGameEnded() { }
}
