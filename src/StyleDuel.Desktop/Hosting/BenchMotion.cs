using System.Numerics;
using StyleDuel.Engine;

namespace StyleDuel.Desktop.Hosting;

/// <summary>Moves and turns its object a little every frame, so the engine bench has per-frame work.</summary>
public sealed class BenchMotion : MonoBehaviour
{
    public float speed = 1f;
    private float _phase;

    protected internal override void Update()
    {
        _phase += Time.deltaTime * speed;
        var t = transform;
        t.localRotation = MathF.Sin(_phase) * 15f;
        t.localScale = new Vector2(1f + 0.05f * MathF.Sin(_phase * 2f));
    }
}
