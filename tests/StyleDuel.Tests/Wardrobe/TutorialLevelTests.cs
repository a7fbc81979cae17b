/*
 * Tests the guided levels by placing their controllers inside a built duel and calling their steps
 * directly. GuidedLevel wires a TutorialLevelController to named objects, so a test can run a step
 * and then ask which hands and windows are shown and which buttons can be pressed.
 * TutorialLevelManager is wired by hand in its own test, and the level chooser runs in a small
 * registry of two scenes. The "Mode" and "SelectedLevel" prefs steer several of the results, so
 * they are set before the controllers run.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Match;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Wardrobe;
using StyleDuel.Tests.Support;
using Level = StyleDuel.Game.Wardrobe.TutorialLevelController.PlayerState;

namespace StyleDuel.Tests.Wardrobe;

/// <summary>The guided levels' controllers placed in a real Game1 scene, with the bar's item templates.</summary>
public sealed class TutorialLevelTests
{
    /// <summary>
    /// A controller with just the objects that its steps touch, each kept by name for Shown and
    /// Pressable. The fields are filled after the component is added, so a test has to step one
    /// frame before it relies on the controller's set-up.
    /// </summary>
    private sealed class GuidedLevel
    {
        public readonly TutorialLevelController c;
        public readonly Dictionary<string, GameObject> objects = new();

        public GuidedLevel(DuelFixture f)
        {
            var go = new GameObject("GuidedLevel", rect: true);
            c = go.AddComponent<TutorialLevelController>();
            c.Tutoriallevel = f.levels[1];
            // Parent of the item buttons that the controller makes, which lets a test check where
            // they end up.
            c.scrollView = new GameObject("Items", go.transform, rect: true);
            (c.dressBtn, c.shoesBtn, c.lipstickBtn) = (f.bar.dressBtn, f.bar.shoesBtn, f.bar.lipStickBtn);
            c.ObjectiveText = new GameObject("Objective", go.transform, rect: true).AddComponent<Text>();
            // Objects start hidden unless asked otherwise, so one that is shown later was switched
            // on by a step.
            GameObject O(string name, bool active = false) { var o = new GameObject(name, go.transform, rect: true); o.SetActive(active); objects[name] = o; return o; }
            // The buttons start visible and pressable, so one found disabled was disabled by the
            // controller.
            GameObject B(string name) { var o = O(name, true); o.AddComponent<Image>(); o.AddComponent<Button>(); return o; }
            (c.ClickDressHand, c.EquipDressHand, c.ClickShoesHand, c.EquipShoesHand) = (O("ClickDress"), O("EquipDress"), O("ClickShoes"), O("EquipShoes"));
            (c.ClickOnMakeupHand, c.ClickLipstickHand, c.EquipLipstickHand) = (O("ClickMakeup"), O("ClickLipstick"), O("EquipLipstick"));
            (c.DressUpWindow, c.MakeUpWindow, c.ObjectivePanel) = (O("DressUpWindow"), O("MakeUpWindow"), O("ObjectivePanel"));
            (c.ShoeButtonToDisable, c.DressButtonToDisable, c.LipstickButtonToDisable) = (B("ShoeButton"), B("DressButton"), B("LipstickButton"));
            c.ButtonsToDisable = new[] { B("Extra1"), B("Extra2") };
        }

        public bool Shown(string name) => objects[name].activeSelf;
        public bool Pressable(string name) => objects[name].GetComponent<Button>()!.interactable;
        public string objective => c.ObjectiveText!.text;
    }

    [Fact]
    public void SetUp_DisablesItsButtons_AndOpensTheDressStep()
    {
        using var f = new DuelFixture();
        var g = new GuidedLevel(f);
        // The set-up has its effect only once this frame has run.
        f.h.Step();
        Assert.False(g.Pressable("Extra1"));
        Assert.False(g.Pressable("Extra2"));
        Assert.False(g.Pressable("ShoeButton"));
        Assert.True(g.Shown("DressUpWindow") && g.Shown("ObjectivePanel") && g.Shown("ClickDress"));
        Assert.Equal(TutorialLevelController.DressObjective, g.objective);
        // The log line is matched to the letter, with its capital O and double space.
        Assert.Contains(f.h.engine.log.recent, l => l.Contains("COunt  2"));
    }

    /// <summary>
    /// Each row holds the step's method name, the objective it sets, the objects it shows, the
    /// objects it hides and the button it disables, with null where no button is checked.
    /// </summary>
    public static TheoryData<string, string, string[], string[], string?> Steps => new()
    {
        { nameof(TutorialLevelController.OnSelectDress), TutorialLevelController.EquipDressObjective, new[] { "EquipDress" }, new[] { "ClickDress" }, "ShoeButton" },
        { nameof(TutorialLevelController.OnSelectShoes), TutorialLevelController.EquipShoesObjective, new[] { "EquipShoes" }, new[] { "ClickShoes" }, "DressButton" },
        { nameof(TutorialLevelController.OnSelectMakeup), TutorialLevelController.LipstickObjective, new[] { "MakeUpWindow", "ClickLipstick" }, new[] { "DressUpWindow", "ClickMakeup", "EquipDress" }, null },
        { nameof(TutorialLevelController.OnClickLipStick), TutorialLevelController.DressObjective, new[] { "EquipLipstick" }, new[] { "ClickLipstick" }, "LipstickButton" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void EachGuidedStep_SetsItsObjective_HandsAndDisabledButton(string step, string objective, string[] shown, string[] hidden, string? disabled)
    {
        using var f = new DuelFixture();
        var g = new GuidedLevel(f);
        f.h.Step();
        // These are switched on first because many would be hidden anyway, and the check would
        // then pass even if the step did nothing.
        foreach (var name in hidden) g.objects[name].SetActive(true);
        // The step is found by name, so the method has to stay public and take no arguments.
        typeof(TutorialLevelController).GetMethod(step)!.Invoke(g.c, null);
        Assert.Equal(objective, g.objective);
        Assert.All(shown, n => Assert.True(g.Shown(n), n));
        Assert.All(hidden, n => Assert.False(g.Shown(n), n));
        if (disabled != null) Assert.False(g.Pressable(disabled));
    }

    [Theory]
    [InlineData("Tutorial", true)]
    [InlineData("VSAI", false)]
    public void AShoeTap_PointsAtTheMakeUpButton_OnlyInTheGuidedLevel(string mode, bool hinted)
    {
        using var f = new DuelFixture(prefs: () => PlayerPrefs.SetString("Mode", mode));
        var g = new GuidedLevel(f);
        f.h.Step();
        g.c.OnSelectShoes();
        // OnSelectShoes has just disabled this button. Making it pressable again means that
        // finding it disabled later can only be the work of the shoe tap.
        g.objects["DressButton"].GetComponent<Button>()!.interactable = true;
        f.OpenCategory(PlayerState.Shoes);
        f.Tap(PlayerState.Shoes, 0);
        // In "VSAI" mode the tap changes none of the four, so they still read as OnSelectShoes
        // left them, apart from the button switched back on above.
        Assert.Equal(hinted, !g.Shown("EquipShoes"));
        Assert.Equal(hinted, g.Shown("ClickMakeup"));
        Assert.Equal(hinted, !g.Pressable("DressButton"));
        Assert.Equal(hinted ? TutorialLevelController.MakeupObjective : TutorialLevelController.EquipShoesObjective, g.objective);
    }

    [Theory]
    [InlineData("Tutorial", true)]
    [InlineData("VSAI", false)]
    public void Lipsticks_AreMadeOnlyInTheGuidedLevel_ButTheStepIsSetEitherWay(string mode, bool made)
    {
        using var f = new DuelFixture(prefs: () => PlayerPrefs.SetString("Mode", mode));
        var g = new GuidedLevel(f);
        f.h.Step();
        g.c.CreateDressButtons();
        g.c.CreateLipstickButtons();
        // Level is the controller's own PlayerState enum, not the wardrobe's enum of the same
        // name. The step moves on to lipstick even in the mode where no lipstick buttons are made.
        Assert.Equal(Level.Lipstick, g.c.playerstate);
        Assert.Equal(made ? g.c.Tutoriallevel!.lipStick.Count : 0, g.c.lipstickButtonsInTutLevel.Count);
        // Shows the buttons of the current step and hides the rest, here leaving the lipsticks on
        // and the dresses off.
        g.c.CreateStateButtons();
        Assert.All(g.c.dressButtonsInTutLevel, b => Assert.False(b.gameObject.activeSelf));
        // Passes without checking anything in "VSAI" mode, where the list is empty; the count
        // above covers that row.
        Assert.All(g.c.lipstickButtonsInTutLevel, b => Assert.True(b.gameObject.activeSelf));
    }

    [Fact]
    public void DressButtons_MadeTwice_AreNotDuplicated_AndCarryTheirPositions()
    {
        using var f = new DuelFixture();
        var g = new GuidedLevel(f);
        f.h.Step();
        g.c.CreateDressButtons();
        // The second call must find the dresses already made. Both the dress list and the combined
        // list are counted below, because a duplicate could slip into either.
        g.c.CreateDressButtons();
        var dresses = g.c.Tutoriallevel!.fullDress;
        Assert.Equal(dresses.Count, g.c.dressButtonsInTutLevel.Count);
        Assert.Equal(dresses.Count, g.c.totalButtons.Count);
        // Each record's index has to equal the button's place, 0 up to Count - 1, because taps and
        // stored keys go by that index.
        Assert.Equal(Enumerable.Range(0, dresses.Count), g.c.dressButtonsInTutLevel.Select(b => b.itemRecord!.index));
        Assert.All(g.c.dressButtonsInTutLevel, b => Assert.Same(g.c.scrollView!.transform, b.transform.parent));
    }

    [Fact]
    public void CategoryMark_OnlyTheChosenButtonIsDisabled_WithAWhiteIcon()
    {
        using var f = new DuelFixture();
        var g = new GuidedLevel(f);
        // Each button gets an Image of its own as well as an icon child, as the mark recolours the
        // child.
        g.c.categoryButtons = Enumerable.Range(0, 3).Select(i =>
        {
            var b = new GameObject($"Cat{i}", g.c.transform, rect: true);
            b.AddComponent<Image>();
            new GameObject("Icon", b.transform, rect: true).AddComponent<Image>();
            return b.AddComponent<Button>();
        }).ToArray();
        g.c.DisableCurrentlySelectedButton(1);
        // Index 1 was chosen, so only the middle button is disabled and the other two stay
        // pressable.
        Assert.Equal(new[] { true, false, true }, g.c.categoryButtons.Select(b => b!.interactable));
        Icon(g.c.categoryButtons[1]!, StyleDuel.Engine.Rendering.Color.white);
        Icon(g.c.categoryButtons[0]!, StyleDuel.Engine.Rendering.Color.black);
    }

    /// <summary>
    /// Reads the Image on the first child, so the icon has to be the button's first child; the
    /// button's own Image is not looked at.
    /// </summary>
    private static void Icon(Button b, StyleDuel.Engine.Rendering.Color c) => Assert.Equal(c, b.transform.GetChild(0).GetComponent<Image>()!.color);

    [Fact]
    public void LevelManager_ShowsTheDresses_ThenTheChosenDuelLevelsLipsticks()
    {
        // Picks the level whose lipsticks appear later; the dresses come from the level assigned
        // to the manager, which is levels[0] here.
        using var f = new DuelFixture(prefs: () => PlayerPrefs.SetInt("SelectedLevel", 3));
        var go = new GameObject("Manager", rect: true);
        var disable = new GameObject("Old", go.transform, rect: true);
        var enable = new GameObject("New", go.transform, rect: true);
        enable.SetActive(false);
        GameObject O(string name) => new(name, go.transform, rect: true);
        // Kept inactive while the component is added and its fields are filled, so that its set-up
        // first runs on the SetActive(true) below, with everything in place.
        go.SetActive(false);
        var m = go.AddComponent<TutorialLevelManager>();
        (m.level, m.scrollView, m.dressBtn, m.lipStickBtn) = (f.levels[0], O("Items"), f.bar.dressBtn, f.bar.lipStickBtn);
        (m.referencesToDisable, m.referencesToEnable) = (new[] { disable }, new[] { enable });
        (m.dressSelectHand, m.equipDressHand, m.selectMakeUpHand, m.selectMakeupItemHand) = (O("DressSelect"), O("EquipDress"), O("SelectMakeUp"), O("SelectItem"));
        (m.makeUpButton, m.makeUpWindow, m.dressUpWindow) = (O("MakeUpButton"), O("MakeUpWindow"), O("DressUpWindow"));
        go.SetActive(true);
        // These hold straight after activation, before a frame has run; the dress buttons are
        // checked only after the step.
        Assert.Equal(1, m.lvlNum);
        Assert.True(m.TutLvL);
        Assert.False(disable.activeSelf);
        Assert.True(enable.activeSelf);
        f.h.Step();

        Assert.Equal(PlayerState.Dress, m.playerState);
        Assert.Equal(f.levels[0].fullDress.Count, m.dressButtonsInLevel.Count);
        Assert.True(m.dressSelectHand!.activeSelf && m.equipDressHand!.activeSelf);
        // A repeated call must add nothing, so the combined list still holds one button per dress.
        m.CreateDressButtons();
        Assert.Equal(f.levels[0].fullDress.Count, m.totalButtons.Count);

        m.OnMakeUpClick();
        Assert.Equal(PlayerState.Lipstick, m.playerState);
        // Compared item by item and in order against levels[3], which shows that the lipsticks
        // follow "SelectedLevel" and not the manager's own level.
        Assert.Equal(f.levels[3].lipStick.Select(r => r.item), m.lipStickButtonsInLevel.Select(b => b.itemRecord!.item));
        Assert.All(m.dressButtonsInLevel, b => Assert.False(b.gameObject.activeSelf));
        Assert.All(m.lipStickButtonsInLevel, b => Assert.True(b.gameObject.activeSelf));
        // The make-up step clears away what led to it: the button, its hand and the dress-up
        // window go, and the make-up window and the item hand take their place.
        Assert.False(m.makeUpButton!.activeSelf);
        Assert.False(m.dressUpWindow!.activeSelf);
        Assert.True(m.makeUpWindow!.activeSelf && m.selectMakeupItemHand!.activeSelf);
        Assert.False(m.selectMakeUpHand!.activeSelf);
    }

    [Fact]
    public void LevelChooser_StoresTheLevel_AndLoadsTheGuidedLevelScene()
    {
        // Two bare scenes are enough: one holds the chooser and the other only has to exist under
        // the name that the chooser loads.
        var reg = new SceneRegistry();
        reg.Add("Menu", _ => new GameObject("Chooser").AddComponent<MainMenuUI>());
        reg.Add(MainMenuUI.GuidedLevelScene, _ => new GameObject("GuidedLevel"));
        using var h = TestHost.Create(reg);
        h.engine.scenes.LoadSceneNow("Menu");
        h.Step();
        FindIn<MainMenuUI>(h).SelectLevel(4);
        // Gives the requested scene change a frame to happen before the active scene is read.
        h.Step();
        Assert.Equal(4, PlayerPrefs.GetInt("SelectedLevel"));
        Assert.Equal(MainMenuUI.GuidedLevelScene, h.engine.scenes.activeScene.name);
    }

    /// <summary>
    /// The true argument includes inactive objects in the search. A missing component comes back as
    /// null despite the !, and would fail at the caller.
    /// </summary>
    private static T FindIn<T>(StyleDuel.Engine.Hosting.HeadlessRunner h) where T : Component => h.engine.FindObjectOfType<T>(true)!;
}
