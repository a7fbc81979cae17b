namespace StyleDuel.Engine.Animation;

/// <summary>What a curve drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Anchored position on a UI rectangle, local position on a plain transform.</summary>
    Position,
    /// <summary>Uniform local scale (a float curve) or both axes (a vector curve).</summary>
    Scale,
    ScaleX,
    ScaleY,
    /// <summary>Local rotation in degrees, clockwise.</summary>
    Rotation,
    /// <summary>Canvas group alpha if the object has a group, else the graphic's colour alpha, else the sprite renderer's.</summary>
    Alpha,
    /// <summary>Graphic colour, else sprite renderer colour.</summary>
    Color,
    /// <summary>SetActive, stepped.</summary>
    Active,
    /// <summary>Image sprite, else sprite renderer sprite, stepped.</summary>
    Sprite,
}
