using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Thrust;

namespace Ragbrawl.Game.Tests.Weapons.Thrust;

public class KnifeTests
{
    private static (WeaponBench, Knife, GameObject, AudioSource) Make()
    {
        Knife knife = null!;
        GameObject slice = null!;
        AudioSource source = null!;
        var b = new WeaponBench((s, bench) =>
        {
            knife = WeaponBench.OnBody<Knife>(s, bench);
            knife.rb = knife.GetComponent<Rigidbody2D>();
            knife.Throw = 1;
            slice = FighterWorld.Body(s, "slice", new Vector2(9, 9)).GameObject;
            slice.SetActive(false);
            // Both on the side's weapon layer, as in the fight: the slash does not push the knife.
            slice.Layer = knife.GameObject.Layer = Layers.BlueWeapon;
            knife.SliceKnife = slice;
            var trail = s.Create("trail", knife.GameObject);
            knife.TraceKnife = trail.AddComponent<LineRenderer>();
            knife.TraceKnife.UseWorldSpace = true;
            trail.SetActive(false);
            knife.symboleUlt = s.Create("gem", knife.GameObject).AddComponent<SpriteRenderer>();
            source = s.Create("sound").AddComponent<AudioSource>();
            knife.source = source;
            knife.PowerAbility = new AudioClip("slash", new float[10], 44100);
        });
        b.Steps(110);
        return (b, knife, slice, source);
    }

    [Fact]
    public void ThreeSlashesTwentyStepsApartThenALongRestAndTheNextSeriesStartsAfresh()
    {
        var (b, knife, slice, source) = Make();
        var ready = knife.symboleUlt!.Color;
        // After each release: the cooldown set, the count in the series, the gem.
        var expected = new[] { (Knife.SlashGap, 1, ready), (Knife.SlashGap, 2, ready), (Knife.Rest, 0, Color.White), (Knife.SlashGap, 1, ready) };
        for (int slash = 0; slash < expected.Length; slash++)
        {
            while (knife.Cooldown > 0) b.Steps(1);
            b.PushAndRelease(0, 0.25f);
            Assert.Equal(expected[slash], (knife.Cooldown, knife.numberOfUlt, knife.symboleUlt.Color));
            // Nothing hides the slice here, so from the second slash on it is still showing: the slash still sounds and counts.
            Assert.True(slice.ActiveSelf);
            Assert.Equal(slash + 1, source.PlayCount);
            Assert.True(knife.TraceKnife!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void TheSliceIsThrownAlongTheAimAndTheTrailRunsFromTheSlashToTheKnifeThenHidesEighteenStepsLater()
    {
        var (b, knife, slice, _) = Make();
        var body = slice.GetComponent<Rigidbody2D>()!;
        b.PushAndRelease(0, 0.25f);
        // Placed at the knife, it has flown one step of its throw.
        Assert.True(Vector2.Distance(body.Velocity * 0.02f, body.Position) < 0.01f, $"{body.Position}");
        Assert.Equal(1 / body.Mass, body.Velocity.Y, 2);
        Assert.Equal(0, body.Velocity.X, 3);

        // The knife moves on; the trail's start stays where the slash began, its end follows.
        knife.rb!.Position = new Vector2(2, 1);
        b.Steps(1);
        var line = knife.TraceKnife!;
        Assert.Equal(Vector3.Zero, line.Positions[0]);
        Assert.Equal(new Vector3(2, 1, 0), line.Positions[1]);
        Assert.True(line.StartWidth < line.EndWidth && line.EndWidth < knife.TrailWidth);

        // Fading since the release step: 17 steps in it still shows, the 18th hides it.
        b.Steps(15);
        Assert.True(line.GameObject.ActiveSelf);
        b.Steps(1);
        Assert.False(line.GameObject.ActiveSelf);
    }
}
