using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Content.Scenes;
using StyleDuel.Game.Content.Scenes.Story;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Builds the scenes a player goes to next, once, in an engine of its own on a background thread, and plays a
/// few frames of each: the first visit to a scene then finds its types loaded, its class-wide data made and its
/// code compiled, instead of doing all of that inside one frame of the real game. The warm-up engine keeps
/// everything in memory (preferences, log, sound) and is thrown away; a fault in it changes nothing.
/// </summary>
public static class SceneWarmup
{
    /// <summary>Frames played in each scene: enough for its Start calls and first animations.</summary>
    public const int FramesPerScene = 20;

    /// <summary>The scenes warmed for a run that started in <paramref name="firstScene"/> (not that one).</summary>
    public static string[] ScenesAfter(bool story, string firstScene) =>
        (story ? StoryScenes.AfterSplash : GameScenes.AfterSplash).Where(s => LastPart(s) != LastPart(firstScene)).ToArray();

    private static string LastPart(string scene) => scene[(scene.LastIndexOf('/') + 1)..];

    /// <summary>Starts the warm-up on a background thread.</summary>
    public static void Start(bool story, string firstScene)
    {
        var scenes = ScenesAfter(story, firstScene);
        if (scenes.Length == 0) return;
        new Thread(() =>
        {
            Platform.BackgroundPriority.LowerCurrentThread();
            // Only the warm-up is lost: the real scene does the same work itself when the player gets there.
            if (Run(story, scenes) is { } fault) Console.Error.WriteLine($"warning: the scene warm-up stopped ({fault.GetType().Name}: {fault.Message})");
        })
        { IsBackground = true, Name = "scene-warmup", Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>Builds and plays each scene in a fresh in-memory engine; the fault that stopped it, or null.</summary>
    public static Exception? Run(bool story, IReadOnlyList<string> scenes)
    {
        try
        {
            var engine = new GameEngine(new EngineOptions
            {
                seed = 1,
                scenes = GameScenes.CreateDuelRegistry(),
                sceneRegistries = [StoryScenes.CreateRegistry()],
                startRegistry = story ? StoryScenes.Registry : GameScenes.Duel,
                prefs = new MemoryPrefsStore(),
                audioBackend = new NullAudioBackend(),
                font = HostSetup.LoadFont(),
            });
            engine.host = new NullHostServices();
            using var runner = new HeadlessRunner(engine);
            foreach (var scene in scenes)
            {
                engine.scenes.LoadSceneNow(scene);
                runner.Step(FramesPerScene);
            }
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
    }
}
