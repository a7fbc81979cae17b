namespace StyleDuel.Engine.Animation;

/// <summary>Shape of a tween's progress over time. Every curve maps 0 to 0 and 1 to 1; OutBack and OutElastic overshoot in between.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutBack,
    OutBounce,
    InOutSine,
    OutElastic,
    InOutExpo,
}
