using SkiaSharp;

namespace StyleDuel.Game.Content.Art;

/// <summary>What makes one face different on the shared body template: colours, face shape and default hair.</summary>
/// <param name="Fringe">Bang style of every hair drawn on this face: 0 side-swept left, 1 blunt bangs, 2 side part right.</param>
/// <param name="Nose">Nose drawing variant 0..2.</param>
/// <param name="Jaw">How far the jaw narrows (px); larger gives a slimmer V face.</param>
/// <param name="LipWidth">Mouth width scale (1 = 38 px).</param>
/// <param name="LipFull">Lip height scale.</param>
/// <param name="BrowShape">Eyebrow shape family of the bare face.</param>
internal sealed record ModelLook(
    string Name, SKColor Skin, SKColor SkinShade, SKColor SkinLine, SKColor Iris, SKColor Lips, SKColor Brow,
    SKColor Lash, SKColor Cheek, string DefaultHair, int Fringe, int Nose, float Jaw, float Chin, float LipWidth,
    float LipFull, bool Freckles, bool Mole, string DefaultTop, string DefaultBottom, string BrowShape = "natural")
{
    public string Id => Name.ToLowerInvariant();
}
