using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>The panel of the premium offer; its offers fill the panel's content area.</summary>
public sealed class PremiumOfferController : MenuPanel
{
    private static readonly InstanceSlot<PremiumOfferController> _instance = new();
    public static PremiumOfferController? instance => _instance.Get();

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);

    public void display() => ShowContainer();
    public void hide() => HideWithBackClick();
}
