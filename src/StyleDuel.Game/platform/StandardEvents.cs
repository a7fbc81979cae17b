namespace StyleDuel.Game.Platform;

/// <summary>The named-event analytics service's own event and parameter names for tutorials and levels.</summary>
public static class StandardEvents
{
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    /// <summary>The level parameter of <see cref="LevelStart"/> and <see cref="LevelEnd"/>.</summary>
    public const string Level = "level";
}
