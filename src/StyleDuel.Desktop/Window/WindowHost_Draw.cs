using Raylib_cs;
using StyleDuel.Desktop.Platform;
using StyleDuel.Desktop.Rendering;
using StyleDuel.Engine.Platform;

namespace StyleDuel.Desktop.Window;

public sealed partial class WindowHost
{
    /// <summary>Draws the engine's draw list and shows it letterboxed: straight into the window when the canvas
    /// covers the letterbox pixel for pixel, else into the canvas texture, which is then scaled into the letterbox.
    /// With a <paramref name="screenshot"/> due this frame, draws through the texture and returns the canvas as read
    /// back inside the frame.</summary>
    private static CanvasPixels? DrawFrame(WindowSession s, in Letterbox box, int screenW, int frame,
        ScreenshotRequest? screenshot, FramePhaseTimer? phases)
    {
        var engine = s.engine;
        var renderer = s.renderer;
        var target = s.target;
        // HiDPI: the framebuffer may have more pixels than the window has screen units.
        int renderW = Raylib.GetRenderWidth();
        float density = screenW > 0 ? renderW / (float)screenW : 1f;
        var (rtW, rtH) = TargetSize(box, density, engine.application);
        // Drawing straight into the window saves a whole-canvas copy each frame.
        bool direct = screenshot == null && renderW == screenW && rtW == box.Width && rtH == box.Height;
        float sx = rtW / Letterbox.ReferenceWidth, sy = rtH / Letterbox.ReferenceHeight;
        // Pictures and the first frame should show every sprite, so wait for their rasterisation.
        renderer.Prepare(engine.drawList, sx, sy, rtW, rtH);
        if (frame == 0) renderer.sprites.WaitForPending(400);
        else if (screenshot != null) renderer.sprites.WaitForPending(10_000);

        phases?.Enter(BenchPhase.Submit);
        Raylib.BeginDrawing();
        CanvasPixels? pixels = null;
        if (direct)
        {
            // Drawn straight into the window, the canvas texture would only hold memory.
            target.Release();
            bool bars = box.X > 0 || box.Y > 0 || box.Width < screenW || box.Height < Raylib.GetScreenHeight();
            if (bars) Raylib.ClearBackground(BarColor);
            renderer.Draw(engine.drawList, box.X, box.Y, clearTarget: !bars);
        }
        else
        {
            target.Ensure(rtW, rtH);
            Raylib.BeginTextureMode(target.Texture);
            renderer.Draw(engine.drawList);
            Raylib.EndTextureMode();
            // The final picture is read back now, inside the frame, and encoded after the frame's timing.
            pixels = screenshot?.Capture(target);
            Raylib.ClearBackground(BarColor);
            var tex = target.Texture.Texture;
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height),
                new Rectangle(box.X, box.Y, box.Width, box.Height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        phases?.Enter(BenchPhase.Swap);
        Raylib.EndDrawing();
        return pixels;
    }

    /// <summary>Milliseconds per frame a picture the game asked for may take from the frame.</summary>
    private const double CaptureBudgetMs = 4;

    /// <summary>
    /// A picture the game asked for (<see cref="DesktopHostServices.CaptureScreenPng"/>) is the frame just built,
    /// drawn at the canvas's own size whatever the window's size, over the next frames (<see cref="PictureCapture"/>).
    /// </summary>
    private static void StepCaptures(WindowSession s, List<PictureCapture> captures)
    {
        if (s.host.HasPendingCaptures) StartCapture(s, captures);
        if (captures.Count == 0 || !captures[0].Step(s.renderer, s.captureTarget, s.host, CaptureBudgetMs)) return;
        captures[0].Dispose();
        captures.RemoveAt(0);
        // A full-size picture target is megabytes; pictures are rare, so it is made again for the next one.
        if (captures.Count == 0) s.captureTarget.Release();
    }

    // Apart from StepCaptures, which runs every frame: the log callback's captured engine would otherwise be
    // allocated on every call, not only when a picture starts.
    private static void StartCapture(WindowSession s, List<PictureCapture> captures)
    {
        var engine = s.engine;
        captures.Add(new PictureCapture(engine.drawList, s.host.TakeWaiting(), engine.application.screenWidth, engine.application.screenHeight,
            s.renderer, m => engine.log.Write(Engine.Logging.LogKind.Warning, m)));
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
