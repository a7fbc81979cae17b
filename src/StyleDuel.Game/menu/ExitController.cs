using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>The confirmation to leave the game.</summary>
public sealed class ExitController : MenuPanel
{
    private static readonly InstanceSlot<ExitController> _instance = new();
    public static ExitController? instance => _instance.Get();

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);

    public void display() => ShowContainer();
    public void hide() => HideWithBackClick();

    /// <summary>Clicks, then asks the application to quit at the end of this frame.</summary>
    public void ExitGame()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        Application.Quit();
    }
}
