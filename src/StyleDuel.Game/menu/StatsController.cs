using System.Globalization;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Services;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Menu;

/// <summary>
/// Finished, won and lost matches, and three milestones (10, 20 and 30 finished matches) whose lock pictures
/// turn into unlocked ones, each milestone only after the one before it.
/// </summary>
public sealed class StatsController : MenuPanel
{
    private static readonly InstanceSlot<StatsController> _instance = new();
    public static StatsController? instance => _instance.Get();

    public static readonly int[] Milestones = { 10, 20, 30 };

    public Text? _levels, __wins, _failed;
    public Sprite? unlockSprite, unlockBGSprite;
    public Slider? rewardsSlider;
    public GameObject?[] rewardsAlerts = Array.Empty<GameObject?>();
    public Image?[] lockImages = Array.Empty<Image?>();
    public Image?[] lockBGImages = Array.Empty<Image?>();
    /// <summary>The texts of the milestone notices, written with the player's progress toward each.</summary>
    public Text?[] rewardsAlertTexts = Array.Empty<Text?>();

    /// <summary>Milestones reached as of the last refresh (0 to 3).</summary>
    public int milestonesReached { get; private set; }

    public bool anyRewardAlertShown => rewardsAlerts.Any(a => a && a!.activeSelf);

    protected override void Awake()
    {
        _instance.Set(this);
        base.Awake();
        RefreshMilestones();
    }

    protected override void OnDestroy() => _instance.Clear(this);

    private void RefreshMilestones()
    {
        int levels = store.levels;
        if (rewardsSlider) rewardsSlider!.value = levels;
        milestonesReached = 0;
        for (int i = 0; i < rewardsAlertTexts.Length && i < Milestones.Length; i++)
            if (rewardsAlertTexts[i])
                rewardsAlertTexts[i]!.text = levels >= Milestones[i]
                    ? $"Milestone reached: {Milestones[i]} duels finished!"
                    : $"Finish {Milestones[i]} duels to reach this milestone ({levels}/{Milestones[i]}).";
        for (int i = 0; i < Milestones.Length; i++)
        {
            if (levels < Milestones[i]) break;
            milestonesReached++;
            if (i < lockImages.Length && lockImages[i]) lockImages[i]!.sprite = unlockSprite;
            if (i < lockBGImages.Length && lockBGImages[i]) lockBGImages[i]!.sprite = unlockBGSprite;
        }
    }

    public void display()
    {
        HideRewardsAlerts();
        ShowContainer();
        var inv = CultureInfo.InvariantCulture;
        if (_levels) _levels!.text = store.levels.ToString(inv);
        if (__wins) __wins!.text = store.wins.ToString(inv);
        if (_failed) _failed!.text = store.failed.ToString(inv);
    }

    public void hide() => HideWithBackClick();

    /// <summary>Shows the notice of milestone <paramref name="rewards"/> (hiding the others).</summary>
    public void showRewards(int rewards)
    {
        PlaySound(MenuAudioLibrary.ForwardButtonClick);
        HideRewardsAlerts();
        if (rewards >= 0 && rewards < rewardsAlerts.Length) rewardsAlerts[rewards]?.SetActive(true);
    }

    public void HideRewardsAlerts()
    {
        foreach (var a in rewardsAlerts) a?.SetActive(false);
    }
}
