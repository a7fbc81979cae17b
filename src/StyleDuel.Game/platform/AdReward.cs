namespace StyleDuel.Game.Platform;

/// <summary>The reward a network reports for a rewarded advert watched to its end, naming the impression it belongs to.</summary>
public sealed record AdReward(string type, double amount, long impression);
