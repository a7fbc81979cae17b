namespace StyleDuel.Desktop.Platform;

/// <summary>Memory figures from /proc (Linux); 0 when they cannot be read.</summary>
public static class ProcessMemory
{
    /// <summary>Total system memory in MiB (MemTotal of /proc/meminfo).</summary>
    public static int SystemMemoryMiB() => (int)(ReadKiB("/proc/meminfo", "MemTotal:") / 1024);

    /// <summary>Peak resident set size of this process in MiB (VmHWM).</summary>
    public static double PeakRssMiB() => ReadKiB("/proc/self/status", "VmHWM:") / 1024.0;

    /// <summary>Resident set size of this process now, in MiB (VmRSS).</summary>
    public static double RssMiB() => ReadKiB("/proc/self/status", "VmRSS:") / 1024.0;

    /// <summary>Anonymous (heap, textures, buffers) and file-backed (libraries) parts of the resident set, in MiB.</summary>
    public static (double anon, double file) RssPartsMiB() =>
        (ReadKiB("/proc/self/status", "RssAnon:") / 1024.0, ReadKiB("/proc/self/status", "RssFile:") / 1024.0);

    private static long ReadKiB(string file, string field)
    {
        try
        {
            foreach (var line in File.ReadLines(file))
            {
                if (!line.StartsWith(field, StringComparison.Ordinal)) continue;
                var parts = line[field.Length..].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return parts.Length > 0 && long.TryParse(parts[0], out long kib) ? kib : 0;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return 0;
    }
}
