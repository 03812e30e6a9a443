/*
 * Tests the scythe's ability on a bench: the wielder turns into a ghost while a field pulls
 * enemies toward the weapon. Make builds the wielder, the scythe, an enemy and the hidden field,
 * and both tests then release the ability with one push and lift after 110 steps. The first test
 * follows the ability step by step until wielder and field are back to rest. The second cuts it
 * short by deactivating the scythe, which must restore the wielder as well.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Blades;

namespace Ragbrawl.Game.Tests.Weapons.Blades;

public class ScytheTests
{
    private sealed class Rig
    {
        public Faux Scythe = null!;
        public GameObject Piece = null!;
        public SpriteRenderer Skin = null!, Hidden = null!, Blade = null!;
        public Rigidbody2D Target = null!;
    }

    /// <summary>A wielder root with one piece and its picture, a hidden (clear) picture, and the scythe under it with its own picture.</summary>
    private static (WeaponBench, Rig) Make()
    {
        var r = new Rig();
        var b = new WeaponBench((s, bench) =>
        {
            var root = s.Create("Player");
            root.Layer = Layers.BlueBody;
            r.Piece = FighterWorld.Body(s, "Body", Vector2.Zero).GameObject;
            r.Piece.Layer = Layers.BlueBody;
            // The piece hangs under the wielder root, which is also the scythe's PlayerParent, so
            // the ghosting can reach it from there.
            r.Piece.Transform.SetParent(root.Transform, keepWorld: true);
            r.Skin = s.Create("body", r.Piece).AddComponent<SpriteRenderer>();
            r.Skin.GameObject.Layer = Layers.BlueBody;
            r.Skin.Color = new Color(0, 1, 0.9f);
            r.Hidden = s.Create("bar", root).AddComponent<SpriteRenderer>();
            // Fully clear from the start, to catch a restore that sets every picture opaque
            // instead of giving back its own colour.
            r.Hidden.Color = Color.Clear;

            r.Scythe = WeaponBench.OnBody<Faux>(s, bench);
            r.Scythe.GameObject.Tag = Tags.Arme;
            r.Scythe.GameObject.Layer = Layers.BlueWeapon;
            r.Scythe.Transform.SetParent(root.Transform, keepWorld: true);
            r.Scythe.Transform.Position = new Vector3(3, 1, 0);
            // This picture sits under the same root as the wielder's, yet must keep its colour
            // through the ghosting.
            r.Blade = s.Create("sprite", r.Scythe.GameObject).AddComponent<SpriteRenderer>();
            r.Scythe.PlayerParent = root;

            // The enemy stands at x = 8 and the scythe at x = 3, so a pull toward the scythe shows
            // as negative X velocity.
            r.Target = FighterWorld.Body(s, "Enemy", new Vector2(8, 1));
            var field = s.Create("ObjectEnvoi").AddComponent<FauxField>();
            field.Targets = new[] { r.Target };
            field.Pull = 10;
            field.GameObject.SetActive(false);
            r.Scythe.ObjectEnvoi = field;
        });
        return (b, r);
    }

    [Fact]
    public void TheWielderIsAGhostForExactly50StepsAndTheFieldShrinksOntoTheScytheFor100()
    {
        var (b, r) = Make();
        var field = r.Scythe.ObjectEnvoi!;
        b.Steps(110);
        b.Push();
        b.Steps(1);
        b.Lift();
        b.Steps(1);

        Assert.True(field.GameObject.ActiveSelf);
        Assert.Equal(Faux.FieldRadius - Faux.FieldShrink, field.Radius, 4); // the release step shrinks it once
        Assert.Equal(Color.Black, r.Scythe.symboleUlt?.Color ?? Color.Black);
        // The checks run before each step, so they cover 0 to 48 steps after the release, and the
        // loop ends at 49, the last ghost step.
        for (int i = 1; i < 50; i++)
        {
            Assert.Equal(Layers.Ghost, r.Piece.Layer);
            Assert.Equal(Layers.Ghost, r.Skin.GameObject.Layer);
            Assert.Equal(new Color(0, 1, 0.9f, Faux.GhostAlpha), r.Skin.Color);
            b.Steps(1);
        }
        Assert.Equal(Layers.Ghost, r.Piece.Layer);
        b.Steps(1); // 50 steps after the release
        Assert.Equal(Layers.BlueBody, r.Piece.Layer);
        Assert.Equal(new Color(0, 1, 0.9f), r.Skin.Color);
        Assert.Equal(Color.Clear, r.Hidden.Color); // a hidden picture stays hidden
        // The scythe itself never changed.
        Assert.Equal(Layers.BlueWeapon, r.Scythe.GameObject.Layer);
        Assert.Equal(Color.White, r.Blade.Color);
        Assert.True(r.Target.Velocity.X < 0, "the field drew nothing toward the scythe");

        // The field follows the scythe while it shrinks, then hides once its radius has run out.
        r.Scythe.Transform.Position = new Vector3(4, 1, 0);
        b.Steps(1);
        Assert.Equal(new Vector2(4, 1), field.Transform.Position2);
        // Since 51 steps have run after the release, this stops Length - FieldUntil - 1 steps
        // after it, when the field must already be hidden.
        b.Steps(Faux.Length - Faux.FieldUntil - 52);
        Assert.False(field.GameObject.ActiveSelf);
    }

    [Fact]
    public void AScytheTakenOutOfTheFightMidGhostGivesItsWielderBack()
    {
        var (b, r) = Make();
        b.Steps(110);
        b.Push();
        b.Steps(1);
        b.Lift();
        // The first of these ten is the release step, so the scythe is 9 steps into its 50 ghost
        // steps.
        b.Steps(10);
        Assert.Equal(Layers.Ghost, r.Piece.Layer);
        // No step runs before the next checks, so deactivation itself has to restore layer and
        // transparency.
        r.Scythe.GameObject.SetActive(false);
        Assert.Equal(Layers.BlueBody, r.Piece.Layer);
        Assert.Equal(1f, r.Skin.Color.a);
    }
}
