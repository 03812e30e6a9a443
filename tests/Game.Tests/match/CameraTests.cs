/*
 * Tests what the fight camera shows: its size and aim as plain calculations, then the moving
 * camera in a real fight, the shake after a hit, and the pulsing scale of makeview. The
 * calculations are static methods on cameraDualJoystick, so the scene test can use them for its
 * expected values. Scene tests set _isStop so that the fighters hold still while the camera
 * settles.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Match;

public class CameraTests
{
    /// <summary>
    /// At 16.9 apart the size is 11.69. For two players 4 more units give 12.69 and 4 fewer give
    /// 10.69; against the computer it takes 5 more to reach 12.69.
    /// </summary>
    [Theory]
    [InlineData(false, 16.9f, 11.69f)]
    [InlineData(false, 20.9f, 12.69f)]
    [InlineData(false, 12.9f, 10.69f)]
    [InlineData(true, 16.9f, 11.69f)]
    [InlineData(true, 21.9f, 12.69f)]
    public void TheSizeGrowsOneUnitPerFourUnitsApartForTwoPlayersAndPerFiveAgainstTheComputer(bool onePlayer, float distance, float size) =>
        Assert.Equal(size, cameraDualJoystick.SizeFor(distance, onePlayer), 4);

    [Fact]
    public void AgainstTheComputerTheCameraAimsFiveSixthsOfTheWayTowardPlayerOne()
    {
        // The aim lies one sixth of the way from player one to player two: -6 + 12 / 6 = -4 and 0
        // + 12 / 6 = 2. For two players it is the midpoint, (0, 6).
        var aim = cameraDualJoystick.AimPoint(new Vector2(-6, 0), new Vector2(6, 12), onePlayer: true);
        Assert.Equal(-4, aim.X, 4);
        Assert.Equal(2, aim.Y, 4);
        Assert.Equal(new Vector2(0, 6), cameraDualJoystick.AimPoint(new Vector2(-6, 0), new Vector2(6, 12), onePlayer: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFightCameraGlidesToItsAimAndZoomsOnlyOutsideSurvival(bool survival)
    {
        var (rt, gm, begin) = Fight.Start(gm => { gm.map = 0; gm.OnePlayer = true; });
        // Survival is switched on only after the ordinary fight is built, so both fighters exist
        // in either case.
        gm.Survival = survival;
        gm._isStop = true; // the fighters stay frozen on their spawn points: a still target
        var camera = rt.Rendering.MainCamera!;
        var follow = camera.GetComponent<cameraDualJoystick>()!;
        // Camera and follower both start at 20. In survival the size must still be 20 at the end,
        // while outside it the size must have moved to the one worked out from the distance.
        camera.OrthographicSize = 20;
        follow.tailleCamera = 20;
        rt.Seconds(4);
        var p1 = follow.Joueur!.Transform.Position2;
        var p2 = follow.Joueur2!.Transform.Position2;
        var aim = survival ? p1 : cameraDualJoystick.AimPoint(p1, p2, onePlayer: true);
        Assert.InRange(Vector2.Distance(aim, camera.Transform.Position2), 0, 0.05f);
        float expected = survival ? 20 : cameraDualJoystick.SizeFor(Vector2.Distance(p1, p2), onePlayer: true);
        Assert.Equal(expected, camera.OrthographicSize, 3);
        Assert.NotNull(begin);
    }

    /// <summary>
    /// A fighter lifted high above the other (as on an upper platform) or a window narrower than
    /// 16:9 would cut a fighter off under the rules' size alone: every body part of both stays in
    /// the picture, and a 4:3 window keeps at least the width a 16:9 one shows.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f)]
    [InlineData(1280, 720, 16f)]
    [InlineData(800, 600, 0f)]
    [InlineData(800, 600, 12f)]
    [InlineData(2560, 1080, 16f)]
    public void EveryBodyPartOfBothFightersStaysInThePicture(int width, int height, float lift)
    {
        var (rt, gm, _) = Fight.Start(gm => { gm.map = 0; gm.OnePlayer = true; });
        rt.ScreenWidth = width;
        rt.ScreenHeight = height;
        gm._isStop = true; // the fighters hang still where they are put
        var camera = rt.Rendering.MainCamera!;
        var follow = camera.GetComponent<cameraDualJoystick>()!;
        var red = follow.Joueur2!.Transform.Parent!;
        // Moving the fighter's parent lifts the whole body together.
        red.Position += new Vector3(0, lift, 0);
        rt.Seconds(2);

        // The orthographic size is half the visible height; the aspect ratio turns it into half
        // the width.
        float halfHeight = camera.OrthographicSize, halfWidth = halfHeight * camera.Aspect;
        var c = camera.Transform.Position2;
        foreach (var part in follow.framed)
        {
            var p = part!.Position2;
            Assert.InRange(p.X, c.X - halfWidth, c.X + halfWidth);
            Assert.InRange(p.Y, c.Y - halfHeight, c.Y + halfHeight);
        }
        // In a narrower window the camera size has to exceed tailleCamera to keep this width: at
        // 4:3 by (16 / 9) / (4 / 3), about 1.33 times. The small allowance covers float rounding.
        Assert.True(halfWidth >= follow.tailleCamera * cameraDualJoystick.ReferenceAspect - 1e-3f, $"half width {halfWidth}");
    }

    [Fact]
    public void AStrongHitShakesThePictureBrieflyAndNeverFarther()
    {
        var (rt, _, _) = Fight.Start(gm => gm.map = 0);
        var camera = rt.Rendering.MainCamera!;
        var shake = camera.GetComponent<CameraShake>()!;
        shake.Kick(500);
        float largest = 0;
        for (int i = 0; i < 15; i++) // the heaviest shake lasts a quarter of a second
        {
            rt.Step();
            largest = MathF.Max(largest, camera.ShakeOffset.Length());
        }
        // A kick of 500 must still stay within MaxAmplitude, yet be visible. Once the loop is over
        // the offset must be exactly zero, so the picture is not left displaced.
        Assert.InRange(largest, 0.01f, CameraShake.MaxAmplitude + 1e-5f);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void APulseTurnsAtItsLargestOnTheSixteenthStepThenEveryThirty()
    {
        var rt = new Runtime();
        makeview pulse = null!;
        rt.Scenes.Register("T", 0, s => pulse = s.Create("Button").AddComponent<makeview>());
        rt.Scenes.LoadNow("T");
        var turns = new List<int>();
        bool growing = pulse.grow;
        for (int step = 1; step <= 120; step++)
        {
            rt.Step();
            if (pulse.grow != growing) turns.Add(step);
            growing = pulse.grow;
            // The scale may pass each limit by one increment of 1/150 before it turns. From 1.1 +
            // 1/150 down to 1/1.1 is 29.6 such increments, which fits a turn every 30 steps.
            Assert.InRange(pulse.taille, 1 / 1.1f - 1 / 150f, 1.1f + 1 / 150f);
        }
        Assert.Equal(new[] { 16, 46, 76, 106 }, turns);
    }
}
