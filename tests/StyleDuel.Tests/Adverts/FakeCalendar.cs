using StyleDuel.Engine;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Adverts;

/// <summary>A daily reward calendar as the dispatch sees it, recording the calls in order.</summary>
internal sealed class FakeCalendar : MonoBehaviour, IDailyRewardRequester
{
    public readonly List<string> calls = new();
    public bool DailyRewarded { get; set; }
    public void ActivateReward() => calls.Add("activate:" + DailyRewarded);
    public void OnClaimButtonClick() => calls.Add("claim:" + DailyRewarded);
}
