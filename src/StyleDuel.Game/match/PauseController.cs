/*
 * Switches one canvas object on and off for callers that reach it through the instance slot filled
 * in Awake.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Match;

/// <summary>The pause screen: <see cref="display"/> enables and <see cref="hide"/> disables its canvas.</summary>
public sealed class PauseController : MonoBehaviour
{
    private static readonly InstanceSlot<PauseController> _instance = new();
    public static PauseController? instance => _instance.Get();

    public GameObject? containerGO;

    protected override void Awake() => _instance.Set(this);

    protected override void OnEnable()
    {
        // The events belong to GameController itself, not to one instance, so a handler left
        // attached would keep this object referenced after it is disabled; OnDisable must remove
        // the same two.
        GameController.gamePaused += OnGamePaused;
        GameController.gameResumed += OnGameResumed;
    }

    protected override void OnDisable()
    {
        GameController.gamePaused -= OnGamePaused;
        GameController.gameResumed -= OnGameResumed;
    }

    private void OnGamePaused() { }
    private void OnGameResumed() { }

    public void display() => containerGO?.SetActive(true);
    public void hide() => containerGO?.SetActive(false);
}
