/*
 * Registers itself in a static slot on Awake so that menu code can reach the panel through
 * instance, leaves showing and hiding to MenuPanel, and clears the slot on destruction.
 */
using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>A rate-us panel shown and hidden on request.</summary>
public sealed class RateUsController : MenuPanel
{
    private static readonly InstanceSlot<RateUsController> _instance = new();
    public static RateUsController? instance => _instance.Get();

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);

    public void display() => ShowContainer();
    public void hide() => HideContainer();
}
