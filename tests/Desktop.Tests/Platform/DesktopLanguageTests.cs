/*
 * Runs the ragbrawl program from the test output directory as a child process with a controlled
 * set of locale variables. Run builds that environment, waits for the exit and returns the log the
 * program left in its data folder, which the tests search for the chosen language and the warning.
 */
using System.Diagnostics;
using Ragbrawl.Desktop.Platform;

namespace Ragbrawl.Desktop.Tests.Platform;

/// <summary>
/// The real executable picks the device language from the desktop's locale settings when no
/// --lang is given. It runs without a display, so it stops right after saying which language it
/// starts in; that line in its log is what is read.
/// </summary>
public sealed class DesktopLanguageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each run has a folder and a log of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rb-lang-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// LC_MESSAGES and LC_ALL each win over LANG, and --lang wins over LANG: en_US with it_IT
    /// messages gives Italian.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, null, null, "German")]
    [InlineData("fr_FR.UTF-8", null, null, null, "French")]
    [InlineData("pt_BR.UTF-8", null, null, null, "Portuguese")]
    [InlineData("en_US.UTF-8", null, "it_IT.UTF-8", null, "Italian")]
    [InlineData("de_DE.UTF-8", "es_ES.UTF-8", null, null, "Spanish")]
    [InlineData("C", null, null, null, "English")]
    [InlineData("de_DE.UTF-8", null, null, "fr", "French")]
    public void The_desktop_locale_chooses_the_language_unless_lang_is_given(string lang, string? all, string? messages, string? option, string language)
    {
        string log = Run(lang, all, messages, option);
        Assert.Contains($"starting: language {language},", log);
        Assert.DoesNotContain("unknown language code", log);
    }

    [Fact]
    public void An_unknown_desktop_locale_gives_English_with_a_warning()
    {
        string log = Run("xx_YY.UTF-8", null, null, null);
        Assert.Contains("unknown language code", log);
        Assert.Contains("starting: language English,", log);
    }

    private string Run(string lang, string? all, string? messages, string? option)
    {
        // Redirecting the output and changing the environment both require UseShellExecute to be
        // off.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "ragbrawl"))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--frames", "1", "--data-dir", _folder }) start.ArgumentList.Add(a);
        if (option != null) foreach (var a in new[] { "--lang", option }) start.ArgumentList.Add(a);
        // The child inherits the test machine's variables, so the display and locale ones are
        // removed first; otherwise the result would depend on who runs the test.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "LC_ALL", "LC_MESSAGES", "LANGUAGE", "LANG" }) start.Environment.Remove(name);
        start.Environment["LANG"] = lang;
        if (all != null) start.Environment["LC_ALL"] = all;
        if (messages != null) start.Environment["LC_MESSAGES"] = messages;
        using var process = Process.Start(start)!;
        // Both pipes are drained at the same time, since a child that fills an unread pipe would
        // block and never exit.
        _ = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return File.ReadAllText(Path.Combine(_folder, DataFolder.LogFileName));
    }
}
