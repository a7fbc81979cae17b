namespace StyleDuel.Engine.Scheduling;

/// <summary>Base of values a coroutine may yield besides null, another routine, a <see cref="Coroutine"/> or an <see cref="StyleDuel.Engine.Scenes.AsyncOperation"/>.</summary>
public abstract class YieldInstruction { }

/// <summary>Resumes after the given scaled seconds (never while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public readonly float seconds = seconds;
}

/// <summary>Resumes after the given unscaled seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public readonly float seconds = seconds;
}

/// <summary>Resumes at the end of the current frame, after the draw list is built.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Resumes once a condition holds (checked each frame).</summary>
public class CustomYieldInstruction : YieldInstruction
{
    private readonly Func<bool> _keepWaiting;
    public CustomYieldInstruction(Func<bool> keepWaiting) { _keepWaiting = keepWaiting; }
    public virtual bool keepWaiting => _keepWaiting();
}

public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction(() => !predicate());

public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction(predicate);
