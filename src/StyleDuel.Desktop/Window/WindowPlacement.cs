namespace StyleDuel.Desktop.Window;

/// <summary>
/// The window as the player left it: size in window units, position of its top-left corner on the desktop
/// (null when unknown, or when the window manager does not report one), whether it was fullscreen, and the
/// scale it was shown at (so a size kept on one screen suits a screen of another density).
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X, int? Y, bool Fullscreen, float Scale = 1f)
{
    /// <summary>The same window for another scale: its size follows, so it looks as large as before.</summary>
    public WindowPlacement AtScale(float scale)
    {
        if (!(scale > 0f) || MathF.Abs(scale - Scale) < 0.01f || !(Scale > 0f)) return this with { Scale = scale > 0f ? scale : Scale };
        float k = scale / Scale;
        return this with { Width = (int)MathF.Round(Width * k), Height = (int)MathF.Round(Height * k), Scale = scale };
    }

    /// <summary>The overlap with a monitor that counts as "on" it: enough to grab the window and drag it back.</summary>
    public const int MinVisible = 64;

    public bool HasPosition => X != null && Y != null;

    /// <summary>
    /// The placement to use with these monitors: the size kept within the host's limits, and the position dropped
    /// when the window would not overlap any monitor by at least <see cref="MinVisible"/> pixels each way (a monitor
    /// unplugged since, or a changed layout). With no monitors known the position is dropped too.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<MonitorArea> monitors, int minWidth, int minHeight, int maxSize = 16384)
    {
        int w = Math.Clamp(Width, minWidth, maxSize), h = Math.Clamp(Height, minHeight, maxSize);
        var fitted = this with { Width = w, Height = h };
        if (!HasPosition) return fitted;
        foreach (var m in monitors)
        {
            long overlapW = Math.Min((long)X!.Value + w, (long)m.X + m.Width) - Math.Max(X.Value, m.X);
            long overlapH = Math.Min((long)Y!.Value + h, (long)m.Y + m.Height) - Math.Max(Y.Value, m.Y);
            if (overlapW >= Math.Min(MinVisible, w) && overlapH >= Math.Min(MinVisible, h)) return fitted;
        }
        return fitted with { X = null, Y = null };
    }
}

/// <summary>A monitor's rectangle on the desktop, in window units.</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height);
