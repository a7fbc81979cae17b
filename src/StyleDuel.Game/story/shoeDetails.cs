using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>One built item of a story chapter (a necklace or earring), with the lock operations on its "shoeLocked" key.</summary>
public sealed class shoeDetails
{
    public Sprite? shoe;
    public bool isLocked;

    public static string Key(int index, string chpNbr) => PrefKeys.StoryItem(PrefKeys.shoeLocked, index, chpNbr);

    public bool shoeLocked(int index, string chpNbr) => PlayerPrefs.HasKey(Key(index, chpNbr));

    public void setShoeLocked(int index, bool lockedOrNot, string chpNbr) => PlayerPrefs.SetInt(Key(index, chpNbr), lockedOrNot ? 1 : 0);

    public int getShoeLocked(int index, string chpNbr) => PlayerPrefs.GetInt(Key(index, chpNbr), 0);
}
