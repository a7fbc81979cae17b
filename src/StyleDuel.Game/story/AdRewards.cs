/*
 * Keeps a per-item advert count in the preference store, keyed by item index and level suffix.
 */
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>Adverts watched toward a two-advert level item, under "dressReward" + index + level suffix.</summary>
public static class AdRewards
{
    public static string Key(int index, string levelNbr) => PrefKeys.StoryItem(PrefKeys.dressReward, index, levelNbr);

    /// <summary>
    /// Tests presence, not progress: a stored count of 0 still gives true, while getDressReward
    /// returns 0 for that and for an absent key.
    /// </summary>
    public static bool dressReward(int index, string levelNbr) => PlayerPrefs.HasKey(Key(index, levelNbr));

    public static void setDressReward(int index, int count, string levelNbr) => PlayerPrefs.SetInt(Key(index, levelNbr), count);

    public static int getDressReward(int index, string levelNbr) => PlayerPrefs.GetInt(Key(index, levelNbr), 0);
}
