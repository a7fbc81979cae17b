namespace StyleDuel.Game.Platform;

/// <summary>
/// The daily reward calendar as the rewarded-advert dispatch sees it: its claim-by-advert request flag and the
/// two steps that turn a completed advert into today's claim.
/// </summary>
public interface IDailyRewardRequester
{
    /// <summary>Raised when the calendar asked for an advert to claim early; lowered by the dispatch.</summary>
    bool DailyRewarded { get; set; }

    /// <summary>Marks today's reward as ready.</summary>
    void ActivateReward();

    /// <summary>Claims the ready reward.</summary>
    void OnClaimButtonClick();
}
