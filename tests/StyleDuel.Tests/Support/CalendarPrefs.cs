using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;

namespace StyleDuel.Tests.Support;

/// <summary>
/// Stored states of the daily reward calendar for tests that start past the guided first match: once that match
/// is done, a menu start with a reward ready opens the calendar over the hub.
/// </summary>
internal static class CalendarPrefs
{
    /// <summary>The test clock's start unless a test gives its own (<see cref="TestHost"/>).</summary>
    public static readonly DateTime DefaultNow = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Today's reward was already claimed at <paramref name="clockNow"/> (a manual clock's time, offset 0) and no day
    /// waits unclaimed, so no calendar opens.
    /// </summary>
    public static void ClaimedToday(IPrefsStore prefs, DateTime? clockNow = null)
    {
        var at = new DateTimeOffset(DateTime.SpecifyKind(clockNow ?? DefaultNow, DateTimeKind.Unspecified), TimeSpan.Zero);
        for (int day = 0; day < 7; day++)
            if (!prefs.HasKey($"Claimed{day}")) prefs.DeleteKey($"ReadyForClaim{day}");
        prefs.SetInt("PlayerFirstDailyReward", 5);
        prefs.SetString("Reward_Claim_Datetime", at.ToString("o", CultureInfo.InvariantCulture));
    }

    /// <summary>The same in the running engine, at its clock's time.</summary>
    public static void ClaimedToday() => ClaimedToday(GameEngine.Require().prefs, Clock.Now);
}
