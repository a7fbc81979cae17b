namespace StyleDuel.Game.Content.Art.Story;

/// <summary>The eight make-up tools of the story, each drawn tip up.</summary>
public enum StoryTool
{
    Lipstick,
    Foundation,
    Blush,
    Contour,
    Liner,
    Mascara,
    EyeShadow,
    EyeBrow,
}
