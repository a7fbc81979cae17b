#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

// Submitting the look: the result, the count of looks, and in the story the level's coins and progress.
public sealed partial class preview
{
    public void submitLooks()
    {
        ShowPreview();
        if (_submitted)
        {
            Debug.Log("this visit's look is already submitted");
            return;
        }
        try
        {
            var gm = Scene;
            if (gm != null && gm.submitBtn) gm.submitBtn!.enabled = false;
            if (PlayerPrefs.GetInt(PrefKeys.makeupBtnClicked, 0) == 0) _ShowAndroidToastMessage(NoMakeupText);
            else Submit();
            soundManager.Play(b => b.levelComplete);
        }
        catch (Exception e)
        {
            Debug.LogError(e.Message);
        }
    }

    private void Submit()
    {
        _submitted = true;
        Interactable(backBtn, false);
        if (levelCompleteQuote && levelCompleteString.Length > 0)
            levelCompleteQuote!.text = levelCompleteString[Engine.Random.Range(0, levelCompleteString.Length)];
        Saturating.AddStored(PrefKeys.GamesPlayed, 1);
        int paid = 0;
        if (PlayerPrefs.GetString(PrefKeys.Mode, MenuManager.FreeMode) == MenuManager.FreeMode)
        {
            if (nextBtn) nextBtn!.gameObject.SetActive(false);
        }
        else
        {
            int c = PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0), d = PlayerPrefs.GetInt(PrefKeys.subChapters, 0);
            if (c >= d)
            {
                // A stored level beyond the pay-out table (only a damaged store gets there) pays nothing, and the result still shows.
                if (c >= 0 && c < coinToAdd.Length) paid = coinToAdd[c];
                else Debug.Log($"story level {c} has no pay-out; nothing is paid");
                if (paid > 0) StoryCoins.Add(paid);
                PlayerPrefs.SetInt(PrefKeys.levelsCompleted, d);
                PlayerPrefs.SetInt(PrefKeys.subChapters, Saturating.Add(d, 1));
            }
            PlayerPrefs.SetInt(PrefKeys.selectedlevel, Saturating.Add(c, 1));
        }
        if (coinsWon)
        {
            coinsWon!.text = paid > 0 ? "+" + paid : "";
            // The coin pill (the text's parent) only shows when this look paid.
            if (coinsWon.transform.parent is { } pill) pill.gameObject.SetActive(paid > 0);
        }
        Invoke(nameof(makeupButtonNull), 0.9f);
        if (playResult) playResult!.SetActive(true);
        StoryAdverts.ShowInterstitial();
    }
}
