using System.Globalization;

namespace StyleDuel.Engine;

/// <summary>Facade over the running engine's <see cref="IClock"/>; game code reads the date through this, never DateTime.Now.</summary>
public static class Clock
{
    public static DateTime Now => GameEngine.Require().clock.Now;
    public static DateTime UtcNow => GameEngine.Require().clock.UtcNow;
    public static CultureInfo Culture => GameEngine.Require().clock.Culture;
}
