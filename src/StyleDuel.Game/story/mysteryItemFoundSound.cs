using StyleDuel.Engine;

namespace StyleDuel.Game.Story;

/// <summary>The found sound of the mystery panel: it plays while the panel shows and stops when the panel hides.</summary>
public sealed class mysteryItemFoundSound : MonoBehaviour
{
    protected override void OnEnable() => soundManager.Play(b => b.mysteryBox);

    protected override void OnDisable() => OnDisbale();

    public void OnDisbale()
    {
        var bank = soundManager.instance;
        if (bank != null && bank.mysteryBox) bank.mysteryBox!.Stop();
    }
}
