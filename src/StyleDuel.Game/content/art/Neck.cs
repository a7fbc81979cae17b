namespace StyleDuel.Game.Content.Art;

/// <summary>Neckline cuts of torso garments (Off = off the shoulder, Straps = thin shoulder straps).</summary>
internal enum Neck
{
    Crew,
    V,
    Scoop,
    Square,
    Sweetheart,
    Off,
    Straps,
}
