using StyleDuel.Engine.Hosting;

namespace StyleDuel.Game.Tools;

/// <summary>The headless frame loop both autoplayers run: one decision, one frame, until done or out of frames.</summary>
internal static class AutoplayLoop
{
    /// <summary>Returns the frames stepped and the milliseconds they took on the host's <paramref name="seconds"/> timer.</summary>
    public static (int frames, double ms) Run(HeadlessRunner runner, Action beforeFrame, Func<bool> done, int maxFrames, Func<double> seconds)
    {
        double started = seconds();
        int frames = 0;
        while (!done() && frames < maxFrames && !runner.engine.application.hasQuit)
        {
            beforeFrame();
            runner.Step();
            frames++;
        }
        return (frames, (seconds() - started) * 1000.0);
    }
}
