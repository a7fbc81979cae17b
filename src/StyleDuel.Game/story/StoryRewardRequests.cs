using StyleDuel.Engine.Services;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The one story requester waiting for a rewarded advert. A new request replaces the previous one, so an
/// advert closed early and followed by another press rewards only the thing pressed last.
/// </summary>
public static class StoryRewardRequests
{
    private static readonly EngineValue<IRewardedRequester?> _pending = new(null);

    public static IRewardedRequester? pending => _pending.value;

    public static void Raise(IRewardedRequester requester) => _pending.value = requester;

    public static bool IsPending(IRewardedRequester requester) => ReferenceEquals(_pending.value, requester);

    /// <summary>Lowers the flag of <paramref name="requester"/>; true when it was the one waiting.</summary>
    public static bool Take(IRewardedRequester requester)
    {
        if (!IsPending(requester)) return false;
        _pending.Reset();
        return true;
    }
}
