namespace StyleDuel.Engine;

/// <summary>The stretches of a frame a host may time: the engine reports where each one starts
/// (<see cref="GameEngine.phaseStarted"/>); the host reads its own timer, since the engine reads none.</summary>
public enum FramePhase : byte
{
    /// <summary>Behaviours, timed calls, coroutines, tweens, audio; also the end-of-frame work after the draw list.</summary>
    Update,
    /// <summary>Rectangles and layout controllers of the UI trees.</summary>
    Layout,
    /// <summary>Collecting, sorting and copying the draw commands.</summary>
    Build,
}
