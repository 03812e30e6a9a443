using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Ragbrawl.Desktop.Drawing;
using Ragbrawl.Engine;
using Ragbrawl.Game;
using Ragbrawl.Game.Localisation;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Desktop.Tests.Fit;

/// <summary>Games started in this process share the match and menu managers' static instances, so they must not overlap.</summary>
[CollectionDefinition(nameof(GamesInProcess), DisableParallelization = true)]
public sealed class GamesInProcess;

/// <summary>The game's typeface, read for measuring only: no window is needed.</summary>
public sealed class MeasuringFont : IDisposable
{
    public TextPainter? Painter { get; } = TextPainter.LoadForMeasuring(new Log(), Environment.GetEnvironmentVariable);

    public void Dispose() => Painter?.Dispose();
}

/// <summary>A theory that measures with the game's typeface; skipped, with the reason, where it is not installed.</summary>
public sealed class TypefaceTheoryAttribute : TheoryAttribute
{
    public TypefaceTheoryAttribute()
    {
        if (FontFiles.Find(Environment.GetEnvironmentVariable) == null)
            Skip = $"{FontFiles.FileName} is not installed (apt-get install fonts-dejavu-core): the texts cannot be measured with the game's typeface";
    }
}

/// <summary>
/// In every language, on every screen of the game at 1280×720, each text fits the element it is
/// drawn in, measured with the typeface and the shrink-to-fit rule the canvas pass draws with.
/// </summary>
[Collection(nameof(GamesInProcess))]
public sealed class ScreenTextFitTests(MeasuringFont font) : IClassFixture<MeasuringFont>, IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rb-fit-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string, string> Languages() => new()
    {
        { "en", "English" }, { "fr", "French" }, { "de", "German" }, { "es", "Spanish" }, { "pt", "Portuguese" }, { "it", "Italian" },
    };

    [TypefaceTheory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_element(string code, string language)
    {
        var painter = font.Painter!;
        var overflows = new SortedSet<string>(StringComparer.Ordinal);
        int measured = 0;
        foreach (var screen in ScreenTour.Screens)
        {
            var rt = Start(screen, language);
            screen.Open(rt);
            rt.Seconds(0.6f);
            for (int sample = 0; sample < screen.Samples; sample++)
            {
                if (sample > 0) rt.Seconds(screen.Every);
                foreach (var shown in ShownTexts.In(rt))
                {
                    measured++;
                    if (Overflow(painter, shown) is { } why) overflows.Add($"{code} {Key(rt, shown.Label.Value)} \"{Printable(shown.Label.Value)}\" at {shown.Path} ({screen.Name}): {why}");
                }
            }
        }
        Assert.True(measured > 0, "no text was found on any screen");
        Assert.True(overflows.Count == 0, $"{overflows.Count} texts do not fit at 1280x720:\n" + string.Join("\n", overflows));
    }

    [TypefaceTheory]
    [InlineData("Play", null)]
    [InlineData("Play again now", null)]
    [InlineData("Play again right now, please", "needs")]
    public void A_label_a_little_too_long_shrinks_to_fit_and_a_much_longer_one_is_named(string caption, string? fault)
    {
        // A 200 x 40 box with 32 px letters: "Play again now" is a little too wide at full size.
        var rt = new Runtime();
        rt.Scenes.Register("Label", 0, scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var go = scene.Create("Label", canvas);
            go.AddComponent<RectTransform>().SizeDelta = new Vector2(200, 40);
            var label = go.AddComponent<Text>();
            label.Value = caption;
            label.FontSize = 32;
        });
        rt.Scenes.LoadNow("Label");
        var shown = Assert.Single(ShownTexts.In(rt));
        Assert.Equal("Canvas/Label", shown.Path);

        string? why = Overflow(font.Painter!, shown);

        if (fault == null) Assert.Null(why);
        else Assert.Contains(fault, why);
        float drawn = font.Painter!.FitSize(caption, 32, new Vector2(200, 40), wrap: false);
        Assert.True(drawn >= 32 * TextFit.Floor && drawn <= 32, $"drawn at {drawn}");
        Assert.Equal(caption == "Play", drawn == 32);
    }

    /// <summary>Why the label does not fit its box even shrunk to the floor, or null when it fits.</summary>
    internal static string? Overflow(TextPainter painter, ShownText shown)
    {
        var label = shown.Label;
        var (box, px) = CanvasPass.LabelBox(label);
        float size = painter.FitSize(label.Value, px, box, label.Wrap);
        if (painter.Fits(label.Value, size, box, label.Wrap)) return null;
        var need = painter.Need(label.Value, size, box.X, label.Wrap);
        return string.Create(CultureInfo.InvariantCulture,
            $"needs {need.X:0.#} x {need.Y:0.#} px at {size:0.#} px letters ({TextFit.Floor:P0} of {px:0.#}), has {box.X:0.#} x {box.Y:0.#}{(label.Wrap ? ", wrapped" : "")}");
    }

    private Runtime Start(Screen screen, string language)
    {
        var platform = new HeadlessPlatform { DeviceLanguage = language, IsNetworkReachable = screen.Online };
        var values = new MemoryKeyValueStore();
        // Today's gift is taken, so its panel does not open over every page; the tour opens it itself.
        values.SetString("TimeClaimDailyReward", DailyRewardDate.Write(DateTime.Now));
        values.SetInt("Rewarding", 1);
        // The privacy notice, which opens over the first start in Europe, is answered; the tour opens it itself.
        SaveKeys.PrivacyAnswered.Write(values, 1);
        if (screen.Banner) SaveKeys.IsShowBanner.Write(values, 1);
        var rt = GameBootstrap.CreateRuntime(
            new RuntimeOptions { Seed = 1, RethrowComponentExceptions = true, Platform = platform, Store = values },
            new GameOptions { DataDirectory = null });
        rt.ScreenWidth = 1280;
        rt.ScreenHeight = 720;
        GameBootstrap.Start(rt, screen.Scene);
        rt.Seconds(0.1f);
        return rt;
    }

    /// <summary>The key of the table text that <paramref name="value"/> shows, to say what to shorten; "(no key)" for a text written in the code.</summary>
    private static string Key(Runtime rt, string value)
    {
        var table = ResourceManager.For(rt);
        foreach (var key in table.GetStringKeys() ?? Array.Empty<string>())
        {
            string text = table.GetString(key);
            if (text == value) return key;
            if (text.Contains("{0") && Regex.IsMatch(value, "^" + Regex.Replace(Regex.Escape(text), @"\\\{\d+}", ".*") + "$", RegexOptions.Singleline)) return key;
        }
        return "(no key)";
    }

    private static string Printable(string text) => text.Replace("\n", "\\n");
}
