using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

public sealed partial class DailyReward
{
    /// <summary>Days of the current list that have widgets (the arrays are authored one per day).</summary>
    private int DayCount => Math.Min(rewardButton.Length, CurrentWeek()?.Rewarditems.Length ?? 0);

    private Week? CurrentWeek()
    {
        if (Weeks.Length == 0) return null;
        int w = PlayerPrefs.GetInt(PrefKeys.Week, 0) == 0 || Weeks.Length < 2 ? 0 : 1;
        return Weeks[w];
    }

    /// <summary>The first list's days: the claim that ends that list moves on to the second list.</summary>
    private int FirstListDays => Math.Min(rewardButton.Length, Weeks.Length > 0 ? Weeks[0].Rewarditems.Length : 0);

    /// <summary>
    /// Sets the calendar up from the store: the day to claim next, the claim time (stored as now when absent),
    /// every day's picture, caption, lock, marker and highlight; then finds whether today's reward is ready.
    /// </summary>
    public void Init()
    {
        _initialised = true;
        ShowStarted(true);
        int days = DayCount;
        nextRewardIndex = Math.Clamp(PlayerPrefs.GetInt(PrefKeys.Next_Reward_Index, 0), 0, Math.Max(0, days - 1));
        if (StoredClaimTime() == null && !Time) StoredDateTime.Write(PrefKeys.Reward_Claim_Datetime, Now);
        int next = nextRewardIndex;
        var week = CurrentWeek();
        for (int i = 0; i < days; i++)
        {
            var day = week!.Rewarditems[i];
            if (At(dailyImage, i) is { } img) img.sprite = day.icons;
            if (At(dailyReward, i) is { } caption) caption.text = day.reward;
            // Every day starts from its locked look, so setting up again (after the week rolls over) shows it afresh.
            SetActive(LockButton, i, true);
            SetActive(rewardButton, i, false);
            SetActive(SelectedButton, i, false);
            SetActive(ClaimedMark, i, false);
            ShowHighlight(i, false);
        }
        for (int i = 0; i < days; i++)
        {
            SetActive(SelectedButton, next, true);
            SetActive(rewardButton, i, PlayerPrefs.HasKey(PrefKeys.ReadyForClaimDay(i)));
            SetActive(LockButton, next, false);
            ShowHighlight(next, true);
            if (PlayerPrefs.HasKey(PrefKeys.ClaimedDay(i)))
            {
                SetActive(rewardButton, i, false);
                SetActive(SelectedButton, i, false);
                SetActive(LockButton, i, false);
                SetActive(ClaimedMark, i, true);
                ShowHighlight(next, true);
            }
        }
        if (next == 0)
        {
            SetActive(LockButton, 0, false);
            ShowHighlight(next, true);
        }
        if (isRewardReady) StartChecking();
        else checkTime();
    }

    /// <summary>Today's reward is ready: the day's marker and the claim button show, the countdown reads zero.</summary>
    public void ActivateReward()
    {
        isRewardReady = true;
        Time = false;
        int next = nextRewardIndex;
        SetActive(rewardButton, next, true);
        SetActive(LockButton, next, false);
        SetActive(SelectedButton, next, true);
        PlayerPrefs.SetString(PrefKeys.ReadyForClaimDay(next), "true");
        ShowZero();
        ClaimBtn?.SetActive(true);
        RewardedClaimBtn?.SetActive(false);
        if (CountdownCaption) CountdownCaption!.text = "Ready to claim!";
    }

    /// <summary>Counting down: the claim-by-advert button shows, unless this day had already become claimable.</summary>
    public void DeactivateReward()
    {
        isRewardReady = false;
        Time = true;
        _shownSeconds = -1;
        int next = nextRewardIndex;
        SetActive(rewardButton, next, true);
        SetActive(LockButton, next, false);
        SetActive(SelectedButton, next, true);
        if (CountdownCaption) CountdownCaption!.text = "Next reward in";
        if (PlayerPrefs.HasKey(PrefKeys.ReadyForClaimDay(next))) return;
        ClaimBtn?.SetActive(false);
        RewardedClaimBtn?.SetActive(true);
    }

    private void ShowHighlight(int day, bool on)
    {
        if (At(SelectedButton, day)?.GetComponent<Image>() is { } img) img.enabled = on;
    }

    private static void SetActive(GameObject?[] objects, int i, bool on)
    {
        if (At(objects, i) is { } go) go.SetActive(on);
    }

    private static T? At<T>(T?[] array, int i) where T : class => i >= 0 && i < array.Length ? array[i] : null;
}
