/*
 * Finishes the story scene's start. StartVisit wakes the make-up button, copies the stored volumes
 * to the sliders, resets the preview state and swaps the menu music for the looping gameplay
 * music. ShowObjectives then fills the captions from the stored mode and level index.
 */
using StyleDuel.Engine;
using StyleDuel.Engine.Animation;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// The rest of the scene start: attention animations, volumes, objectives and music.
public sealed partial class GameManager
{
    /// <summary>The resting place of the last chosen tool (told which bar is shown).</summary>
    public MakeupToolTray? toolTray;

    partial void StartVisit()
    {
        if (makeupBtn)
        {
            makeupBtn!.enabled = true;
            makeupBtn.Play("makeupButtonAnimation");
        }
        var volumes = dataController.instance;
        if (volumes != null)
        {
            // Set without notifying, since a plain set would run the sliders' change listeners as
            // if the player had moved them.
            musicSlider?.SetValueWithoutNotify(volumes.getMusicValue());
            sfxSlider?.SetValueWithoutNotify(volumes.getSfxValue());
        }
        PlayerPrefs.SetInt(PrefKeys.previewBtnClicked, 0);
        if (previewBtn) previewBtn!.enabled = false;
        objectivePanel?.Play("showObjectivesPanel");
        var bank = soundManager.instance;
        if (bank != null)
        {
            if (bank.gamePlayMusic) { bank.gamePlayMusic!.loop = true; bank.gamePlayMusic.Play(); }
            if (bank.mainMenuMusic) bank.mainMenuMusic!.Stop();
        }
        ShowObjectives();
        // MakeupToolTray.Refresh shows the tool only while this is true, so the tray stays empty
        // until the make-up bar is opened.
        if (toolTray != null) toolTray.inMakeup = false;
    }

    private void ShowObjectives()
    {
        // A missing mode counts as free play. Both objective panels are then hidden, even though
        // StartVisit has just started an animation on the first.
        if (PlayerPrefs.GetString(PrefKeys.Mode, MenuManager.FreeMode) == MenuManager.FreeMode)
        {
            if (objectivePanel) objectivePanel!.gameObject.SetActive(false);
            if (levelsObjectivePanel) levelsObjectivePanel!.SetActive(false);
            SetText(subChapter, "Free Mode");
            return;
        }
        // Read as the level selector reads it (0 when absent, and a negative index plays level 0), so the
        // caption names the level that was built.
        int a = Math.Max(0, PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0));
        SetText(subChapter, "Level " + (a + 1));
        // Stored index 4 reads "Level 5" and shows levelsName[4]. An index of 20 or more, or one
        // past the names, keeps its own level number but takes the first name and objective.
        if (a <= 19 && a < levelsName.Length)
        {
            SetText(ObjectivesName, levelsName[a]);
            SetText(ObjectivesHeading, levelsName[a]);
            return;
        }
        string objective = levelObjectives.Length > 0 ? levelObjectives[0] : "";
        string name = levelsName.Length > 0 ? levelsName[0] : "";
        SetText(Objectives, objective);
        SetText(ObjectivesBody, objective);
        SetText(ObjectivesName, name);
        SetText(ObjectivesHeading, name);
    }

    private static void SetText(Engine.UI.Text? text, string value)
    {
        if (text) text!.text = value;
    }

    public void hideLevelsObjectivePanel()
    {
        objectivePanel?.Play("hideObjectivePanel");
        SelectClick();
    }
}
