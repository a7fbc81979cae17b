/*
 * Builds a minimal title screen: a canvas, a plain coloured background stretched over it, and one
 * line of bold, shadowed text. The background is created before the title so that it lies behind
 * it.
 */
using System.Numerics;
using StyleDuel.Engine;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;

namespace StyleDuel.Game.Content.Scenes;

/// <summary>Stand-in first scene until the real splash exists: a gradient-free title card.</summary>
internal static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var bg = new GameObject("Background", canvas.transform);
        bg.rectTransform!.Stretch();
        bg.AddComponent<Image>().color = new Color(0.42f, 0.18f, 0.45f);
        var title = new GameObject("Title", canvas.transform);
        // The anchors span the full width, so -80 means 80 narrower than the canvas, while 200 is
        // the actual height.
        title.rectTransform!.Set(new Vector2(0, 0.4f), new Vector2(1, 0.4f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-80, 200));
        var t = title.AddComponent<Text>();
        t.text = "StyleDuel";
        t.fontSize = 140;
        t.fontStyle = Engine.Text.FontStyle.Bold;
        t.color = new Color(1f, 0.86f, 0.45f);
        t.shadowColor = new Color(0, 0, 0, 0.35f);
    }
}
