/*
 * Turns game moments into named analytics events: the methods pass Send a fixed event name and,
 * where the event needs it, one key and value such as a placement or level number. Sending is
 * stateless here except for the install and tutorial-begin events, which keep a flag in
 * PlayerPrefs so that later runs skip them.
 */
using System.Globalization;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Analytics;

public sealed partial class AnalyticEventsSort
{
    /// <summary>"app_open", then on the first run "app_install" (marked as attempted even when it was not sent).</summary>
    public void AppStartEvents()
    {
        LogApp_LaunchEvent();
        // A missing key reads as 0, so a fresh installation goes on; any other stored value ends
        // the method after "app_open".
        if (PlayerPrefs.GetInt(PrefKeys.app_install, 0) != 0) return;
        LogApp_InstallEvent();
        PlayerPrefs.SetInt(PrefKeys.app_install, 1);
    }

    public void LogApp_LaunchEvent() => Send("app_open");
    public void LogApp_InstallEvent() => Send("app_install");
    public void LogAd_interstitial_shownEvent() => Send("ad_interstitial_shown");
    public void LogAd_rewarded_shownEvent(string placement) => Send("ad_rewarded_shown", ("placement", placement));
    /// <summary>
    /// The milestone methods check no count: calling one sends its event, so the caller must count
    /// the ads and call it once, at the right one.
    /// </summary>
    public void LogInterstitial_first_Event() => Send("first_interstitial");
    public void LogInterstitial_5th_Event() => Send("fifth_interstitial");
    public void LogInterstitial_10th_Event() => Send("tenth_interstitial");
    public void LogInterstitial_20thEvent() => Send("twenty_interstitial");
    public void LogRewarded_first_Event() => Send("first_rewarded");
    public void LogRewarded_5th_Event() => Send("fifth_rewarded");
    public void LogRewarded_10th_Event() => Send("tenth_rewarded");
    public void LogRewarded_20thEvent() => Send("twenty_rewarded");
    public void Log_VipSubscription_getEvent() => Send("log_vipSubscription_getEvent");
    public void Log_LimitedOffer_getEvent(string placement) => Send("log_limitedOffer_getEvent", ("placement", placement));

    /// <summary>The tutorial-begin event, once per installation (marked as attempted even when it was not sent).</summary>
    public void Log_Tutorial_Begin_getEvent()
    {
        // The flag is written after Send, so an exception thrown there would leave it at 0 and the
        // next call would try again.
        if (PlayerPrefs.GetInt(PrefKeys.TutorialStarted, 0) != 0) return;
        Send(StandardEvents.TutorialBegin);
        PlayerPrefs.SetInt(PrefKeys.TutorialStarted, 1);
    }

    public void Log_Tutorial_Completed_getEvent() => Send(StandardEvents.TutorialComplete);

    public void Log_level_start_Event(int level) => Send(StandardEvents.LevelStart, (StandardEvents.Level, level));

    /// <summary>The level-end event; levels 10, 20, 30, 40 and 50 also send "level_N_complete".</summary>
    public void Log_level_complete_Event(int level)
    {
        Send(StandardEvents.LevelEnd, (StandardEvents.Level, level));
        // Level 20 sends the level-end event and then "level_20_complete"; level 25 or 60 sends
        // the first alone.
        if (level is 10 or 20 or 30 or 40 or 50) Send("level_" + level.ToString(CultureInfo.InvariantCulture) + "_complete");
    }
}
