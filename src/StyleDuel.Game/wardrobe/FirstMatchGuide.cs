namespace StyleDuel.Game.Wardrobe;

/// <summary>The registered guide of the first match, if any (see <see cref="IFirstMatchGuide"/>).</summary>
public static class FirstMatchGuide
{
    public static IFirstMatchGuide? current { get; set; }
}
