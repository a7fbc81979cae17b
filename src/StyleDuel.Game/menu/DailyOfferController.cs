using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>The panel of the two daily packs; its offers fill the panel's content area.</summary>
public sealed class DailyOfferController : MenuPanel
{
    private static readonly InstanceSlot<DailyOfferController> _instance = new();
    public static DailyOfferController? instance => _instance.Get();

    protected override void Awake() { _instance.Set(this); base.Awake(); }
    protected override void OnDestroy() => _instance.Clear(this);

    public void display() => ShowContainer();
    public void hide() => HideWithBackClick();
}
