/*
 * Sets up the sparkle shown on taps. Ensure passes Create as the factory to OnClickEffects.Ensure;
 * Create builds a canvas with a particle emitter and links the emitter to the OnClickEffects
 * component that it returns.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Particles;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Art;
using StyleDuel.Game.Menu;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>The persistent tap sparkle: a top canvas whose particles burst where the player taps.</summary>
internal static class TapEffect
{
    public static void Ensure() => OnClickEffects.Ensure(Create);

    private static OnClickEffects Create()
    {
        var root = Widgets.Canvas("TapEffect", 1000);
        var fx = root.AddComponent<OnClickEffects>();
        var emitter = new GameObject("Sparkles", root.transform);
        emitter.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var particles = emitter.AddComponent<UIParticles>();
        // Keeps the emitter from bursting as soon as it is enabled.
        particles.playOnEnable = false;
        // With 10 particles a burst, the limit of 60 holds six bursts at once. The end colour has
        // zero alpha, so sparks fade out while they shrink.
        particles.settings = new ParticleSettings
        {
            burstCount = 10, maxParticles = 60, lifetime = (0.35f, 0.55f), speed = (160f, 320f), spread = 360f,
            startColor = Color.Hex("#FFE38A"), endColor = Color.Hex("#FF7FB5").WithAlpha(0f), startSize = 22f, endSize = 6f,
        };
        fx.onClickEffect = particles;
        return fx;
    }
}
