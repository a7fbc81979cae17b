namespace StyleDuel.Game.Platform;

/// <summary>
/// The advert facade as the wardrobe sees it: ask for one rewarded advert. Completion comes back later on the
/// main thread through the requester's own completion call (the advert dispatch visits the raised flags).
/// </summary>
public interface IRewardedAdverts
{
    void ShowRewarded();
}
