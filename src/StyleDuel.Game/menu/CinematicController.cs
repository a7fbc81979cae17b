/*
 * Publishes itself on Awake and switches on cut-scene objects by their position in an authored
 * array.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>Activates authored cut-scene objects by index; nothing is deactivated.</summary>
public sealed class CinematicController : MonoBehaviour
{
    private static readonly InstanceSlot<CinematicController> _instance = new();
    public static CinematicController? instance => _instance.Get();

    public Cutscene[] Cutscenes = Array.Empty<Cutscene>();

    protected override void Awake() => _instance.Set(this);
    protected override void OnDestroy() => _instance.Clear(this);

    public void Cutscene(int i)
    {
        // An index outside the array is ignored, and so is an entry whose object is null.
        if (i >= 0 && i < Cutscenes.Length) Cutscenes[i].cutscene?.SetActive(true);
    }

    /// <summary>
    /// Checkpoint is used as the array index; it is not matched against the entries' checkpoint
    /// field.
    /// </summary>
    public void PlayCutScene(int Checkpoint) => Cutscene(Checkpoint);
}
