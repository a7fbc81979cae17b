namespace StyleDuel.Desktop.Window;

/// <summary>The stretches of a window frame the bench times apart, in the order a frame runs them (update also
/// takes the engine's end-of-frame work after the draw list).</summary>
public enum BenchPhase : byte
{
    /// <summary>Pointer and keyboard polling, focus, captures handed back, the autoplay's taps.</summary>
    Input,
    Update,
    Layout,
    /// <summary>The engine's draw list.</summary>
    Build,
    /// <summary>Sprite and glyph look-ups, glyph rasterising, texture uploads.</summary>
    Prepare,
    /// <summary>Drawing calls for the canvas and the letterboxed copy of it.</summary>
    Submit,
    /// <summary>The final flush, the buffer swap and the window library's event polling.</summary>
    Swap,
}
