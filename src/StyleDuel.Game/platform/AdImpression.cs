namespace StyleDuel.Game.Platform;

/// <summary>
/// One paid impression as a network reports it: the network that filled it, the advert unit, the format text
/// and the revenue in US dollars. <see cref="id"/> tells impressions apart (a reward names its impression).
/// </summary>
public sealed record AdImpression(string networkName, string adUnitId, string format, double revenue, long id);
