using StyleDuel.Engine;
using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Menu;

/// <summary>A start-up singleton that only publishes itself; its selection fields are authored and not read.</summary>
public sealed class ApplicationController : MonoBehaviour
{
    private static readonly InstanceSlot<ApplicationController> _instance = new();
    public static ApplicationController? instance => _instance.Get();

    public GameObject? SelectedModel, SelectedThemes, SelectedCharacterAvatar, SelectedLevel;

    protected override void Awake() => _instance.Set(this);
    protected override void OnDestroy() => _instance.Clear(this);
}
