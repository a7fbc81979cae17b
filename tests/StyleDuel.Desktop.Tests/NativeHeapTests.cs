using System.Runtime.InteropServices;
using StyleDuel.Desktop.Platform;

namespace StyleDuel.Desktop.Tests;

public class NativeHeapTests
{
    [Fact]
    public void TheCLibraryTakesEverySetting()
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.True(NativeHeap.Configure());
    }

    /// <summary>The bench's C-heap figure must follow real blocks (a wrong layout of the library's answer would not).</summary>
    [Fact]
    public void InUseBytesCountsABlockUntilItIsFreed()
    {
        if (!OperatingSystem.IsLinux()) return;
        const long size = 64L << 20;
        long before = NativeHeap.InUseBytes();
        nint block = Marshal.AllocHGlobal((nint)size);
        long held = NativeHeap.InUseBytes();
        Marshal.FreeHGlobal(block);
        long after = NativeHeap.InUseBytes();
        // Other tests allocate meanwhile: only the block's own size is certain.
        Assert.InRange(held - before, size - (8L << 20), size + (8L << 20));
        Assert.InRange(held - after, size - (8L << 20), size + (8L << 20));
    }
}
