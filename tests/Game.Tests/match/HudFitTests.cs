/*
 * Compares HUD rectangles in screen pixels after the window has been resized under a running
 * fight. UI elements already have a screen rectangle, while the bars, flags and score plate lie in
 * the world and are projected through the main camera, so that both kinds can be compared. The
 * joystick test uses the same camera to project red's body parts in each arena. A few steps or
 * seconds run after the resize, before anything is measured, so that layout and camera can follow.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content;
using Ragbrawl.Game.Content.Hud;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

/// <summary>
/// The fight's HUD at the window sizes the game allows, from the smallest 800×600 (4:3) to a
/// 21:9 2560×1080: the buttons, the coin counter, the health bars, the score and (online) the
/// names' flags all lie on screen, and the opponent's flag is never under the coin counter.
/// </summary>
public class HudFitTests
{
    /// <summary>
    /// Crosses five window sizes with offline and online play, which gives ten cases.
    /// </summary>
    public static TheoryData<int, int, bool> Windows()
    {
        var data = new TheoryData<int, int, bool>();
        foreach (var (w, h) in new[] { (800, 600), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080) })
            foreach (bool online in new[] { false, true })
                data.Add(w, h, online);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryHudElementIsOnScreenAndTheFlagIsClearOfTheCoins(int width, int height, bool online)
    {
        var (rt, _, begin) = Fight.Start(gm => { gm.map = 0; gm.OnePlayer = true; gm.OnlineMode = online; gm.HealthBar = true; });
        // The size changes only after the fight has started, so the layout has to adapt to it
        // while running.
        rt.ScreenWidth = width;
        rt.ScreenHeight = height;
        rt.Steps(3);
        var camera = rt.Rendering.MainCamera!;
        var layout = rt.FindObjectOfType<HudLayout>()!;
        // The builders' sizes are unscaled, so world labels are multiplied by the layout's scale:
        // a width of 2 at scale 0.5 covers 1 world unit, half of it on each side of the centre.
        float k = layout.Transform.LocalScale.X;

        var screen = (Min: Vector2.Zero, Max: new Vector2(width, height));
        (Vector2 Min, Vector2 Max) Ui(string name)
        {
            // ScreenRect gives a corner and a size; adding them yields the opposite corner, the
            // form that World returns too.
            var (min, size) = rt.FindIncludingInactive(name)!.GetComponent<RectTransform>()!.ScreenRect;
            return (min, min + size);
        }
        (Vector2 Min, Vector2 Max) World(GameObject label, Vector2 size)
        {
            var centre = label.Transform.Position2;
            return (camera.WorldToScreenPoint(centre - size * k / 2), camera.WorldToScreenPoint(centre + size * k / 2));
        }

        // A health bar shrinks in a window narrower than 16:9.
        (Vector2 Min, Vector2 Max) Bar(GameObject bar) => World(bar, HealthBarBuilder.Size * bar.Transform.LocalScale.X);

        var coins = Ui("Coins");
        var shown = new List<(string, (Vector2 Min, Vector2 Max))>
        {
            ("home", Ui("Home")), ("pause", Ui("Pause")), ("coins", coins),
            ("blue bar", Bar(begin.BarreGauche!)), ("red bar", Bar(begin.BarreDroite!)),
        };
        // The flags belong to online play, so they are measured only there.
        if (online)
        {
            shown.Add(("your flag", World(begin.flagPlayer1!.GameObject, ScoreBoardBuilder.FlagSize)));
            shown.Add(("opponent's flag", World(begin.flagPlayerOnline!.GameObject, ScoreBoardBuilder.FlagSize)));
        }
        // Touching the edge of the screen is allowed; only going past it fails.
        foreach (var (name, r) in shown)
            Assert.True(r.Min.X >= screen.Min.X && r.Min.Y >= screen.Min.Y && r.Max.X <= screen.Max.X && r.Max.Y <= screen.Max.Y,
                $"{name} at {r.Min}-{r.Max} leaves the {width}x{height} screen");
        // Only the horizontal ranges are compared, so a bar may not reach under the plate's
        // columns even at another height. Touching passes: a bar from 100 to 300 beside a plate
        // from 300 to 500 fails the second comparison, 300 < 300, and does not count as
        // overlapping.
        var plate = World(rt.Find("Score Plate")!, ScoreBoardBuilder.PlateSize);
        foreach (var bar in new[] { "blue bar", "red bar" })
        {
            var r = shown.Single(s => s.Item1 == bar).Item2;
            Assert.False(r.Min.X < plate.Max.X && plate.Min.X < r.Max.X, $"{bar} at {r.Min}-{r.Max} runs under the score at {plate.Min}-{plate.Max} ({width}x{height})");
        }
        foreach (var (name, r) in shown)
        {
            // The counter would always overlap itself.
            if (name == "coins") continue;
            // Two rectangles overlap only if their ranges cross on both axes, so a flag directly
            // below the counter is fine.
            bool overlaps = r.Min.X < coins.Max.X && coins.Min.X < r.Max.X && r.Min.Y < coins.Max.Y && coins.Min.Y < r.Max.Y;
            Assert.False(overlaps, $"{name} at {r.Min}-{r.Max} is under the coin counter at {coins.Min}-{coins.Max} ({width}x{height})");
        }
    }

    /// <summary>The right-handed one-player joystick waits in the bottom-right corner, by red's side: on no arena does it cover red where red starts.</summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheJoystickNeverCoversTheOpponentsStart(int width, int height)
    {
        for (int arena = 0; arena < GameBegin.ArenaCount; arena++)
        {
            // This number asks for a random arena and is not an arena itself.
            if (arena == GameBegin.RandomRequest) continue;
            var (rt, gm, _) = Fight.Start(g => { g.map = arena; g.OnePlayer = true; g.LeftUser = false; g.HealthBar = true; });
            rt.ScreenWidth = width;
            rt.ScreenHeight = height;
            gm._isStop = true; // the fighters stay where they start
            rt.Seconds(3);
            var camera = rt.Rendering.MainCamera!;
            var (min, size) = rt.FindIncludingInactive(JoystickBuilder.RightName)!.GetComponent<RectTransform>()!.ScreenRect;
            foreach (var part in camera.GetComponent<cameraDualJoystick>()!.framed)
            {
                // Only parts on red's body layer matter; each one is tested by its position, as a
                // point inside the joystick's rectangle.
                if (part!.GameObject.Layer != Layers.RedBody) continue;
                var p = camera.WorldToScreenPoint(part.Position2);
                bool covered = p.X > min.X && p.X < min.X + size.X && p.Y > min.Y && p.Y < min.Y + size.Y;
                Assert.False(covered, $"arena {arena} at {width}x{height}: the joystick covers red's {part.GameObject.Name} at {p}");
            }
        }
    }
}
