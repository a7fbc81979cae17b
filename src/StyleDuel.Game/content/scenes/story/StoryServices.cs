using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Game.Content.Sound;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>
/// The objects every story scene relies on: the volume store, the sound bank and the premium flag holders,
/// made once by whichever scene comes first and kept across loads, and the scene's own advert facade (the
/// advert controller it finds is the one kept for the run).
/// </summary>
internal static class StoryServices
{
    public static void Ensure()
    {
        dataController.Ensure();
        if (soundManager.instance == null && EngineObject.FindObjectOfType<soundManager>(true) == null) CreateBank();
        TapEffect.Ensure();
        PremiumObjects.Ensure();
        AdvertObjects.Add();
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
