using StyleDuel.Engine.Rendering;

namespace StyleDuel.Game.Match.Records;

/// <summary>A contour item: kept for completeness of the catalogue format; no level list holds it.</summary>
public sealed class ClassContour : ItemRecord
{
    public Sprite? contourIcon { get => icon; set => icon = value; }
    public Sprite? contourItem { get => item; set => item = value; }
    public override PlayerState? category => null;
}
