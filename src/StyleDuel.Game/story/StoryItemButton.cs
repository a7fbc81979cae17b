using StyleDuel.Engine;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The parts of a story item button (the template the models clone): its icon, its lock badge with the advert
/// count, and its own background image. A locked button is also a rewarded-advert requester: pressing it raises
/// its request, and the completed advert grants exactly this button's unlock step once.
/// </summary>
public sealed class StoryItemButton : MonoBehaviour, IRewardedRequester
{
    public Button? button;
    public Image? background;
    public Image? icon;
    public GameObject? badge;
    public Text? badgeText;

    [NotCloned] private Action? _grant;

    public bool rewardRequested => StoryRewardRequests.IsPending(this);

    /// <summary>Shows the badge with <paramref name="text"/> ("0/1", "1/2"), or hides it for null.</summary>
    public void SetBadge(string? text)
    {
        if (badge) badge!.SetActive(text != null);
        if (text != null && badgeText) badgeText!.text = text;
    }

    /// <summary>
    /// Raises this button's request and asks for a rewarded advert that will run <paramref name="grant"/>; when
    /// none can be asked for (offline) the request is lowered again, so no later advert grants it.
    /// </summary>
    public void RequestReward(Action grant)
    {
        _grant = grant;
        StoryRewardRequests.Raise(this);
        if (StoryAdverts.ShowRewarded()) return;
        StoryRewardRequests.Take(this);
        _grant = null;
    }

    public void OnRewardedAdvertCompleted()
    {
        if (!StoryRewardRequests.Take(this)) return;
        var grant = _grant;
        _grant = null;
        grant?.Invoke();
    }

    /// <summary>Replaces every click action with <paramref name="action"/>.</summary>
    public static void Bind(Button? btn, Action action)
    {
        if (!btn) return;
        btn!.onClick.RemoveAllListeners();
        btn.onClick.AddListener(action);
    }
}
