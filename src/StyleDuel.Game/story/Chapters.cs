using StyleDuel.Engine;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The chapter selector of the dress-up scene: builds the chapter model of the stored "selectedlevel" (the one
/// index chapters and levels share); 6 or more, or below 0, builds chapter 0.
/// </summary>
public sealed class Chapters : MonoBehaviour
{
    public ChaptersModel?[] Chapterss = Array.Empty<ChaptersModel?>();
    public int currentChap;

    protected override void Awake()
    {
        currentChap = PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0);
        if (currentChap >= 6 || currentChap < 0) currentChap = 0;
        var chosen = currentChap < Chapterss.Length ? Chapterss[currentChap] : null;
        chosen ??= Chapterss.Length > 0 ? Chapterss[0] : null;
        if (chosen == null) return;
        chosen.removeData();
        chosen.dataPutting();
    }
}
