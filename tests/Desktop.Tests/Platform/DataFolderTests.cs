/*
 * Checks how DataFolder picks the data folder and prepares it on disk. Resolve reads variables
 * through a delegate, so the cases need no change to the process environment; Ensure returns null
 * on success and a message on failure.
 */
using Ragbrawl.Desktop.Platform;

namespace Ragbrawl.Desktop.Tests.Platform;

public class DataFolderTests
{
    /// <summary>
    /// A relative or empty XDG_DATA_HOME counts as unset, so "relative/xdg" falls through to
    /// /home/ann/.local/share/ragbrawl.
    /// </summary>
    [Theory]
    [InlineData("/srv/given", "/xdg", "/home/ann", "/srv/given")]
    [InlineData(null, "/xdg", "/home/ann", "/xdg/ragbrawl")]
    [InlineData(null, "relative/xdg", "/home/ann", "/home/ann/.local/share/ragbrawl")]
    [InlineData(null, "", "/home/ann", "/home/ann/.local/share/ragbrawl")]
    [InlineData(null, null, "/home/ann", "/home/ann/.local/share/ragbrawl")]
    public void The_folder_is_the_given_one_else_the_XDG_one_else_under_home(string? given, string? xdg, string? home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Resolve(given, name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_missing_folder_is_created_and_a_file_in_the_way_is_reported()
    {
        string root = Path.Combine(Path.GetTempPath(), "rb-data-" + Guid.NewGuid().ToString("N"));
        try
        {
            string folder = Path.Combine(root, "a", "b");
            Assert.Null(DataFolder.Ensure(folder));
            Assert.True(Directory.Exists(folder));

            // A plain file cannot be the parent of a folder, which makes the creation fail.
            string blocked = Path.Combine(root, "file");
            File.WriteAllText(blocked, "");
            Assert.Contains("cannot create the data folder", DataFolder.Ensure(Path.Combine(blocked, "sub")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
