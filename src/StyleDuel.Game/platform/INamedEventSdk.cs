namespace StyleDuel.Game.Platform;

/// <summary>
/// The named-event analytics service: an event name with ordered parameters, fire-and-forget. The advert
/// controller reports paid impressions ("ad_impression") through it; a failure never reaches the caller.
/// </summary>
public interface INamedEventSdk
{
    void LogEvent(string name, params (string key, object value)[] parameters);
}
