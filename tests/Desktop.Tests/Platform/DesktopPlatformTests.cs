/*
 * Checks DesktopPlatform's handling of addresses, its reported settings and its quit flag. OpenUrl
 * hands web addresses to an IUrlLauncher and writes a log entry, so the tests pass in a recording
 * launcher and read both sides.
 */
using Ragbrawl.Desktop.Platform;
using Ragbrawl.Engine;

namespace Ragbrawl.Desktop.Tests.Platform;

public class DesktopPlatformTests
{
    /// <summary>
    /// Keeps the addresses in order instead of opening them, so no browser starts during the tests.
    /// </summary>
    private sealed class RecordingLauncher : IUrlLauncher
    {
        public readonly List<Uri> Launched = new();
        public void Launch(Uri address) => Launched.Add(address);
    }

    /// <summary>
    /// Only http and https are launched. A market address gets its own "no store" entry, while
    /// other schemes, text that is no address and the empty string are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true, "opening")]
    [InlineData("http://example.org/a b", true, "opening")]
    [InlineData("market://details?id=com.ragbrawl.game", false, "no store")]
    [InlineData("file:///etc/passwd", false, "refused")]
    [InlineData("javascript:alert(1)", false, "refused")]
    [InlineData("; rm -rf ~", false, "refused")]
    [InlineData("", false, "refused")]
    public void Only_web_addresses_reach_the_desktop_and_store_addresses_are_only_logged(string url, bool launched, string logged)
    {
        var log = new Log();
        var launcher = new RecordingLauncher();
        var platform = new DesktopPlatform("English", networkReachable: true, log, launcher);
        platform.OpenUrl(url);
        Assert.Equal(launched, launcher.Launched.Count == 1);
        Assert.True(log.Contains(logged), $"log has no '{logged}'");
    }

    [Fact]
    public void The_launcher_gets_the_address_as_one_escaped_argument()
    {
        var launcher = new RecordingLauncher();
        new DesktopPlatform("English", true, new Log(), launcher).OpenUrl("https://example.org/a b?q=1&r='x'");
        // The space becomes %20, while the query's separators and quotes stay as they are.
        Assert.Equal("https://example.org/a%20b?q=1&r='x'", launcher.Launched[0].AbsoluteUri);
    }

    [Fact]
    public void The_platform_reports_its_settings_and_remembers_a_quit()
    {
        var platform = new DesktopPlatform("German", networkReachable: false, new Log(), new RecordingLauncher());
        Assert.Equal(("German", false, "com.ragbrawl.game"), (platform.DeviceLanguage, platform.IsNetworkReachable, platform.ApplicationId));
        // Quit only sets a flag here; the test process runs on after it.
        Assert.False(platform.QuitRequested);
        platform.Quit();
        Assert.True(platform.QuitRequested);
    }
}
