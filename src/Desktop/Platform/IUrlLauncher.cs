namespace Ragbrawl.Desktop.Platform;

/// <summary>Hands a checked web address to the desktop.</summary>
public interface IUrlLauncher
{
    void Launch(Uri address);
}
