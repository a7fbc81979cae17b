using System.Globalization;
using StyleDuel.Engine;

namespace StyleDuel.Desktop.Platform;

/// <summary>The machine's wall clock and the user's culture; the host injects it, the engine never reads it itself.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public CultureInfo Culture => CultureInfo.CurrentCulture;
}
