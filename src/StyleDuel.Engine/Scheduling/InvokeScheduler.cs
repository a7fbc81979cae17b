/*
 * Keeps a list of timed calls and, on each Run, fires those whose due time has come. Add finds a
 * method by name through reflection and AddAction takes a delegate; both only append. Cancelling
 * just marks an entry, and Run removes marked entries after its loop, so a callback can add or
 * cancel calls.
 */
using System.Collections.Concurrent;
using System.Reflection;
using StyleDuel.Engine.Logging;

namespace StyleDuel.Engine.Scheduling;

/// <summary>
/// Timed calls by method name (Invoke, InvokeRepeating) and by delegate, on scaled time. They keep running
/// while their object is inactive and end when it is destroyed. An unknown method name logs an error and
/// schedules nothing.
/// </summary>
public sealed class InvokeScheduler
{
    private sealed class Entry
    {
        public Behaviour? owner;
        public string? method;
        public MethodInfo? info;
        public Action? action;
        public float due;
        /// <summary>
        /// Interval in scaled seconds; zero or less means the call fires once.
        /// </summary>
        public float repeat;
        public bool cancelled;
    }

    /// <summary>
    /// Shared by all engines, hence concurrent; failed lookups are cached as null too.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly GameEngine _engine;
    private readonly List<Entry> _entries = new();

    internal InvokeScheduler(GameEngine engine) { _engine = engine; }

    internal void Add(Behaviour owner, string methodName, float delay, float repeat)
    {
        // Only parameterless instance methods match, and a private method declared in a base class
        // is not found.
        var info = Methods.GetOrAdd((owner.GetType(), methodName), static k =>
            k.Item1.GetMethod(k.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (info == null)
        {
            _engine.log.Write(LogKind.Error, $"Trying to Invoke method {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        _entries.Add(new Entry { owner = owner, method = methodName, info = info, due = _engine.time.time + Math.Max(0, delay), repeat = repeat });
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> scaled seconds (cancelled with its owner, if any).</summary>
    public void AddAction(Behaviour? owner, float delay, Action action) =>
        _entries.Add(new Entry { owner = owner, action = action, due = _engine.time.time + Math.Max(0, delay), repeat = -1 });

    internal void Cancel(Behaviour owner, string? methodName)
    {
        // A null name cancels all of the owner's entries, delegates included; a given name never
        // matches a delegate entry.
        foreach (var e in _entries)
            if (ReferenceEquals(e.owner, owner) && (methodName == null || e.method == methodName)) e.cancelled = true;
    }

    internal bool IsInvoking(Behaviour owner, string? methodName)
    {
        foreach (var e in _entries)
            if (!e.cancelled && ReferenceEquals(e.owner, owner) && e.method != null && (methodName == null || e.method == methodName)) return true;
        return false;
    }

    internal void Run()
    {
        if (_entries.Count == 0) return;
        float now = _engine.time.time;
        // Calls added by a callback wait for the next Run, so one that re-adds itself with zero
        // delay cannot loop here.
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            if (e.cancelled || e.due > now) continue;
            if (e.owner is not null && e.owner._destroyed) { e.cancelled = true; continue; }
            // Updated before the call, so a callback can cancel its own repeat. Due advances from
            // the old due time: due 2, repeat 0.5, now 3.2 gives 2.5, so missed calls catch up one
            // per Run.
            if (e.repeat > 0) e.due += e.repeat; else e.cancelled = true;
            try
            {
                if (e.action != null) e.action();
                else e.info!.Invoke(e.owner, null);
            }
            catch (Exception ex)
            {
                // Reflection wraps what the method threw, so the inner exception is the one
                // logged.
                var inner = ex is TargetInvocationException { InnerException: { } ie } ? ie : ex;
                if (e.owner is not null) _engine.LogCallbackException(e.owner, e.method ?? "delayed call", inner);
                else _engine.log.Write(LogKind.Exception, $"delayed call threw {inner}");
            }
        }
        _entries.RemoveAll(static e => e.cancelled);
    }
}
