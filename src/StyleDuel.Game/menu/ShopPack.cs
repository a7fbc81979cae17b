namespace StyleDuel.Game.Menu;

/// <summary>One repeatable shop pack as the advert dispatch counts it: its counter key, target, coins and request flag.</summary>
public sealed class ShopPack(string name, string counterKey, int coins, Func<int> target, Func<bool> raised, Action lower)
{
    public string name { get; } = name;
    public string counterKey { get; } = counterKey;
    public int coins { get; } = coins;
    public int target => target();
    public bool raised => raised();
    public void Lower() => lower();
}
