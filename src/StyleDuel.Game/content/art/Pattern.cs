namespace StyleDuel.Game.Content.Art;

/// <summary>Surface pattern of an item, painted in its accent colour over the main colour.</summary>
public enum Pattern
{
    Plain,
    Stripes,
    Dots,
    Floral,
    Sequins,
    Gradient,
}
