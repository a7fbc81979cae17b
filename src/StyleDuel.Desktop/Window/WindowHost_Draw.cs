using Raylib_cs;
using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Window;

public sealed partial class WindowHost
{
    /// <summary>Draws the engine's draw list into the canvas texture and shows it letterboxed. With a
    /// <paramref name="screenshot"/> due this frame, returns the canvas as read back inside the frame.</summary>
    private static CanvasPixels? DrawFrame(WindowSession s, Func<CanvasPixels?> readPixels, in Letterbox box, int screenW, int frame,
        ScreenshotRequest? screenshot)
    {
        var engine = s.engine;
        var renderer = s.renderer;
        var target = s.target;
        // HiDPI: the framebuffer may have more pixels than the window has screen units.
        float density = screenW > 0 ? Raylib.GetRenderWidth() / (float)screenW : 1f;
        var (rtW, rtH) = TargetSize(box, density, engine.application);
        target.Ensure(rtW, rtH);
        float sx = rtW / Letterbox.ReferenceWidth, sy = rtH / Letterbox.ReferenceHeight;
        // Pictures and the first frame should show every sprite, so wait for their rasterisation.
        renderer.Prepare(engine.drawList, sx, sy, rtW, rtH);
        if (frame == 0) renderer.sprites.WaitForPending(400);
        else if (s.host.HasPendingCaptures || screenshot != null) renderer.sprites.WaitForPending(10_000);

        Raylib.BeginDrawing();
        Raylib.BeginTextureMode(target.Texture);
        renderer.Draw(engine.drawList);
        Raylib.EndTextureMode();
        s.host.CompleteCaptures(readPixels);
        // The final picture is read back now, inside the frame, and encoded after the frame's timing.
        var pixels = screenshot?.Capture(target);
        Raylib.ClearBackground(BarColor);
        var tex = target.Texture.Texture;
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height),
            new Rectangle(box.X, box.Y, box.Width, box.Height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndDrawing();
        return pixels;
    }

    /// <summary>
    /// A picture the game asked for (<see cref="DesktopHostServices.CaptureScreenPng"/>) is the frame just built,
    /// drawn once more at the canvas's own size, whatever the window's size.
    /// </summary>
    private static void DrawCapture(WindowSession s, Func<CanvasPixels?> readCapture)
    {
        var engine = s.engine;
        int w = Math.Max(1, engine.application.screenWidth), h = Math.Max(1, engine.application.screenHeight);
        s.captureTarget.Ensure(w, h);
        s.renderer.Prepare(engine.drawList, w / Letterbox.ReferenceWidth, h / Letterbox.ReferenceHeight, w, h);
        s.renderer.sprites.WaitForPending(10_000);
        Raylib.BeginTextureMode(s.captureTarget.Texture);
        s.renderer.Draw(engine.drawList);
        Raylib.EndTextureMode();
        s.host.CompleteCaptures(readCapture);
    }

    /// <summary>The canvas texture covers the letterbox at the display's density, but never more than the
    /// engine's requested render resolution (by default the reference canvas).</summary>
    private static (int w, int h) TargetSize(in Letterbox box, float density, ApplicationState app)
    {
        float w = box.Width * density, h = box.Height * density;
        float cap = MathF.Min(app.renderWidth / w, app.renderHeight / h);
        if (cap < 1f) { w *= cap; h *= cap; }
        return (Math.Max(1, (int)MathF.Round(w)), Math.Max(1, (int)MathF.Round(h)));
    }
}
