/*
 * Plays a duel to a win, presses the save button and follows the capture over several frames. The
 * controls are hidden, the frame is grabbed, the controls return, and a PNG is written and
 * announced by a short notice. GrabbingHost stands in for the window: it records the texts at the
 * moment of the request but answers only when a later frame is rendered. The tests use that gap to
 * look at the hidden state, and to close the panel in the middle of a capture.
 */
using SkiaSharp;
using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Engine.Platform;
using StyleDuel.Engine.Prefs;
using StyleDuel.Engine.Rendering;
using StyleDuel.Engine.UI;
using StyleDuel.Game.Content.Scenes.Game1;
using StyleDuel.Game.Match;
using StyleDuel.Tests.Prefs;

namespace StyleDuel.Tests.Match;

/// <summary>Saving the finished look after a won duel, with a host that grabs the draw list a frame later, as the window does.</summary>
public sealed class CaptureLookTests
{
    private const string SaveLook = "Canvas/ScreenshotPanel/SaveLookButton";

    /// <summary>Records the texts of each grabbed frame and answers with a canvas-size PNG at the next frame.</summary>
    private sealed class GrabbingHost : IHostServices
    {
        private readonly GameEngine _engine;
        private readonly List<Action> _due = new();
        public readonly List<string[]> grabbed = new();
        public bool fails;

        public GrabbingHost(GameEngine engine, string pictures)
        {
            _engine = engine;
            picturesDirectory = pictures;
            // Answers go out when a frame is rendered and not inside the request, so the game has
            // to cope with a pending capture.
            engine.frameRendered += () => { foreach (var d in _due.ToArray()) d(); _due.Clear(); };
        }

        public string picturesDirectory { get; set; }

        /// <summary>
        /// The texts are read from the draw list as it stands at the call. Whether the capture
        /// fails is also settled here, and a failure is reported as null.
        /// </summary>
        public void CaptureScreenPng(Action<byte[]?> done)
        {
            grabbed.Add(_engine.drawList.Items.ToArray().Where(c => c.kind == DrawKind.Text && c.text != null).Select(c => c.text!.plainText).ToArray());
            byte[]? png = fails ? null : Png(Screen.width, Screen.height);
            _due.Add(() => done(png));
        }

        public bool StartProcess(string fileName, IReadOnlyList<string> arguments) => false;

        /// <summary>
        /// Only the size of the picture is checked, so one flat colour will do.
        /// </summary>
        private static byte[] Png(int w, int h)
        {
            using var bmp = new SKBitmap(w, h);
            bmp.Erase(SKColors.Pink);
            using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
    }

    /// <summary>
    /// Returns a runner that the caller has to dispose, with the screenshot panel open and drawn.
    /// </summary>
    private static (HeadlessRunner h, GrabbingHost host) WonDuel(string pictures)
    {
        var h = MatchHost.Open();
        var host = new GrabbingHost(h.engine, pictures);
        h.engine.host = host;
        MatchHost.Wear((PlayerState.Dress, 50), (PlayerState.Shoes, 45));
        // Kept low and set before submitting, so that the player's outfit wins.
        AIController.instance!.AIScore = 10;
        MatchHost.Submit(h);
        // Gives up after 900 frames, which is 15 seconds at 60 frames per second.
        h.RunUntil(() => MatchHost.Active(h, "Canvas/ScreenshotPanel"), 60 * 15, "screenshot panel");
        h.Step();
        Assert.True(h.IsTextVisible("SAVE LOOK"));
        return (h, host);
    }

    private static bool ToastShown(HeadlessRunner h) => h.IsTextVisible(Game1Scene.ToastText);

    [Fact]
    public void SaveLook_GrabsTheCanvasWithoutTheControls_PutsThemBack_SavesAPng_AndNotesItForTwoSeconds()
    {
        using var dir = new TempDir();
        var (h, host) = WonDuel(dir.Root);
        // Declared after the folder and so disposed before it.
        using var _ = h;
        h.Click(SaveLook);
        // When Click returns, the single grab has been made and its answer is still waiting, so
        // the controls are out of sight.
        var frame = Assert.Single(host.grabbed);
        Assert.DoesNotContain("SAVE LOOK", frame);
        Assert.DoesNotContain("Garden Party", frame);   // the top bar with the pause button
        Assert.Contains("WINNER!", frame);
        Assert.Contains("YOU", frame);
        Assert.False(h.IsTextVisible("SAVE LOOK"));     // the grabbed frame is the only one without them

        // The controls return in this frame; the file and the notice are checked only after one
        // more.
        h.Step();
        Assert.True(h.IsTextVisible("SAVE LOOK"));
        Assert.True(h.IsTextVisible("Garden Party"));
        h.Step();
        var file = Assert.Single(Directory.GetFiles(dir.Root, "*.png"));
        using (var bmp = SKBitmap.Decode(file)) Assert.Equal((CanvasSize.WidthPixels, CanvasSize.HeightPixels), (bmp.Width, bmp.Height));
        Assert.Contains(h.engine.log.recent, l => l.Contains("Picture has been saved at:\n" + file));
        Assert.True(ToastShown(h));
        // Looks 0.1 s before the end and then 0.1 s after it, which leaves room for rounding to
        // whole frames.
        h.Advance(CaptureLook.ToastSeconds - 0.1f);
        Assert.True(ToastShown(h));
        h.Advance(0.2f);
        Assert.False(ToastShown(h));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedOrFailedPicture_PutsTheControlsBack_ShowsNoNotice_AndLogsTheCause(bool grabFails)
    {
        using var dir = new TempDir();
        // Blocks the creation of a folder below this path. When the grab itself fails, the usable
        // root folder is given instead, so each case has a single cause.
        File.WriteAllText(dir.PathOf("Pictures"), "a file where the folder should be");
        var (h, host) = WonDuel(grabFails ? dir.Root : Path.Combine(dir.PathOf("Pictures"), "StyleDuel"));
        using var _ = h;
        host.fails = grabFails;
        h.Click(SaveLook);
        h.Step(3);
        Assert.True(h.IsTextVisible("SAVE LOOK"));
        Assert.True(h.IsTextVisible("Garden Party"));
        Assert.False(ToastShown(h));
        Assert.Contains(h.engine.log.recent, l => l.Contains("the look was not saved"));
        Assert.Empty(Directory.GetFiles(dir.Root, "*.png", SearchOption.AllDirectories));
        // The failure is logged, but not as an error.
        Assert.Equal(0, h.engine.log.errorCount);
        // Another press is possible after a refusal.
        h.Click(SaveLook);
        // A second grab shows that the refused attempt no longer blocks the button.
        Assert.Equal(2, host.grabbed.Count);
    }

    [Fact]
    public void APanelClosedByTheMatchDuringTheCapture_StaysClosed()
    {
        using var dir = new TempDir();
        var (h, _) = WonDuel(dir.Root);
        using var __ = h;
        h.Click(SaveLook);
        // Closes the panel between the grab and its answer. Putting the controls back must not
        // reopen it, yet the top bar returns and the picture is still saved.
        GameController.instance!.ScreenshotPanel!.SetActive(false);
        h.Step(2);
        Assert.False(h.IsTextVisible("SAVE LOOK"));
        Assert.True(h.IsTextVisible("Garden Party"));
        Assert.Single(Directory.GetFiles(dir.Root, "*.png"));
    }
}
