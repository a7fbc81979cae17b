using StyleDuel.Engine.Input;

namespace StyleDuel.Game.Menu;

public sealed partial class MenuController : IBackHandler
{
    /// <summary>
    /// Esc: closes the topmost open thing (buy pop-up, reward notice, then the open panel) like its own back
    /// button; on the bare hub opens the exit confirmation. Ignored while the versus screen leads into the match.
    /// </summary>
    public bool OnBack()
    {
        var loading = LoadingController.instance;
        if (loading != null && loading.isOpen) return true;
        var levels = Levels;
        if (levels != null && levels.isOpen) { levels.Cancel(); return true; }
        var models = Models;
        if (models != null && models.isOpen)
        {
            if (models.open) models.CloseBuyCategory();
            else models.GoBack();
            return true;
        }
        if (Profile is { isOpen: true } profile) { profile.hide(); return true; }
        if (Stats is { isOpen: true } stats)
        {
            if (stats.anyRewardAlertShown) stats.HideRewardsAlerts();
            else stats.hide();
            return true;
        }
        foreach (var panel in new MenuPanel?[] { Settings, Exit, Premium, Daily, Shop })
        {
            if (panel == null || !panel.isOpen) continue;
            switch (panel)
            {
                case SettingsController s: s.hide(); break;
                case ExitController e: e.hide(); break;
                case PremiumOfferController p: p.hide(); break;
                case DailyOfferController d: d.hide(); break;
                case ShopController sh: sh.hide(); break;
            }
            return true;
        }
        foreach (var sheet in extraPanels)
            if (sheet is Engine.EngineObject live && live && sheet.isOpen) { sheet.Close(); return true; }
        showExitPanel();
        return true;
    }
}
