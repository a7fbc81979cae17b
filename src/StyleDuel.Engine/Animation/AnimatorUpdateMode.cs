namespace StyleDuel.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: stops while the game is paused.</summary>
    Normal,
    /// <summary>Real frame time: runs through pauses (menus, pause overlays).</summary>
    UnscaledTime,
}
