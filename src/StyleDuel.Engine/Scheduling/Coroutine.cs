using System.Collections;

namespace StyleDuel.Engine.Scheduling;

/// <summary>Handle of a running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal IEnumerator routine;
    internal Behaviour owner;
    internal object? waitingFor;      // current yield value
    internal float resumeAt;          // scaled or unscaled time, per wait kind
    internal int yieldFrame;
    internal Coroutine? parent;       // a routine that waits for this nested one
    internal bool endOfFrame;

    /// <summary>True once the routine ended or was stopped.</summary>
    public bool isDone { get; internal set; }

    internal Coroutine(Behaviour owner, IEnumerator routine) { this.owner = owner; this.routine = routine; }
}
