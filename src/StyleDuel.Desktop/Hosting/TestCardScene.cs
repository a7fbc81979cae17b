using System.Numerics;
using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Audio;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.Scenes;
using StyleDuel.Engine.UI;
using EColor = StyleDuel.Engine.Rendering.Color;
using EImage = StyleDuel.Engine.UI.Image;
using EText = StyleDuel.Engine.UI.Text;

namespace StyleDuel.Desktop.Hosting;

/// <summary>
/// A host check picture (<c>--scene DesktopTestCard</c>): one of each thing the renderer draws — translucent
/// vector sprites, rotation, flips, horizontal, vertical and radial fills, a clipped list, mark-up colours,
/// outlines, shadows, accented names and world sprites — at fixed places, so a screenshot shows at a glance
/// whether the host draws them right.
/// </summary>
public static class TestCardScene
{
    public const string Name = "DesktopTestCard";

    public static void Build(Scene scene)
    {
        var badge = Sprite.FromVector("testcard-badge", 200, 200, static (c, w, h) =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0x6f, 0xb5) };
            using var edge = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 10 };
            c.DrawRoundRect(10, 10, w - 20, h - 20, 40, 40, fill);
            c.DrawRoundRect(10, 10, w - 20, h - 20, 40, 40, edge);
            using var dot = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x1c, 0x5c) };
            c.DrawCircle(w * 0.3f, h * 0.35f, 18, dot);
        });
        var glow = Sprite.FromVector("testcard-glow", 256, 256, static (c, w, h) =>
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), w / 2,
                [new SKColor(255, 255, 255, 255), new SKColor(255, 220, 120, 0)], SKShaderTileMode.Clamp);
            using var p = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawCircle(w / 2, h / 2, w / 2, p);
        });

        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        var bg = Child(canvas, "Background", Vector2.Zero, Vector2.Zero);
        bg.rectTransform!.Stretch();
        bg.AddComponent<EImage>().color = new EColor(0.16f, 0.09f, 0.22f);

        Label(canvas, "Title", new Vector2(540, 90), new Vector2(1000, 120), "Host test card", 80, outline: true);
        Label(canvas, "Markup", new Vector2(540, 200), new Vector2(1000, 70),
            "<color=#ff6fb5>pink</color> <b>bold</b> <color=cyan>cyan</color> plain", 48);
        Label(canvas, "Names", new Vector2(540, 280), new Vector2(1000, 70), "Zoë · Ñandú · Łucja · Øyvind", 44);

        // Sprites: plain, rotated, translucent over another. (Flips are checked on the world sprites: a UI object
        // with a negative scale reaches the draw list as a 180° turn, not as a flip.)
        Picture(canvas, "Plain", badge, new Vector2(150, 450), 0, 1f);
        Picture(canvas, "Rotated", badge, new Vector2(400, 450), 30, 1f);
        Picture(canvas, "Faded", badge, new Vector2(650, 450), 0, 0.5f);
        Picture(canvas, "Under", badge, new Vector2(880, 420), 0, 1f);
        Picture(canvas, "Glow", glow, new Vector2(930, 480), 0, 0.8f);

        // Fills at 70 %.
        Fill(canvas, "FillH", badge, new Vector2(150, 720), FillMethod.Horizontal, false);
        Fill(canvas, "FillHInv", badge, new Vector2(400, 720), FillMethod.Horizontal, true);
        Fill(canvas, "FillV", badge, new Vector2(650, 720), FillMethod.Vertical, false);
        Fill(canvas, "Radial", badge, new Vector2(900, 720), FillMethod.Radial360, false);
        var bar = Child(canvas, "Bar", new Vector2(540, 880), new Vector2(900, 40));
        var barImg = bar.AddComponent<EImage>();
        barImg.color = new EColor(0.4f, 0.85f, 0.5f);
        barImg.type = ImageType.Filled; barImg.fillMethod = FillMethod.Horizontal; barImg.fillAmount = 0.4f;

        // A clipped list: rows run past the mask and must be cut at its edges.
        var list = Child(canvas, "List", new Vector2(540, 1160), new Vector2(800, 360));
        list.AddComponent<EImage>().color = new EColor(0.25f, 0.15f, 0.35f);
        list.AddComponent<RectMask2D>();
        for (int i = 0; i < 6; i++)
        {
            var row = Child(list, $"Row{i}", new Vector2(400, -20 + i * 100), new Vector2(760, 80));
            row.AddComponent<EImage>().color = i % 2 == 0 ? new EColor(0.9f, 0.45f, 0.7f, 0.9f) : new EColor(0.45f, 0.6f, 0.95f, 0.9f);
            Label(row, "Text", new Vector2(380, 40), new Vector2(740, 80), $"Row {i} is clipped by the list", 40);
        }

        Label(canvas, "Small", new Vector2(540, 1420), new Vector2(1000, 50), "Small print stays readable at half size: 0123456789", 28);
        var turned = Label(canvas, "Turned", new Vector2(540, 1520), new Vector2(800, 80), "Rotated text", 56, outline: false);
        turned.transform.localRotation = -8;

        // Input probe: a button to tap and a line reporting what arrived.
        var tap = Child(canvas, "TapTarget", new Vector2(540, 1630), new Vector2(500, 100));
        tap.AddComponent<EImage>().color = new EColor(0.95f, 0.6f, 0.2f);
        Label(tap, "Text", new Vector2(250, 50), new Vector2(480, 90), "Tap me", 48);
        var report = Label(canvas, "InputReport", new Vector2(540, 1700), new Vector2(1000, 50), "", 30);
        var probe = canvas.AddComponent<TestCardProbe>();
        probe.label = report.GetComponent<EText>();
        tap.AddComponent<Button>().onClick.AddListener(probe.Tap);
        // Sound: a quiet looping music bed and a blip per tap, to hear (and exercise) both audio paths.
        var music = canvas.AddComponent<AudioSource>();
        music.clip = Tone("testcard-music", 2f, [220f, 277.2f, 329.6f], 0.08f, isMusic: true);
        music.loop = true;
        music.Play();
        var blip = canvas.AddComponent<AudioSource>();
        var blipClip = Tone("testcard-blip", 0.12f, [880f], 0.3f, isMusic: false);
        tap.GetComponent<Button>()!.onClick.AddListener(() => blip.PlayOneShot(blipClip));

        // World sprites; the canvas is sorted behind them so they show over its background.
        var world = new GameObject("World");
        for (int i = 0; i < 5; i++)
        {
            var s = new GameObject($"Star{i}", world.transform);
            s.transform.localPosition = new Vector2(180 + i * 180, 1820);
            s.transform.localRotation = i * 15;
            var r = s.AddComponent<SpriteRenderer>();
            r.sprite = badge; r.width = 120; r.height = 120; r.sortingOrder = i;
            r.flipX = i == 3; r.flipY = i == 4;
        }
        canvas.GetComponent<Canvas>()!.sortingOrder = -1;
    }

    /// <summary>A sine chord with short fades at both ends (so the loop point and the ends do not click).</summary>
    private static AudioClip Tone(string name, float seconds, float[] hz, float level, bool isMusic)
    {
        const int rate = 44100;
        var samples = new float[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate, v = 0;
            foreach (var f in hz) v += MathF.Sin(MathF.Tau * f * t);
            float fade = MathF.Min(1f, MathF.Min(i, samples.Length - 1 - i) / 400f);
            samples[i] = v / hz.Length * level * fade;
        }
        return new AudioClip(name, samples, rate, 1) { isMusic = isMusic };
    }

    private static GameObject Child(GameObject parent, string name, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(name, parent.transform);
        // Anchored at the parent's top-left, so positions read as canvas pixels, y down.
        go.rectTransform!.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), pos, size);
        return go;
    }

    private static GameObject Label(GameObject parent, string name, Vector2 pos, Vector2 size, string text, float fontSize, bool outline = false)
    {
        var go = Child(parent, name, pos, size);
        var t = go.AddComponent<EText>();
        t.text = text; t.fontSize = fontSize; t.color = new EColor(1f, 0.92f, 0.7f);
        t.shadowColor = new EColor(0, 0, 0, 0.4f);
        if (outline) { t.outlineColor = new EColor(0.45f, 0.1f, 0.4f); t.outlineWidth = 4; }
        return go;
    }

    private static void Picture(GameObject parent, string name, Sprite sprite, Vector2 pos, float rotation, float alpha)
    {
        var go = Child(parent, name, pos, new Vector2(200, 200));
        go.transform.localRotation = rotation;
        go.AddComponent<EImage>().sprite = sprite;
        go.GetComponent<EImage>()!.color = new EColor(1, 1, 1, alpha);
    }

    private static void Fill(GameObject parent, string name, Sprite sprite, Vector2 pos, FillMethod method, bool inverted)
    {
        var go = Child(parent, name, pos, new Vector2(200, 200));
        var img = go.AddComponent<EImage>();
        img.sprite = sprite; img.type = ImageType.Filled; img.fillMethod = method; img.fillAmount = 0.7f;
        img.fillOrigin = inverted ? FillOrigin.Right : FillOrigin.Left;
    }
}
