using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>Advert count of a chapter item, under "shoeReward" + index + chapter suffix.</summary>
public static class shoeAdRewards
{
    public static string Key(int index, string chpNbr) => PrefKeys.StoryItem(PrefKeys.shoeReward, index, chpNbr);

    public static void setShoeReward(int index, int count, string chpNbr) => PlayerPrefs.SetInt(Key(index, chpNbr), count);

    public static int getShoeReward(int index, string chpNbr) => PlayerPrefs.GetInt(Key(index, chpNbr), 0);
}
