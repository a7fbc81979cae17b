/*
 * Runs the draw as one coroutine, which show starts after a reset and StopDraw can end at any
 * yield. Each pick is made before its reveal: the card is swapped in under the full flash, and the
 * opponent is chosen before the portraits cycle. Picks go to the profile store step by step, so
 * LoadingController can later read the opponent index from there.
 */
using System.Numerics;
using StyleDuel.Engine.Scheduling;
using Random = StyleDuel.Engine.Random;

namespace StyleDuel.Game.Menu;

public sealed partial class LevelsSelection
{
    private IEnumerator<object?> Draw()
    {
        Sound(MenuAudioLibrary.themeSelectionSpin);
        yield return new WaitForSeconds(3f);

        float alpha = 0f;
        do
        {
            alpha += 0.1f;
            SetFlash(alpha);
            yield return new WaitForSeconds(0.1f);
        } while (alpha < 1f);

        // The bound stops two short of the card count: the last two cards are never drawn. Fewer than three cards
        // leave an empty range, which draws the first card.
        int k = levelCards.Length > 2 ? Random.Range(0, levelCards.Length - 2) : 0;
        if (FinalCardImage && k < levelCards.Length) FinalCardImage!.sprite = levelCards[k];
        if (levelNameText && k < levelNames.Length) levelNameText!.text = levelNames[k];
        // Stored only here, so a draw stopped during the spin or the brightening flash leaves the
        // previous level in the store.
        store.setSelectedLevels(k);
        drawnLevel = k;
        ScrollList?.SetActive(false);
        yield return new WaitForSeconds(0.5f);

        MenuSoundController.instance?.StopPool(MenuAudioLibrary.themeSelectionSpin);
        FinalCardImageBG?.SetActive(true);

        while (alpha > 0f)
        {
            alpha -= 0.1f;
            // Repeated float subtraction can end slightly below zero, hence the clamp.
            SetFlash(Math.Max(0f, alpha));
            yield return new WaitForSeconds(0.1f);
        }

        Sound(MenuAudioLibrary.LevelSelection);
        var card = FinalCardImageBG ? FinalCardImageBG!.rectTransform : null;
        // Five steps, 0 to 120, each measured from the rest position so that repeated draws do not
        // drift.
        for (float y = 0; y < 121; y += 30)
        {
            // Canvas y grows downwards: sliding the card up means a smaller y.
            if (card != null) card.anchoredPosition = _finalCardRest + new Vector2(0, -y);
            yield return new WaitForSeconds(0.000001f);
        }

        avatarSelectionPanel?.SetActive(true);
        Sound(MenuAudioLibrary.themeSelectionSpin);
        yield return new WaitForSeconds(0.7f);

        int count = AvatarCount;
        int a = Random.Range(0, count);
        int w = Random.Range(0, waitTime.Length);
        float budget = waitTime.Length > 0 ? waitTime[w] : 0f;
        float t = 0f;
        int i = 0;
        cycledCount = 0;
        // Each pass adds 0.1 to t but waits 0.07 seconds, so a budget of 1.7 shows about 17
        // portraits in roughly 1.2 seconds.
        while (t < budget && count > 0)
        {
            ShowAvatar(i);
            cycledCount++;
            i = i + 1 >= count ? 0 : i + 1;
            t += 0.1f;
            yield return new WaitForSeconds(0.07f);
        }

        MenuSoundController.instance?.StopPool(MenuAudioLibrary.themeSelectionSpin);
        if (count > 0)
        {
            // The cycle can stop on any portrait, so the drawn one is set explicitly.
            ShowAvatar(a);
            store.setSelectedAIavatar(a);
            store.setselectedAIName(avatarNames[a]);
            drawnAvatar = a;
        }
        Sound(MenuAudioLibrary.LevelSelection);
        yield return new WaitForSeconds(0.3f);

        startButton?.SetActive(true);
        if (statusText) statusText!.text = readyTitle;
        drawFinished = true;
        _draw = null;
    }

    private void ShowAvatar(int i)
    {
        if (avatarImage && i < avatarSprites.Length) avatarImage!.sprite = avatarSprites[i];
        if (avatarNameText && i < avatarNames.Length) avatarNameText!.text = avatarNames[i];
    }
}
