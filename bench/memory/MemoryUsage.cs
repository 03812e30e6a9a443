using System.Globalization;

namespace Ragbrawl.Bench.Memory;

/// <summary>
/// The process's resident memory by kind, from /proc: anonymous (the C heaps and the managed
/// heap's committed pages), file (code and data mapped from disk) and shared (the runtime maps
/// its compiled code twice through a shared file).
/// </summary>
public readonly record struct MemoryUsage(double RssMb, double AnonMb, double FileMb, double SharedMb, double GcCommittedMb, double ManagedMb)
{
    public static MemoryUsage Now()
    {
        double anon = 0, file = 0, shared = 0;
        if (File.Exists("/proc/self/status"))
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("RssAnon:", StringComparison.Ordinal)) anon = Kilobytes(line);
                else if (line.StartsWith("RssFile:", StringComparison.Ordinal)) file = Kilobytes(line);
                else if (line.StartsWith("RssShmem:", StringComparison.Ordinal)) shared = Kilobytes(line);
            }
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return new MemoryUsage(self.WorkingSet64 / 1048576.0, anon, file, shared,
            GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0, GC.GetTotalMemory(false) / 1048576.0);
    }

    private static double Kilobytes(string line) =>
        long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;

    /// <summary>The anonymous memory that is not the managed heap's: what the C heaps hold.</summary>
    public double NativeMb => AnonMb - GcCommittedMb;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"rss_mb={RssMb:0.0} anon_mb={AnonMb:0.0} native_mb={NativeMb:0.0} file_mb={FileMb:0.0} shared_mb={SharedMb:0.0} gc_committed_mb={GcCommittedMb:0.0} managed_mb={ManagedMb:0.0}");
}
