#pragma warning disable CS8981 // the behaviour keeps its authored lower-case name
using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Engine.Prefs;
using StyleDuel.Game.Platform;

namespace StyleDuel.Game.Story;

/// <summary>
/// The level selector of the dress-up scene: builds the level model of the stored "selectedlevel". An index
/// of 30 or more builds level 0 and resets <see cref="currentLevel"/>; a missing entry at 20 or more builds
/// level 0; a negative index builds level 0 and says so in the log (the store is left as it is).
/// </summary>
public sealed class levels : MonoBehaviour
{
    public LevelsModel?[] level = Array.Empty<LevelsModel?>();
    public int currentLevel;

    protected override void Awake()
    {
        var chosen = Choose();
        if (chosen == null) return;
        chosen.removeData();
        chosen.dataPutting();
        MarkEmptyCategories();
    }

    private LevelsModel? Choose()
    {
        currentLevel = PlayerPrefs.GetInt(PrefKeys.selectedlevel, 0);
        if (currentLevel < 0)
        {
            Debug.Log($"stored story level {currentLevel} is below 0: level 0 and chapter 0 are built");
            currentLevel = 0;
            return Entry(0);
        }
        if (currentLevel >= 30)
        {
            currentLevel = 0;
            return Entry(0);
        }
        var entry = Entry(currentLevel);
        // Below 20 every index has an authored level; a gap there falls back like one above.
        return entry ?? Entry(0);
    }

    private LevelsModel? Entry(int index) => index >= 0 && index < level.Length ? level[index] : null;

    private static void MarkEmptyCategories()
    {
        var model = LevelsModel.instance;
        var gm = GameManager.instance;
        if (model == null || gm == null) return;
        if (model.shirtTop.Count == 0) GameManager.ShowEmptyMarker(gm.shirts);
        if (model.fullDressTop.Count + model.fullDressMid.Count + model.fullDressBottom.Count == 0) GameManager.ShowEmptyMarker(gm.fullDress);
        if (model.pantsTop.Count + model.pantsMid.Count + model.pantsBottom.Count == 0) GameManager.ShowEmptyMarker(gm.pants);
    }
}
