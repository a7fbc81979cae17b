using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;
using StyleDuel.Game.Wardrobe;

namespace StyleDuel.Game.Menu;

public sealed partial class DailyReward
{
    /// <summary>
    /// Claims the ready day: marks it claimed, grants its item and moves on to the next day, whose 24-hour wait
    /// starts now. Claiming the last day of a list grants its item too, then switches to the second list and
    /// starts it again at day 0.
    /// </summary>
    public void OnClaimButtonClick()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        int next = nextRewardIndex;
        SetActive(rewardButton, next, false);
        SetActive(LockButton, next, false);
        ShowHighlight(next, true);
        SetActive(ClaimedMark, next, true);
        PlayerPrefs.SetString(PrefKeys.ClaimedDay(next), "true");
        if (!PlayerPrefs.HasKey(PrefKeys.PlayerFirstDailyReward)) PlayerPrefs.SetInt(PrefKeys.PlayerFirstDailyReward, 5);
        if (next < FirstListDays - 1)
        {
            CheckRewardType();
            nextRewardIndex = ++next;
            if (next == 14)
            {
                PlayerPrefs.SetInt(PrefKeys.Week, 1);
                ResetDailyReward();
            }
            next = nextRewardIndex;
            for (int i = 0; i < SelectedButton.Length; i++) SetActive(SelectedButton, i, false);
            SetActive(rewardButton, next, true);
            SetActive(SelectedButton, next, true);
            SetActive(LockButton, next, false);
            ShowHighlight(next, true);
        }
        else
        {
            // The last day grants its item like every other day before the calendar turns over.
            CheckRewardType();
            PlayerPrefs.SetInt(PrefKeys.Week, 1);
            ResetDailyReward();
        }
        PlayerPrefs.SetInt(PrefKeys.Next_Reward_Index, nextRewardIndex);
        StoredDateTime.Write(PrefKeys.Reward_Claim_Datetime, Now);
        DeactivateReward();
    }

    /// <summary>Stores the ownership key of the stored day's item (the first model's, for the per-model categories).</summary>
    public void CheckRewardType()
    {
        var week = CurrentWeek();
        int next = PlayerPrefs.GetInt(PrefKeys.Next_Reward_Index, 0);
        if (week == null || next < 0 || next >= week.Rewarditems.Length) return;
        var day = week.Rewarditems[next];
        PlayerState? category =
            day.Earrings ? PlayerState.Earrings :
            day.Necklace ? PlayerState.Necklace :
            day.HeadAccessory ? PlayerState.headAccessories :
            day.Hair ? PlayerState.Hair :
            day.Shoes ? PlayerState.Shoes :
            day.EyeShadow ? PlayerState.EyeShadow :
            day.Lipstick ? PlayerState.Lipstick : null;
        if (category is not { } c) return;
        PlayerPrefs.SetInt(WardrobeCategories.For(c).BoughtKey(0, day.itemIndex), 0);
    }

    /// <summary>Back to day 0 of the current list: clears every day's marks and starts the wait from now.</summary>
    public void ResetDailyReward()
    {
        nextRewardIndex = 0;
        for (int i = 0; i < rewardButton.Length; i++)
        {
            PlayerPrefs.DeleteKey(PrefKeys.ReadyForClaimDay(i));
            PlayerPrefs.DeleteKey(PrefKeys.ClaimedDay(i));
        }
        PlayerPrefs.SetInt(PrefKeys.Next_Reward_Index, 0);
        StoredDateTime.Write(PrefKeys.Reward_Claim_Datetime, Now);
        DeactivateReward();
        Init();
    }

    /// <summary>The claim-by-advert button: asks for a rewarded advert, or shows the toast when none can be requested.</summary>
    public void ShowRewarded()
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        if (MenuServices.CanRequestRewarded)
        {
            DailyRewarded = true;
            MenuServices.RequestRewarded();
            return;
        }
        CancelInvoke(nameof(HideToast));
        if (Toast)
        {
            Toast!.SetActive(true);
            Toast.GetComponent<Animator>()?.Play("toast");
        }
        Invoke(nameof(HideToast), ToastSeconds);
    }

    /// <summary>The advert asked for by <see cref="ShowRewarded"/> was watched: today's reward is claimed at once.</summary>
    public void ClaimByRewarded()
    {
        ActivateReward();
        OnClaimButtonClick();
        DailyRewarded = false;
    }

    public void HideToast()
    {
        if (Toast && Toast!.activeInHierarchy) Toast.GetComponent<Animator>()?.Play("toastoff");
    }
}
