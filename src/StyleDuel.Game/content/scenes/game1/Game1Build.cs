using StyleDuel.Engine;
using StyleDuel.Game.Match;
using StyleDuel.Game.Match.Records;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes.Game1;

/// <summary>What the Game1 builder steps share while the scene is assembled.</summary>
internal sealed class Game1Build
{
    public required References refs;
    public required GameController gc;
    public required InGameplayUIManager bar;
    public required Reset reset;
    public required LevelesRewards rewards;
    public required DataController profile;
    public required LevelsSO[] levels;
    public Transform canvas = null!;

    /// <summary>The level the scene opens on (the stored one, or level 0 when it is out of range).</summary>
    public LevelsSO? level => levels.Length == 0 ? null : levels[profile.selectedLevels >= 0 && profile.selectedLevels < levels.Length ? profile.selectedLevels : 0];

    /// <summary>The model the icons are drawn for (0 when the stored one has no face rig).</summary>
    public int iconModel => profile.modelCharacter is >= 0 and <= 2 ? profile.modelCharacter : 0;
}
