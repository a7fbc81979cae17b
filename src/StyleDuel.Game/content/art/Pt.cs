namespace StyleDuel.Game.Content.Art;

/// <summary>A control point of a smooth outline; sharp points become corners instead of curves.</summary>
internal readonly record struct Pt(float X, float Y, bool Sharp = false)
{
    public static implicit operator Pt((float x, float y) p) => new(p.x, p.y);
    public static implicit operator Pt((double x, double y) p) => new((float)p.x, (float)p.y);
    public Pt Mirror(float cx) => new(2 * cx - X, Y, Sharp);
    public Pt Move(float dx, float dy) => new(X + dx, Y + dy, Sharp);
}
