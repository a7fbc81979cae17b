using StyleDuel.Engine.Services;

namespace StyleDuel.Game.Wardrobe;

/// <summary>The registered guide of the first match in the running engine, if any (see <see cref="IFirstMatchGuide"/>).</summary>
public static class FirstMatchGuide
{
    private static readonly EngineValue<IFirstMatchGuide?> _current = new(null);

    public static IFirstMatchGuide? current { get => _current.value; set => _current.value = value; }
}
