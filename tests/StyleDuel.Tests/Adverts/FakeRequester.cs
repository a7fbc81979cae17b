using StyleDuel.Engine;
using StyleDuel.Game.Platform;

namespace StyleDuel.Tests.Adverts;

/// <summary>A requester outside the fixed dispatch order: counts the adverts it is given while its flag is raised.</summary>
internal sealed class FakeRequester : MonoBehaviour, IRewardedRequester
{
    public bool rewardRequested { get; set; }
    public int granted;
    public int frameGranted = -1;
    /// <summary>Runs at the grant, to look at what earlier dispatch steps did.</summary>
    public Action? onGrant;

    public void OnRewardedAdvertCompleted()
    {
        granted++;
        frameGranted = Time.frameCount;
        onGrant?.Invoke();
        rewardRequested = false;
    }
}
