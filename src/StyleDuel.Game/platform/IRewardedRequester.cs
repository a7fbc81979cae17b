namespace StyleDuel.Game.Platform;

/// <summary>
/// A requester of a rewarded advert outside the duel's fixed dispatch order (the story mode's locked items and
/// mystery boxes). It raises its own flag before asking for an advert; the advert dispatch visits every live
/// requester after its fixed steps and lets each raised one claim the completed advert once.
/// </summary>
public interface IRewardedRequester
{
    /// <summary>True while this requester waits for a rewarded advert.</summary>
    bool rewardRequested { get; }

    /// <summary>Grants the reward for one completed advert and lowers the flag.</summary>
    void OnRewardedAdvertCompleted();
}
