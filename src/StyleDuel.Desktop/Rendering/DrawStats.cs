namespace StyleDuel.Desktop.Rendering;

/// <summary>What one frame's drawing issued: commands drawn, texture and clip changes (each one ends a batch of
/// the graphics library) and the pixels covered, in whole canvases (overdraw counts each layer).</summary>
public struct DrawStats
{
    public int commands;
    public int textureChanges;
    public int clipChanges;
    public double fill;
}
