namespace StyleDuel.Game.Platform;

/// <summary>Where a banner or medium rectangle sits on the screen.</summary>
public enum AdPosition { TopCenter, BottomCenter, Centered, TopLeft, TopRight, BottomLeft, BottomRight }
