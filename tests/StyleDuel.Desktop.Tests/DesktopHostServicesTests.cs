using StyleDuel.Desktop.Platform;

namespace StyleDuel.Desktop.Tests;

public class DesktopHostServicesTests
{
    /// <summary>The host collects the garbage a picture leaves only when one was answered: the count must be right.</summary>
    [Fact]
    public void DeliverCapturesCountsThePicturesAnsweredOnce()
    {
        var host = new DesktopHostServices(Path.GetTempPath(), _ => { });
        var answers = new List<byte[]?>();
        host.Encode(null, [png => answers.Add(png), png => answers.Add(png)]);
        host.Encode(null, [png => answers.Add(png)]);
        Assert.Equal(2, host.DeliverCaptures(wait: true));
        Assert.Equal(3, answers.Count);
        Assert.Equal(0, host.DeliverCaptures(wait: true));
        Assert.False(host.IsEncoding);
    }
}
