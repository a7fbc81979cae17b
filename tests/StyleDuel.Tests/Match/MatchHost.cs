using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Scenes;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;
using StyleDuel.Game.Platform;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Match;

/// <summary>Opens the Game1 scene headless from stored choices, with a stub menu scene to return to.</summary>
internal static class MatchHost
{
    public const string PreviewButton = "Canvas/GamePlayPanel/WardrobeBar/PreviewButton";
    public const string SubmitButton = "Canvas/PreviewPanel/SubmitButton";
    public const string BackButton = "Canvas/PreviewPanel/BackButton";
    public const string PauseButton = "Canvas/TopBar/PauseButton";
    public const string ResumeButton = "Canvas/PausePanel/Card/ResumeButton";
    public const string WinHome = "Canvas/WinPanel/Card/HomeButton";
    public const string LoseHome = "Canvas/LosePanel/Card/HomeButton";
    public const string MakeUpStrip = "Canvas/GamePlayPanel/WardrobeBar/Strips/MakeUpScroll/Content/Strip";

    /// <summary>Registry with Game1 and a stub "MainMenu".</summary>
    public static SceneRegistry Registry()
    {
        var reg = new SceneRegistry();
        reg.Add("MainMenu", _ => new GameObject("MenuStub"));
        reg.Add(Game1Scene.Path, Game1Scene.Build);
        return reg;
    }

    /// <summary>
    /// A fresh engine with <paramref name="stored"/> preferences written first, then Game1 loaded and started.
    /// The guided first match is over ("GameLaunch" 2) unless <paramref name="firstLaunch"/> asks for it.
    /// </summary>
    public static HeadlessRunner Open(Action? stored = null, int seed = 1234, IPrefsStore? prefs = null, RecordingAudioBackend? audio = null,
        Action<GameEngine>? device = null, bool firstLaunch = false)
    {
        var h = TestHost.Create(Registry(), seed, prefs, audio: audio);
        device?.Invoke(h.engine);
        if (!firstLaunch && !PlayerPrefs.HasKey("GameLaunch")) PlayerPrefs.SetInt("GameLaunch", 2);
        stored?.Invoke();
        h.engine.scenes.LoadScene("Game1");
        h.Step(2);
        return h;
    }

    /// <summary>Records points as if items were worn (until the item buttons exist, the fixture writes the keys).</summary>
    public static void Wear(params (PlayerState category, int points)[] worn)
    {
        foreach (var (category, points) in worn) PlayerPrefs.SetInt(PointsKeys.For(category), points);
    }

    /// <summary>Preview, then submit, from the dressing phase.</summary>
    public static void Submit(HeadlessRunner h)
    {
        h.Click(PreviewButton);
        h.Advance(0.5f);
        h.Click(SubmitButton);
    }

    public static bool Active(HeadlessRunner h, string path) => h.Require(path).activeInHierarchy;

    /// <summary>Error and exception lines logged so far.</summary>
    public static string[] Errors(HeadlessRunner h) =>
        h.engine.log.recent.Where(l => l.Contains("threw") || l.Contains("Animator on") || l.Contains("failed") || l.Contains("Exception")).ToArray();
}
