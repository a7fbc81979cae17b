using StyleDuel.Engine;
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Game.Match;

/// <summary>
/// Opens the story mode's game scene straight by its path, without the scene controller. Nothing in the duel
/// calls it; in a scene list without that scene the load is refused with one log line and nothing changes.
/// </summary>
public sealed class TemporaryPlayScript : MonoBehaviour
{
    public const string ScenePath = "Runway/Scene/Game";

    public void Play() => SceneManager.LoadScene(ScenePath);
}
