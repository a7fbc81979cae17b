using SkiaSharp;
using StyleDuel.Engine.Rendering;

namespace StyleDuel.Engine.Particles;

/// <summary>Built-in particle art.</summary>
public static class ParticleSprites
{
    private static Sprite? _softDot;

    /// <summary>A white dot fading out to its edge (tinted by the particle colour).</summary>
    public static Sprite softDot => _softDot ??= Sprite.FromVector("engine/particles/soft-dot", 32, 32, static (canvas, w, h) =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w / 2,
            new[] { SKColors.White, SKColors.White.WithAlpha(160), SKColors.White.WithAlpha(0) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(w / 2, h / 2, w / 2, paint);
    });
}
