using System.Diagnostics;

namespace Ragbrawl.Desktop.Platform;

/// <summary>
/// Opens a web address with the desktop's <c>xdg-open</c>. The address goes as one argument of
/// its own, never through a shell, and the helper's output is read and dropped so that it
/// cannot mix with the game's.
/// </summary>
public sealed class XdgOpenLauncher(Ragbrawl.Engine.Log log) : IUrlLauncher
{
    public void Launch(Uri address)
    {
        var start = new ProcessStartInfo("xdg-open")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
        };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            var process = new Process { StartInfo = start, EnableRaisingEvents = true };
            process.OutputDataReceived += static (_, _) => { };
            process.ErrorDataReceived += static (_, _) => { };
            process.Exited += static (sender, _) => ((Process)sender!).Dispose();
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"cannot open {address.AbsoluteUri}: {ex.Message}");
        }
    }
}
