using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Input;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.Scheduling;
using StyleDuel.Engine.Text;

namespace StyleDuel.Engine;

/// <summary>
/// The running engine: owns objects, time, scheduling, scenes, input and the draw list. One per process
/// (tests create a fresh one per test). The static facades (Time, Random, PlayerPrefs, SceneManager,
/// Application, Debug) talk to <see cref="Current"/>.
/// </summary>
public sealed partial class GameEngine
{
    /// <summary>The engine the static facades talk to.</summary>
    public static GameEngine? Current { get; private set; }

    public EngineLog log { get; } = new();
    public EngineTime time { get; } = new();
    public EngineRandom random { get; }
    public IClock clock { get; set; }
    public IPrefsStore prefs { get; set; }
    public SceneDirector scenes { get; }
    public InputState input { get; } = new();
    public DrawList drawList { get; } = new();
    public CoroutineScheduler coroutines { get; }
    public InvokeScheduler invokes { get; }
    public IHostServices host { get; set; } = new NullHostServices();
    public AudioSystem audio { get; }
    public FontFamily? font { get; set; }
    public ApplicationState application { get; } = new();
    public Camera camera { get; } = new();
    public UI.UiSystem ui { get; } = new();
    public SceneRenderer renderer { get; } = new();
    public Animation.TweenRunner tweens { get; } = new();

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        random = new EngineRandom(options.seed ?? Environment.TickCount);
        clock = options.clock ?? new SystemClock();
        prefs = options.prefs ?? new MemoryPrefsStore();
        coroutines = new CoroutineScheduler(this);
        invokes = new InvokeScheduler(this);
        scenes = new SceneDirector(this, options);
        audio = new AudioSystem(options.audioBackend ?? new NullAudioBackend());
        font = options.font;
        Current = this;
    }

    /// <summary>The current engine, or a clear error when none runs (a facade used outside a game).</summary>
    public static GameEngine Require() => Current ?? throw new InvalidOperationException("no GameEngine is running");

    /// <summary>Makes this engine the one the facades use (tests that keep two engines switch explicitly).</summary>
    public void MakeCurrent() => Current = this;

    /// <summary>Drops the facades' engine (tests call this on dispose so no state leaks into the next test).</summary>
    public void Shutdown()
    {
        audio.StopAll();
        if (Current == this) Current = null;
    }
}
