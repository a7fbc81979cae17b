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
/// The running engine: owns objects, time, scheduling, scenes, input, the draw list and the game's services
/// and class-wide singletons (<see cref="services"/>). The static facades (Time, Random, PlayerPrefs,
/// SceneManager, Application, Debug) and every class-wide <c>instance</c> talk to <see cref="Current"/>, which
/// is per thread: each thread runs its own engine, so tests of separate engines run in parallel.
/// </summary>
public sealed partial class GameEngine
{
    [ThreadStatic] private static GameEngine? t_current;

    /// <summary>The engine the static facades talk to on this thread (set by creating, ticking or <see cref="MakeCurrent"/>).</summary>
    public static GameEngine? Current => t_current;

    /// <summary>Services and the state behind class-wide names; disposed with the engine.</summary>
    public Services.ServiceRegistry services { get; } = new();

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
    private readonly Camera _defaultCamera = new();
    internal readonly List<Camera> _liveCameras = new();

    /// <summary>The camera the world is drawn through: the most recently enabled <see cref="Camera"/> component on an
    /// active object, else the engine's own.</summary>
    public Camera camera => _liveCameras.Count > 0 ? _liveCameras[^1] : _defaultCamera;

    /// <summary>Labels drawn over everything this frame (see <see cref="UI.GUI"/>).</summary>
    public ScreenOverlay overlay { get; } = new();
    public UI.UiSystem ui { get; } = new();
    public SceneRenderer renderer { get; } = new();
    public Animation.TweenRunner tweens { get; } = new();

    public GameEngine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        // The engine never reads the wall clock: without an injected clock, time of day stands still at
        // ManualClock.DefaultStart, and the default seed follows whichever clock is in use.
        clock = options.clock ?? new ManualClock(ManualClock.DefaultStart);
        random = new EngineRandom(options.seed ?? EngineRandom.SeedFrom(clock));
        prefs = options.prefs ?? new MemoryPrefsStore();
        coroutines = new CoroutineScheduler(this);
        invokes = new InvokeScheduler(this);
        scenes = new SceneDirector(this, options);
        audio = new AudioSystem(options.audioBackend ?? new NullAudioBackend());
        font = options.font;
        t_current = this;
    }

    /// <summary>The current engine, or a clear error when none runs (a facade used outside a game).</summary>
    public static GameEngine Require() => Current ?? throw new InvalidOperationException("no GameEngine is running");

    /// <summary>Makes this engine the one the facades use (tests that keep two engines switch explicitly).</summary>
    public void MakeCurrent() => t_current = this;

    /// <summary>Stops the audio, disposes the services and drops the facades' engine.</summary>
    public void Shutdown()
    {
        var previous = t_current;
        t_current = this;
        audio.StopAll();
        services.Dispose();
        t_current = previous == this ? null : previous;
    }
}
