/*
 * Compile-time string constants that name stored values; changing one, even only in letter case,
 * leaves whatever was saved under the old key unread.
 */
namespace StyleDuel.Game.Menu;

/// <summary>Key names shared with the story mode. "selectedlevel" (lower-case l) is not the duel's "selectedLevel".</summary>
public static class PrefKeyConst
{
    /// <summary>
    /// The stored text is plural while the constant's name is singular, so refer to the constant
    /// instead of retyping its name.
    /// </summary>
    public const string SelectedChapter = "selectedChapters";
    public const string chapters = "chapters";
    public const string subChaptersHoliday = "subChaptersHoliday";
    public const string selectedlevel = "selectedlevel";
    public const string selectedHolidaylevel = "selectedHolidaylevel";
    public const string ChapterMode = "ChapterMode";
    public const string subChapters = "subChapters";
    public const string freeLevels = "freeLevels";
    public const string coins = "coins";
    public const string levelsCompleted = "levelsCompleted";
    public const string levelsHolidayCompleted = "levelsHolidayCompleted";
}
