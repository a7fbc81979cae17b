using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Menu;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The coin balance the story shares with the duel ("coins"). Changes go through the duel's profile store when
/// one is loaded (so its cache and coin texts follow), else straight into the store; either way they stop at
/// the largest integer instead of wrapping.
/// </summary>
public static class StoryCoins
{
    public static int balance => DataController.instance is { } store ? store.coins : PlayerPrefs.GetInt(PrefKeys.coins, 0);

    public static int Add(int amount) =>
        DataController.instance is { } store ? store.AddCoins(amount) : Saturating.AddStored(PrefKeys.coins, amount);

    /// <summary>Takes <paramref name="amount"/> off when the balance covers it; false (nothing changed) otherwise.</summary>
    public static bool TryRemove(int amount)
    {
        int have = balance;
        if ((long)have - amount < 0) return false;
        if (DataController.instance is { } store) store.RemoveCoins(amount);
        else PlayerPrefs.SetInt(PrefKeys.coins, Saturating.Subtract(have, amount));
        return true;
    }
}
