using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>One built item of a story level, with the lock operations on its "dressLocked" key.</summary>
public sealed class dressDetails
{
    public dressType _DressType;
    public dressSpriteType _DressSpriteType;
    public Sprite? dress;
    public bool isLocked;

    public static string Key(int index, string levelNbr) => PrefKeys.StoryItem(PrefKeys.dressLocked, index, levelNbr);

    /// <summary>Whether the item's lock key exists (it does once its level was first built).</summary>
    public bool dressLocked(int index, string levelNbr) => PlayerPrefs.HasKey(Key(index, levelNbr));

    /// <summary>Stores 1 (locked) or 0 (free).</summary>
    public void setDressLocked(int index, bool lockedOrNot, string levelNbr) => PlayerPrefs.SetInt(Key(index, levelNbr), lockedOrNot ? 1 : 0);

    public int getDressLocked(int index, string levelNbr) => PlayerPrefs.GetInt(Key(index, levelNbr), 0);
}
