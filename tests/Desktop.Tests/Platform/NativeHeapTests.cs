/*
 * Checks when NativeHeap wants to trim the C heap and that a trim really lowers the process's
 * resident memory. The first test is a pure decision on given values; the second allocates, frees
 * and measures through /proc.
 */
using System.Runtime.InteropServices;
using Ragbrawl.Desktop.Platform;

namespace Ragbrawl.Desktop.Tests.Platform;

public class NativeHeapTests
{
    /// <summary>
    /// An empty threshold variable counts as unset, but a threshold of 0 in the tunables counts as
    /// set. The tunables are a colon-separated list, so the entry is found in second place too.
    /// </summary>
    [Theory]
    [InlineData(false, null, null, false)]
    [InlineData(true, null, null, true)]
    [InlineData(true, "", null, true)]
    [InlineData(true, "131072", null, false)]
    [InlineData(true, null, "glibc.malloc.trim_threshold=0", false)]
    [InlineData(true, null, "glibc.malloc.arena_max=2:glibc.malloc.trim_threshold=65536", false)]
    [InlineData(true, null, "glibc.malloc.arena_max=2", true)]
    public void The_game_trims_only_on_Linux_and_only_when_the_user_has_not_set_the_trim_threshold(bool linux, string? threshold, string? tunables, bool trims)
    {
        var env = new Dictionary<string, string?> { [NativeHeap.TrimThresholdVariable] = threshold, ["GLIBC_TUNABLES"] = tunables };
        Assert.Equal(trims, NativeHeap.TrimWanted(linux, name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void Freed_memory_goes_back_to_the_system_on_glibc()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/proc/self/statm"))
        {
            Assert.False(NativeHeap.Trim());
            return;
        }
        // Many small blocks (below the size glibc maps on its own), all freed but the last, which holds the heap's top up.
        var ones = new byte[16 * 1024];
        Array.Fill(ones, (byte)1);
        // 4096 blocks of 16 KiB make 64 MiB; the test asks for more than half of that back.
        var blocks = new IntPtr[4096];
        for (int i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(ones.Length);
            // Writing to the blocks makes their pages resident; untouched memory would not show in
            // the measurement.
            Marshal.Copy(ones, 0, blocks[i], ones.Length);
        }
        long before = ResidentPages();
        for (int i = 0; i < blocks.Length - 1; i++) Marshal.FreeHGlobal(blocks[i]);
        Assert.True(NativeHeap.Trim());
        long given = before - ResidentPages();
        Marshal.FreeHGlobal(blocks[^1]);
        Assert.True(given * Environment.SystemPageSize > 32L * 1024 * 1024, $"only {given} pages went back");
    }

    /// <summary>
    /// The second field of statm is the resident size, counted in pages.
    /// </summary>
    private static long ResidentPages() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
}
