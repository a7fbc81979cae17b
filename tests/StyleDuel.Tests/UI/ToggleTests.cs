/*
 * Checks how a toggle reacts to clicks and to changes from code, alone and inside a group. Make
 * builds each toggle with a listener that appends "name=value" to a log shared by the test, so an
 * assertion on the log covers which callbacks fired and in what order. Each test steps a frame
 * after building, before it reads state or clicks.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.UI;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.UI;

public sealed class ToggleTests
{
    private static Toggle Make(Transform parent, string name, float y, List<string> log, ToggleGroup? group = null)
    {
        var rt = TestWidgets.Rect(parent, name, 100, y, 300, 100);
        rt.gameObject.AddComponent<Image>();
        var check = TestWidgets.Rect(rt, "Check", 10, 10, 80, 80).gameObject.AddComponent<Image>();
        // The mark lies over the toggle's own image, so it is kept out of hit testing and presses
        // land on the toggle.
        check.raycastTarget = false;
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.group = group;
        toggle.onValueChanged.AddListener(on => log.Add($"{name}={on}"));
        return toggle;
    }

    [Fact]
    public void Click_Flips_FiringOnlyOnChange_AndTheCheckMarkFollows()
    {
        using var h = TestHost.Create();
        var log = new List<string>();
        var toggle = Make(TestWidgets.Canvas().transform, "Music", 100, log);
        h.Step();
        Assert.False(toggle.graphic!.enabled);

        h.Click("Canvas/Music");
        Assert.True(toggle.isOn);
        Assert.True(toggle.graphic.enabled);
        // Already on, so this logs nothing. The silent switch-off after it logs nothing either but
        // still hides the mark, which is why the log ends with two "Music=True" entries and no
        // "Music=False" between them.
        toggle.isOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(toggle.graphic.enabled);
        h.Click("Canvas/Music");
        Assert.Equal(new[] { "Music=True", "Music=True" }, log);

        toggle.interactable = false;
        TestWidgets.Tap(h, TestWidgets.Centre(toggle));
        Assert.True(toggle.isOn);
        Assert.Equal(2, log.Count);
    }

    /// <summary>
    /// With switching off forbidden, A starts on, clicking B logs A=False before B=True, and a
    /// second click on B changes nothing. With it allowed, none starts on and the second click logs
    /// B=False.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Group_KeepsOneOn_AndOnlyAllowsSwitchingOffWhenAllowed(bool allowSwitchOff, bool bStaysOn)
    {
        using var h = TestHost.Create();
        var log = new List<string>();
        var canvas = TestWidgets.Canvas();
        var group = canvas.AddComponent<ToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        var a = Make(canvas.transform, "A", 100, log, group);
        var b = Make(canvas.transform, "B", 300, log, group);
        var c = Make(canvas.transform, "C", 500, log, group);
        h.Step();
        // Without switching off, the group's Start turns the first toggle on.
        Assert.Equal(!allowSwitchOff, a.isOn);

        // Drops whatever was logged while the group started, so the next check sees the click
        // alone.
        log.Clear();
        h.Click("Canvas/B");
        Assert.Equal(allowSwitchOff ? new[] { "B=True" } : new[] { "A=False", "B=True" }, log);
        Assert.Same(b, group.GetFirstActiveToggle());
        Assert.False(c.isOn);

        log.Clear();
        h.Click("Canvas/B");
        Assert.Equal(bStaysOn, b.isOn);
        Assert.Equal(bStaysOn ? Array.Empty<string>() : new[] { "B=False" }, log);
        Assert.Equal(bStaysOn, b.graphic!.enabled);

        // Must clear the group even when switching off is forbidden, the case in which B is still
        // on at this point.
        group.SetAllTogglesOff(sendCallback: false);
        Assert.False(group.AnyTogglesOn());
    }
}
