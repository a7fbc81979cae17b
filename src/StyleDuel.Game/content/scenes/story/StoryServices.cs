using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The objects every story scene relies on and that outlive scene changes: the volume store and the sound
/// bank. Each scene builder asks for them; they are made once, by whichever scene comes first.
/// </summary>
internal static class StoryServices
{
    public static void Ensure()
    {
        dataController.Ensure();
        if (soundManager.instance == null && EngineObject.FindObjectOfType<soundManager>(true) == null) CreateBank();
        TapEffect.Ensure();
    }

    private static void CreateBank()
    {
        var go = new GameObject("SoundBank");
        var bank = go.AddComponent<soundManager>();
        AudioSource Source(string name, AudioClip? clip, bool loop = false)
        {
            var s = new GameObject(name, go.transform).AddComponent<AudioSource>();
            s.clip = clip;
            s.loop = loop;
            return s;
        }
        bank.mysteryBox = Source("MysteryBox", StorySounds.MysteryFound);
        bank.mainMenuMusic = Source("MainMenuMusic", SoundBank.MenuMusicClip, loop: true);
        bank.backButtonClick = Source("BackButtonClick", SoundBank.RemoveClip);
        bank.forwardButtonClick = Source("ForwardButtonClick", SoundBank.ClickClip);
        bank.previewWindow = Source("PreviewWindow", null);
        bank.selectButtonClick = Source("SelectButtonClick", SoundBank.ClickClip);
        bank.itemClick = Source("ItemClick", SoundBank.WearClip);
        bank.chapterUnlock = Source("ChapterUnlock", SoundBank.CoinsCollectClip);
        bank.levelComplete = Source("LevelComplete", SoundBank.WinFanfareClip);
        bank.makeupTool = Source("MakeupTool", SoundBank.WhooshClip);
        bank.gamePlayMusic = Source("GamePlayMusic", SoundBank.MatchMusicClip, loop: true);
        bank.sliderSound = Source("SliderSound", SoundBank.CountdownTickClip);
    }
}
