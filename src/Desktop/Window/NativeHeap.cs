using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The C library's allocator, which the graphics driver uses.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>A software rasteriser frees and retakes megabytes every frame; handing them back each time can triple the frame time.</summary>
    public static unsafe void StopTrimming()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 256 << 20);
        setOption(MapThreshold, 32 << 20);
    }
}
