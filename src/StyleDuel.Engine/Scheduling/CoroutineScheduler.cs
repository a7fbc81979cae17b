/*
 * Drives iterator routines from three places: Start runs the first step, RunFrame polls the
 * waiting routines, and RunEndOfFrame resumes those parked for the end of the frame. All three go
 * through Step, which records what the routine yielded so that Ready can later test it. When a
 * routine ends, Finish steps the parent waiting on it in the same call. Ending or stopping only
 * sets isDone; the entry leaves the list at the end of a pass.
 */
using System.Collections;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Scenes;

namespace StyleDuel.Engine.Scheduling;

/// <summary>
/// Runs routines. A routine runs synchronously to its first yield when started; then: null resumes next frame,
/// <see cref="WaitForSeconds"/> after scaled time, <see cref="WaitForSecondsRealtime"/> after unscaled time,
/// <see cref="WaitForEndOfFrame"/> after this frame's draw list, a nested routine or <see cref="Coroutine"/> when
/// it ends, an <see cref="AsyncOperation"/> when done. Any other yield value is a bug: it is logged and the
/// routine stops. Routines stop when their object is deactivated or destroyed.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly GameEngine _engine;
    /// <summary>
    /// Holds nested children and end-of-frame waiters too, and finished routines until the next
    /// cleanup, so runningCount can include them.
    /// </summary>
    private readonly List<Coroutine> _running = new(64);
    private readonly List<Coroutine> _endOfFrame = new(8);

    internal CoroutineScheduler(GameEngine engine) { _engine = engine; }

    public int runningCount => _running.Count;

    internal Coroutine? Start(Behaviour owner, IEnumerator? routine)
    {
        if (routine == null) return null;
        if (owner._destroyed || !owner.gameObject.activeInHierarchy)
        {
            _engine.log.Write(LogKind.Error, $"Coroutine couldn't be started on '{owner.gameObject.path}': the object is inactive");
            return null;
        }
        var co = new Coroutine(owner, routine);
        // Added before the first step, so a StopAll called from inside that step finds it.
        _running.Add(co);
        Step(co);
        return co;
    }

    /// <summary>Advances a routine until it yields something that must be waited for.</summary>
    private void Step(Coroutine co)
    {
        if (co.isDone) return;
        bool more;
        try { more = co.routine.MoveNext(); }
        catch (Exception e)
        {
            _engine.LogCallbackException(co.owner, "coroutine", e);
            // Finish also resumes a waiting parent, so a child that throws looks to its parent
            // like one that ended.
            Finish(co);
            return;
        }
        if (!more) { Finish(co); return; }
        var y = co.routine.Current;
        co.waitingFor = y;
        // Lets a null yield wait for a later frame: yielded in frame 10, it is ready from frame
        // 11.
        co.yieldFrame = _engine.time.frameCount;
        switch (y)
        {
            case null: break;
            case WaitForSeconds w: co.resumeAt = _engine.time.time + w.seconds; break;
            case WaitForSecondsRealtime w: co.resumeAt = _engine.time.unscaledTime + w.seconds; break;
            case WaitForEndOfFrame: co.endOfFrame = true; _endOfFrame.Add(co); break;
            case IEnumerator nested:
            {
                var child = new Coroutine(co.owner, nested) { parent = co };
                // Must be set before the child is stepped: a child that ends at once calls Finish,
                // which resumes the parent only if it is waiting for that child.
                co.waitingFor = child;
                _running.Add(child);
                Step(child);
                break;
            }
            case Coroutine other:
                // Nothing is left to wait for, so the routine goes on within the same call.
                if (other.isDone) { Step(co); return; }
                break;
            case CustomYieldInstruction: break;
            case AsyncOperation: break;
            default:
                _engine.log.Write(LogKind.Error,
                    $"coroutine on '{co.owner.gameObject.path}' yielded unsupported {y.GetType().Name}; routine stopped");
                Finish(co);
                break;
        }
    }

    private void Finish(Coroutine co)
    {
        // A routine stopped during its own step is already done here, so its parent is not
        // stepped.
        if (co.isDone) return;
        co.isDone = true;
        var p = co.parent;
        if (p != null && !p.isDone && ReferenceEquals(p.waitingFor, co)) Step(p);
    }

    private bool Ready(Coroutine co)
    {
        var t = _engine.time;
        switch (co.waitingFor)
        {
            case null: return t.frameCount > co.yieldFrame;
            case WaitForSeconds: return t.time >= co.resumeAt;
            case WaitForSecondsRealtime: return t.unscaledTime >= co.resumeAt;
            case WaitForEndOfFrame: return false;
            // A nested child resumes its parent through Finish; only a separately started
            // Coroutine is polled here.
            case Coroutine other: return other.isDone && other.parent != co;
            case CustomYieldInstruction c:
                try { return !c.keepWaiting; }
                catch (Exception e) { _engine.LogCallbackException(co.owner, "yield condition", e); Finish(co); return false; }
            case AsyncOperation op: return op.isDone;
            default: return false;
        }
    }

    internal void RunFrame()
    {
        // The count is fixed first, so routines added by a step are not polled until the next
        // pass.
        int count = _running.Count;
        for (int i = 0; i < count && i < _running.Count; i++)
        {
            var co = _running[i];
            if (co.isDone || co.endOfFrame) continue;
            if (Ready(co)) Step(co);
        }
        _running.RemoveAll(static c => c.isDone);
    }

    internal void RunEndOfFrame()
    {
        if (_endOfFrame.Count == 0) return;
        // Copied and cleared before stepping, so a routine that yields WaitForEndOfFrame again
        // waits for the next pass instead of extending this one.
        var batch = _endOfFrame.ToArray();
        _endOfFrame.Clear();
        foreach (var co in batch)
        {
            co.endOfFrame = false;
            if (!co.isDone) Step(co);
        }
        _running.RemoveAll(static c => c.isDone);
    }

    internal void Stop(Coroutine? co)
    {
        if (co == null) return;
        co.isDone = true;
        // A stopped routine also stops what it waits on.
        if (co.waitingFor is Coroutine child && child.parent == co) Stop(child);
    }

    internal void Stop(Behaviour owner, IEnumerator routine)
    {
        foreach (var co in _running) if (co.owner == owner && ReferenceEquals(co.routine, routine)) Stop(co);
    }

    internal void StopAll(Behaviour owner)
    {
        // Nested children share their parent's owner, so they are matched here without following
        // waitingFor.
        foreach (var co in _running) if (ReferenceEquals(co.owner, owner)) co.isDone = true;
    }

    internal void StopAllOn(GameObject go)
    {
        foreach (var co in _running) if (ReferenceEquals(co.owner.gameObject, go)) co.isDone = true;
    }
}
