/*
 * Checks small menu and scene components by stepping a runtime with a single empty scene and
 * comparing what they leave behind. Bare supplies a new runtime and scene to each test, so nothing
 * carries over from one test to the next. A test creates an object, adds the component, sets its
 * public fields, then lets steps or direct calls drive it. Run records a value after each step,
 * which turns a fade into a list to compare.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Meta;

namespace Ragbrawl.Game.Tests.Menu;

public class SceneHelperTests
{
    /// <summary>
    /// Component exceptions are rethrown, so a fault inside a stepped component fails the test
    /// directly.
    /// </summary>
    private static (Runtime Rt, Scene Scene) Bare()
    {
        var rt = new Runtime(new RuntimeOptions { RethrowComponentExceptions = true });
        rt.Scenes.Register("Bare", 0, _ => { });
        return (rt, rt.Scenes.LoadNow("Bare"));
    }

    /// <summary>
    /// Samples after the step, so the first entry is the value one step on, not the starting value.
    /// </summary>
    private static List<float> Run(Runtime rt, Func<float> opacity, int steps)
    {
        var seen = new List<float>();
        for (int i = 0; i < steps; i++)
        {
            rt.Step();
            seen.Add(opacity());
        }
        return seen;
    }

    [Fact]
    public void TheSceneCoverClearsWhenPlacedAndDarkensAndStaysWhenShownAgain()
    {
        var (rt, scene) = Bare();
        var go = scene.Create("Cover");
        var sprite = go.AddComponent<SpriteRenderer>();
        var cover = go.AddComponent<TransisionScene>();
        cover.Transparent = 0.5f;
        cover.SpeedTrans = 0.1f;

        // From 0.5 at 0.1 a step the cover reaches 0 on the fifth step; the sixth gives it time to
        // switch its object off.
        var clearing = Run(rt, () => cover.Transparent, 6);
        Assert.Equal(new[] { 0.4f, 0.3f, 0.2f, 0.1f, 0f }, clearing.Take(5).Select(v => MathF.Round(v, 3)));
        Assert.False(go.ActiveSelf);

        go.SetActive(true);
        var darkening = Run(rt, () => cover.Transparent, 14);
        Assert.Equal(0.1f, darkening[0], 3);
        // From 0 at 0.1 a step the tenth value, index 9, must be exactly 1, and the four steps
        // after it must not move it.
        Assert.All(darkening.Skip(9), v => Assert.Equal(1f, v));
        Assert.True(go.ActiveSelf);
        Assert.Equal(new Color(0, 0, 0, 1), sprite.Color);
    }

    /// <summary>
    /// At 0.25 a step, a one-time flash climbs to 1 and holds. The other kind turns back at 0.75,
    /// so it never shows 1 and is at 0 on the sixth step.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.25f, 0.5f, 0.75f, 1f, 1f, 1f })]
    [InlineData(false, new[] { 0.25f, 0.5f, 0.75f, 0.5f, 0.25f, 0f })]
    public void TheFlashStaysOpaqueOnceOrTurnsBackBeforeFull(bool oneTime, float[] expected)
    {
        var (rt, scene) = Bare();
        var go = scene.Create("Flash");
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = new Color(1, 0.5f, 0, 0);
        var flash = go.AddComponent<transitionInScene>();
        flash.SpeedTrans = 0.25f;
        flash.OneTime = oneTime;
        // One step runs before the reset, so that whatever the component does on its first step
        // cannot disturb the rise measured below.
        rt.Step();
        flash.Transparent = 0;
        // Enabled later: it starts rising.
        go.SetActive(false);
        go.SetActive(true);

        var seen = Run(rt, () => flash.Transparent, 6);

        Assert.Equal(expected, seen.Select(v => MathF.Round(v, 3)));
        Assert.Equal((1f, 0.5f, 0f), (sprite.Color.r, sprite.Color.g, sprite.Color.b));
    }

    [Fact]
    public void TheSkinTurnsWithTheSteeringAndKeepsItsFacingWhenTheStickIsStill()
    {
        var (rt, scene) = Bare();
        var steering = scene.Create("Direction").AddComponent<PlayerDirection>();
        var go = scene.Create("Skin");
        var sprite = go.AddComponent<SpriteRenderer>();
        var turn = go.AddComponent<SkinOrientation>();
        turn.dir = steering;
        rt.Step();

        steering.direction = new Vector2(-0.2f, 0);
        turn.inclineTime();
        Assert.True(sprite.FlipX);
        // A zero direction must leave FlipX as the last leftward turn set it.
        steering.direction = Vector2.Zero;
        turn.inclineTime();
        Assert.True(sprite.FlipX);
        steering.direction = new Vector2(0.2f, 0.1f);
        turn.inclineTime();
        Assert.False(sprite.FlipX);
    }

    [Fact]
    public void ThePulseStaysWithinItsDistanceOfTheRestScale()
    {
        var (rt, scene) = Bare();
        var go = scene.Create("Button");
        var pulse = go.AddComponent<Scale>();
        pulse._maxDistanceScale = 0.05f;
        pulse._speed = 0.5f;
        float low = 1, high = 1;
        for (int i = 0; i < 200; i++)
        {
            rt.Step();
            low = MathF.Min(low, go.Transform.LocalScale.X);
            high = MathF.Max(high, go.Transform.LocalScale.X);
        }
        // The pulse may overshoot by one step's movement, 0.5 * 0.02 = 0.01, plus a rounding
        // margin, giving 1.0601 at most. The lower bound of 1.05 also proves that the pulse really
        // reaches its limit.
        Assert.InRange(high, 1.05f, 1.05f + 0.5f * 0.02f + 1e-4f);
        Assert.InRange(low, 0.95f - 0.5f * 0.02f - 1e-4f, 0.95f);
    }

    [Fact]
    public void TheRatePromptHolderCopiesTheLayoutAskedFor()
    {
        var (rt, scene) = Bare();
        var holder = scene.Create("Rate").AddComponent<RateGameCallColtrol>();
        holder.hc = scene.Create("Landscape");
        holder.vc = scene.Create("Portrait");
        rt.Step();
        Assert.Same(holder, RateGameCallColtrol.Instance);
        Assert.True(holder.GameObject.Scene.IsPersistent);
        Assert.Equal("Landscape", holder.CallRate(1)!.Name);
        Assert.Equal("Portrait", holder.CallRate(0)!.Name);
    }
}
