using StyleDuel.Engine;
using StyleDuel.Engine.Hosting;
using StyleDuel.Tests.Support;

namespace StyleDuel.Tests.Engine;

/// <summary>Looking objects up by name or path: the forms callers write, and that a lookup allocates nothing.</summary>
public sealed class FindByPathTests
{
    private static HeadlessRunner Scene()
    {
        var h = TestHost.Create();
        var menu = new GameObject("Menu");
        var hub = new GameObject("Hub", menu.transform);
        new GameObject("Play", hub.transform);
        new GameObject("Hidden", hub.transform).SetActive(false);
        new GameObject("Play", new GameObject("Other").transform);
        return h;
    }

    [Theory]
    [InlineData("Menu/Hub/Play", "Menu/Hub/Play")]
    [InlineData("/Menu/Hub", "Menu/Hub")]
    [InlineData("Menu//Hub/", "Menu/Hub")]          // empty parts are skipped
    [InlineData("/Menu", "Menu")]                    // a leading slash: a root, not a name anywhere
    [InlineData("Play", "Menu/Hub/Play")]            // a name alone: the first in hierarchy order
    [InlineData("Hub", "Menu/Hub")]
    [InlineData("/Hub", null)]                       // Hub is no root
    [InlineData("Menu/Play", null)]                  // paths do not skip levels
    [InlineData("Menu/Hub/Hidden", null)]            // inactive objects are not found
    [InlineData("Menu/Hub/Pla", null)]               // whole names only
    [InlineData("Menu/Hub/Play/Deeper", null)]
    [InlineData("", null)]
    [InlineData("//", null)]
    public void PathsAndNames(string path, string? expected)
    {
        using var h = Scene();
        Assert.Equal(expected, GameObject.Find(path)?.transform.GetPath());
    }

    [Fact]
    public void ALookupAllocatesNothing()
    {
        using var h = Scene();
        for (int i = 0; i < 3; i++) { GameObject.Find("Menu/Hub/Play"); GameObject.Find("Play"); GameObject.Find("Menu/Nope"); }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) { GameObject.Find("Menu/Hub/Play"); GameObject.Find("Play"); GameObject.Find("Menu/Nope"); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
