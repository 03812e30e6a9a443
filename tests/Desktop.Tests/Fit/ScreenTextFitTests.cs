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
public sealed class ScreenTextFitTests(MeasuringFont font) : IClassFixture<MeasuringFont>
{
    public static TheoryData<string, string> Languages() => new()
    {
        { "en", "English" }, { "fr", "French" }, { "de", "German" }, { "es", "Spanish" }, { "pt", "Portuguese" }, { "it", "Italian" },
    };

    [TypefaceTheory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_element(string code, string language)
    {
        var painter = font.Painter!;
        // One line per text and place, naming the screens it was seen on.
        var overflows = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        int measured = 0;
        foreach (var screen in ScreenTour.Screens)
        {
            var rt = ScreenTour.Start(screen.Scene, language, screen.Online, screen.Banner);
            screen.Open(rt);
            rt.Seconds(0.6f);
            for (int sample = 0; sample < screen.Samples; sample++)
            {
                if (sample > 0)
                {
                    screen.Next!(rt, sample);
                    rt.Seconds(0.2f);
                }
                foreach (var shown in ShownTexts.In(rt))
                {
                    measured++;
                    if (TextRoom.Fault(painter, shown) is not { } why) continue;
                    string line = $"{code} {Key(rt, shown.Label.Value)} \"{Printable(shown.Label.Value)}\" at {shown.Path}: {why}";
                    if (!overflows.TryGetValue(line, out var seen)) overflows[line] = seen = new SortedSet<string>(StringComparer.Ordinal);
                    seen.Add(screen.Name);
                }
                var world = ShownWorldTexts.In(rt, painter);
                foreach (var shown in world)
                {
                    measured++;
                    if (TextRoom.Fault(shown, world, new Vector2(rt.ScreenWidth, rt.ScreenHeight)) is not { } why) continue;
                    string line = $"{code} {Key(rt, shown.Mesh.Text)} \"{Printable(shown.Mesh.Text)}\" at {shown.Path}: {why}";
                    if (!overflows.TryGetValue(line, out var seen)) overflows[line] = seen = new SortedSet<string>(StringComparer.Ordinal);
                    seen.Add(screen.Name);
                }
            }
        }
        Assert.True(measured > 0, "no text was found on any screen");
        Assert.True(overflows.Count == 0, $"{overflows.Count} texts do not fit at 1280x720:\n" + string.Join("\n", overflows.Select(o => $"{o.Key} (on {string.Join(", ", o.Value)})")));
    }

    public enum Layout { Alone, BesideAnIcon, PushedAside }

    [TypefaceTheory]
    [InlineData("Play", Layout.Alone, null)]
    [InlineData("Play again now", Layout.Alone, null)]
    [InlineData("Play again right now, please", Layout.Alone, "needs")]
    [InlineData("Play again now", Layout.BesideAnIcon, "run under Icon")]
    [InlineData("Play", Layout.PushedAside, null)]
    [InlineData("Play again", Layout.PushedAside, "past the Button")]
    public void A_label_a_little_too_long_shrinks_to_fit_and_one_without_the_room_is_named(string caption, Layout layout, string? fault)
    {
        // A 200 x 40 button with 32 px letters, where "Play again now" is a little too wide at full size.
        var rt = new Runtime();
        rt.Scenes.Register("Button", 0, scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            var button = scene.Create("Button", canvas);
            button.AddComponent<RectTransform>().SizeDelta = new Vector2(200, 40);
            button.AddComponent<Image>();
            if (layout == Layout.BesideAnIcon)
            {
                var icon = scene.Create("Icon", button).AddComponent<RectTransform>();
                icon.SizeDelta = new Vector2(40, 40);
                icon.AnchoredPosition = new Vector2(-80, 0);
                icon.GameObject.AddComponent<Image>();
            }
            var rect = scene.Create("Label", button).AddComponent<RectTransform>();
            rect.SizeDelta = new Vector2(200, 40);
            if (layout == Layout.PushedAside) rect.AnchoredPosition = new Vector2(40, 0);
            var label = rect.GameObject.AddComponent<Text>();
            label.Value = caption;
            label.FontSize = 32;
        });
        rt.Scenes.LoadNow("Button");
        var shown = Assert.Single(ShownTexts.In(rt));
        Assert.Equal("Canvas/Button/Label", shown.Path);

        string? why = TextRoom.Fault(font.Painter!, shown);

        if (fault == null) Assert.Null(why);
        else Assert.Contains(fault, why);
        float drawn = font.Painter!.FitSize(caption, 32, new Vector2(200, 40), wrap: false);
        Assert.True(drawn >= 32 * TextFit.Floor && drawn <= 32, $"drawn at {drawn}");
        Assert.Equal(caption.Length < 14, drawn == 32);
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
