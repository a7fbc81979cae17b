using StyleDuel.Engine;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// Development aid behind --inject-fault: a behaviour that, a few frames in, makes a preference change (left
/// unsaved) and then fails in a way nothing in the game catches: at the end of its frame ("frame") or on a
/// worker thread ("thread"). The crash report is expected to save the change.
/// </summary>
public sealed class FaultInjector : MonoBehaviour
{
    public const string MarkerPref = "desktop.injectedFault";
    public const int AtFrame = 20;

    public string kind = "frame";
    private int _frames;
    private bool _fired;

    public static void Install(GameEngine engine, string kind)
    {
        engine.MakeCurrent();
        var go = new GameObject("FaultInjector");
        go.AddComponent<FaultInjector>().kind = kind;
        DontDestroyOnLoad(go);
    }

    protected internal override void Update()
    {
        if (_fired || ++_frames < AtFrame) return;
        _fired = true;
        var engine = GameEngine.Require();
        engine.prefs.SetString(MarkerPref, kind);
        if (kind == "thread")
        {
            var worker = new Thread(ThrowOnWorker) { IsBackground = true, Name = "injected fault" };
            worker.Start();
            worker.Join();
        }
        else engine.AtEndOfFrame(ThrowAtFrameEnd);
    }

    private static void ThrowAtFrameEnd() => throw new InvalidOperationException("injected fault at the end of a frame");

    private static void ThrowOnWorker() => throw new InvalidOperationException("injected fault on a worker thread");
}
