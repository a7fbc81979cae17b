using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <remarks>
/// Elapsed time is measured between instants (the stored claim time carries its offset from UTC), so a change to
/// or from daylight saving time neither shortens nor lengthens the 24-hour wait. A stored claim time later than
/// now (the clock was set back) is replaced by now: the wait starts again at its full length instead of showing
/// more than 24 hours or a negative time. A countdown that reaches zero while the menu is open makes the reward
/// ready at once.
/// </remarks>
public sealed partial class DailyReward
{
    private string? _claimText;
    private DateTimeOffset? _claim;
    private Coroutine? _checking;
    private int _shownSeconds = -1;

    private static DateTimeOffset Now => StoredDateTime.Now;

    private TimeSpan Delay => TimeSpan.FromHours(Math.Max(0, nextRewardDelay));

    /// <summary>The stored claim time; null when absent, empty or unreadable (logged once).</summary>
    private DateTimeOffset? StoredClaimTime()
    {
        string text = PlayerPrefs.GetString(PrefKeys.Reward_Claim_Datetime, "");
        if (!ReferenceEquals(text, _claimText) && text != _claimText)
        {
            _claimText = text;
            _claim = StoredDateTime.Read(PrefKeys.Reward_Claim_Datetime);
        }
        return _claim;
    }

    /// <summary>The claim time the wait counts from: now when none is stored, and never later than now.</summary>
    private DateTimeOffset ClaimTime()
    {
        var now = Now;
        var claim = StoredClaimTime();
        if (claim == null) return now;
        if (claim.Value <= now) return claim.Value;
        StoredDateTime.Write(PrefKeys.Reward_Claim_Datetime, now);
        return now;
    }

    /// <summary>Time since the claim, never negative.</summary>
    private TimeSpan Elapsed() => Now - ClaimTime();

    /// <summary>
    /// Compares the time since the last claim with the delay: still waiting (after the first claim ever), it stores
    /// the whole hours left under "NotifyTime", shows them and counts down; otherwise the reward is ready. A day that
    /// already became claimable stays so, even if the clock was set back since.
    /// </summary>
    public void checkTime()
    {
        double h = Elapsed().TotalHours;
        int next = nextRewardIndex;
        bool earned = PlayerPrefs.HasKey(PrefKeys.ReadyForClaimDay(next)) && !PlayerPrefs.HasKey(PrefKeys.ClaimedDay(next));
        if (!earned && h < nextRewardDelay && PlayerPrefs.HasKey(PrefKeys.PlayerFirstDailyReward))
        {
            int left = (int)(nextRewardDelay - h);
            PlayerPrefs.SetInt(PrefKeys.NotifyTime, left);
            if (Hrs) Hrs!.text = left.ToString(CultureInfo.InvariantCulture);
            DeactivateReward();
        }
        else
        {
            ShowZero();
            ActivateReward();
        }
    }

    /// <summary>Every <see cref="checkForRewardDelay"/> seconds, for as long as the menu runs: makes a due reward ready.</summary>
    public IEnumerator<object?> CheckForRewards()
    {
        while (true)
        {
            if (!isRewardReady)
            {
                if (Elapsed().TotalHours >= nextRewardDelay)
                {
                    ShowZero();
                    ActivateReward();
                }
                else DeactivateReward();
            }
            yield return new WaitForSeconds(Math.Max(0.01f, checkForRewardDelay));
        }
    }

    private void StartChecking()
    {
        if (_checking == null || _checking.isDone) _checking = StartCoroutine(CheckForRewards());
    }

    protected override void Update()
    {
        if (isRewardReady || !Time) return;
        var elapsed = Elapsed();
        if (elapsed >= Delay)
        {
            ShowZero();
            ActivateReward();
            return;
        }
        // The time left, shown as the last whole second before it (23:59:59 just after a claim).
        var left = Delay - TimeSpan.FromSeconds(1) - TimeSpan.FromSeconds(Math.Floor(elapsed.TotalSeconds));
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        int total = (int)left.TotalSeconds;
        if (total == _shownSeconds) return;
        _shownSeconds = total;
        if (Hrs) Hrs!.text = ((int)left.TotalHours).ToString(CultureInfo.InvariantCulture);
        if (Min) Min!.text = left.Minutes.ToString(CultureInfo.InvariantCulture);
        if (Sec) Sec!.text = left.Seconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The stored claim time's text, or <paramref name="currentDatetime"/>'s when none is stored.</summary>
    public string getRewardTime(DateTimeOffset currentDatetime)
    {
        string text = PlayerPrefs.GetString(PrefKeys.Reward_Claim_Datetime, "");
        return text.Length > 0 ? text : StoredDateTime.Format(currentDatetime);
    }

    /// <summary>The hours component of the time since the claim.</summary>
    public int getRewardHour() => Elapsed().Hours;

    public int getRewardMin() => Elapsed().Minutes;

    public int getRewardSec() => Elapsed().Seconds;

    private void ShowZero()
    {
        _shownSeconds = -1;
        foreach (var t in new[] { Hrs, Sec, Min })
            if (t) t!.text = "00";
    }
}
