using StyleDuel.Engine;
using StyleDuel.Engine.Logging;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Match;

public sealed partial class References
{
    protected override void Awake()
    {
        if (_instance.current == null) _instance.Set(this);
        var dc = DataController.EnsureInstance();
        RepairSelectedLevel(dc, levels.Length);
        SwitchFaceRigs(dc.modelCharacter);
        gameController?.SetActive(true);
        inGameUI?.SetActive(true);
        aiController?.SetActive(true);
        generalBtn?.SetActive(true);
    }

    protected override void OnDestroy() => _instance.Clear(this);

    /// <summary>
    /// A stored level outside the catalogue would index past the levels: the match opens on level 0 instead and
    /// the repaired choice is stored, touching nothing else.
    /// </summary>
    public static void RepairSelectedLevel(DataController dc, int levelCount)
    {
        int chosen = dc.selectedLevels;
        if (levelCount <= 0 || (chosen >= 0 && chosen < levelCount)) return;
        Debug.LogWarning($"stored selectedLevel {chosen} is outside the {levelCount} levels; playing level 0");
        dc.setSelectedLevels(0);
    }

    /// <summary>Activates exactly the face-rig objects of <paramref name="model"/> (0 to 2); any other value changes nothing.</summary>
    public void SwitchFaceRigs(int model)
    {
        if (model is < 0 or > 2) return;
        GameObject?[][] rigs =
        {
            new[] { Model1, Body1, ModelAI1, BodyAI1, Model0defaultTop, DefaultAITop },
            new[] { Model2, Body2, ModelAI2, BodyAI2, Model1defaultTop, DefaultAITop1 },
            new[] { Model3, Body3, ModelAI3, BodyAI3, Model2defaultTop, DefaultAITop2 },
        };
        for (int k = 0; k < 3; k++)
            if (k != model) foreach (var go in rigs[k]) go?.SetActive(false);
        foreach (var go in rigs[model]) go?.SetActive(true);
    }
}
