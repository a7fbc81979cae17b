using StyleDuel.Desktop.Platform;

namespace StyleDuel.Desktop.Tests;

public class BackgroundPriorityTests
{
    /// <summary>The runtime's own thread priorities do nothing on Linux: the warm-up threads must really be niced.</summary>
    [Fact]
    public void TheLoweredThreadRunsAtTheLowestNiceValue_AndOnlyThatThread()
    {
        if (!OperatingSystem.IsLinux()) return;
        static int Nice() => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[16]);
        int before = Nice(), lowered = -1;
        var t = new Thread(() => { BackgroundPriority.LowerCurrentThread(); lowered = Nice(); });
        t.Start();
        t.Join();
        Assert.Equal(19, lowered);
        Assert.Equal(before, Nice());
    }
}
