using StyleDuel.Engine;
using StyleDuel.Game.Story;

namespace StyleDuel.Game.Content.Scenes.Story;

/// <summary>What the dress-up scene's builder steps share while the scene is assembled.</summary>
internal sealed class StoryGameBuild
{
    public required int level;
    public required StoryContent content;
    public required StoryGameRig rig;
    public required GameManager gm;
    public required dressesFunctionality holder;
    public required listSubCategoryManager makeup;
    public Transform canvas = null!;
    /// <summary>Everything of the screen that steps aside for the preview (the bottom panel and the mystery boxes).</summary>
    public GameObject play = null!;
    public StoryMakeup shades = null!;
    public preview preview = null!;
    public Engine.Animation.Animator topBar = null!;
    public GameObject giftsRoot = null!;
    /// <summary>The bottom panel (tabs, lists and the action row), hidden during the preview.</summary>
    public GameObject bottom = null!;
    public Engine.UI.Button template = null!;
    /// <summary>Back parts of the hair styles, by their front sprite.</summary>
    public Dictionary<Engine.Rendering.Sprite, Engine.Rendering.Sprite> hairBacks = new();
    public GameObject hairDefault = null!;
}
