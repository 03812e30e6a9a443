/*
 * Checks what an ink drop turns into on contact, and how the solids it lays behave. The
 * constructor starts a two-player fight with weapon 30 on both sides, lets it run 2.5 seconds and
 * keeps blue's drop and its body for the tests. Flick launches that drop directly, without going
 * through the weapon's input, at a Slab or at something of red's. The tests then step the runtime
 * and read the drop's state together with which entries of its Solid pool are active.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests.Match;
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Ink;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>Blue's ink drop in the real fight scene, flicked at what each test puts in the sky or at the red fighter.</summary>
public class InkTests
{
    private readonly Runtime _rt;
    private readonly Encre _drop;
    private readonly Rigidbody2D _dropBody;

    public InkTests()
    {
        (_rt, _, _) = Fight.Start(g => { g.weaponB = 30; g.weaponR = 30; g.map = 0; g.OnePlayer = false; });
        _rt.Seconds(2.5f);
        _drop = _rt.FindIncludingInactive("Encre Bleu")!.GetComponent<Encre>()!;
        _dropBody = _drop.GetComponent<Rigidbody2D>()!;
    }

    /// <summary>
    /// What the drop is sent against. UntaggedGround and RedInk share one outcome, Fallen; Floor
    /// gives Hardened and RedChest gives Tied.
    /// </summary>
    public enum Target { UntaggedGround, Floor, RedChest, RedInk }

    /// <summary>
    /// Puts a wall on the ground layer across the flight line: centred on x = 3 and 0.6 wide, its
    /// near face is at 2.7, and it spans heights 12 to 16 around the flicks at 14. Only the tag
    /// varies, so the tag alone separates Fallen from Hardened.
    /// </summary>
    private GameObject Slab(string tag)
    {
        var go = _rt.ActiveScene!.Create("slab");
        go.Tag = tag;
        go.Layer = Game.Layers.Ground;
        go.Transform.Position = new Vector3(3, 14, 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 4);
        return go;
    }

    /// <summary>
    /// Gravity is switched off so the drop flies straight and meets its target at the height it
    /// started from.
    /// </summary>
    private void Flick(Vector2 from, Vector2 velocity)
    {
        Pool.Show(_drop.GameObject, from, 0);
        _dropBody.Velocity = velocity;
        _dropBody.GravityScale = 0;
    }

    private GameObject[] Solids => _drop.Solid!.Select(s => s!).ToArray();

    [Theory]
    [InlineData(Target.UntaggedGround, Encre.Fallen)]
    [InlineData(Target.Floor, Encre.Hardened)]
    [InlineData(Target.RedChest, Encre.Tied)]
    [InlineData(Target.RedInk, Encre.Fallen)]
    public void WhatTheDropMeetsDecidesWhatItBecomes(Target target, int state)
    {
        var chest = _rt.Find("Body d")!.GetComponent<Rigidbody2D>()!;
        switch (target)
        {
            case Target.UntaggedGround: Slab(Game.Tags.Untagged); Flick(new Vector2(0, 14), new Vector2(25, 0)); break;
            case Target.Floor: Slab(Game.Tags.Sol); Flick(new Vector2(0, 14), new Vector2(25, 0)); break;
            case Target.RedChest: Flick(chest.Position + new Vector2(-2.5f, 0), new Vector2(20, 0)); break;
            // Red's drop takes the slab's place at (3, 14), weightless so that it is still there
            // when blue's arrives.
            case Target.RedInk:
                var other = _rt.FindIncludingInactive("Encre Rouge")!;
                Pool.Show(other, new Vector2(3, 14), 0);
                other.GetComponent<Rigidbody2D>()!.GravityScale = 0;
                Flick(new Vector2(0, 14), new Vector2(25, 0));
                break;
        }
        // Stops at the first change of state, so the checks below see the result before the solids
        // have moved on. A drop that meets nothing within CrateStep steps leaves the loop still
        // Flying and fails the next assertion.
        for (int i = 0; i < Encre.CrateStep && _drop.state == Encre.Flying; i++) _rt.Step();
        Assert.Equal(state, _drop.state);
        var shown = Solids.Where(s => s.ActiveSelf).ToList();
        switch (state)
        {
            case Encre.Fallen:
                Assert.False(_drop.GameObject.ActiveSelf);
                var crate = Assert.Single(shown);
                Assert.Equal(Game.Tags.Arme, crate.Tag);
                Assert.True(crate.GetComponent<solidEncre>()!.Enabled);
                // The solid's life counter is set below zero, not to zero, when it becomes a
                // crate.
                Assert.Equal(-Encre.CrateExtra, crate.GetComponent<DestroyInTime>()!.time);
                Assert.Equal(Color.Cyan, crate.GetComponentInChildren<SpriteRenderer>()!.Color);
                Assert.False(crate.GetComponent<Rigidbody2D>()!.IsFrozen);
                break;
            case Encre.Hardened:
                Assert.False(_drop.GameObject.ActiveSelf);
                var bar = Assert.Single(shown);
                Assert.Equal(Game.Tags.Rebond, bar.Tag);
                Assert.True(bar.GetComponent<Rigidbody2D>()!.IsFrozen);
                Assert.Equal(Color.Black, bar.GetComponentInChildren<SpriteRenderer>()!.Color);
                // Laid along the line from the brush tip to the point of contact.
                Vector2 a = _drop.encreOrigin!.Transform.Position2, b = _drop.Transform.Position2;
                Assert.Equal(Vector2.Distance(a, b), bar.Transform.LocalScale.X, 2);
                break;
            case Encre.Tied:
                Assert.True(_drop.GameObject.ActiveSelf);
                Assert.Empty(shown);
                var rope = _drop.Pinceau!.GetComponent<DistanceJoint2D>()!;
                Assert.True(rope.Enabled);
                Assert.Same(_drop.CorpsGrab, rope.ConnectedBody);
                Assert.Equal(Game.Layers.RedBody, _drop.traitFin!.Layer);
                // Twice the rope's whole length was taken off the drop's elapsed life.
                int life = _drop.GetComponent<DestroyInTime>()!.time;
                Assert.True(life < _drop.count - 2 * (int)_drop.Dist + 2, $"life {life}, count {_drop.count}, rope {_drop.Dist}");
                // Hiding the drop is what has to release the victim: the joint goes off and the
                // grabbed body is forgotten.
                _drop.GameObject.SetActive(false);
                Assert.False(rope.Enabled);
                Assert.Null(_drop.CorpsGrab);
                break;
        }
    }

    [Fact]
    public void TheDropIsBlindInItsFirstThreeSteps()
    {
        Slab(Game.Tags.Sol);
        // Starts 0.15 short of the slab's face at 2.7, so contact exists from the beginning and
        // only the blind steps can keep the state at Flying.
        Flick(new Vector2(2.55f, 14), new Vector2(5, 0)); // touching at once
        _rt.Steps(3);
        Assert.Equal(Encre.Flying, _drop.state);
    }

    [Fact]
    public void WithEverySolidOutTheDropStillGoesAndNothingIsLaid()
    {
        // Showing every solid marks the whole pool as in use; the far corner makes a reused one
        // easy to spot, since it would have jumped to the slab.
        foreach (var s in Solids) Pool.Show(s, new Vector2(-30, 30), 0);
        Slab(Game.Tags.Sol);
        Flick(new Vector2(0, 14), new Vector2(25, 0));
        _rt.Steps(12);
        Assert.Equal(Encre.Hardened, _drop.state);
        Assert.False(_drop.GameObject.ActiveSelf);
        Assert.All(Solids, s => Assert.Equal(new Vector2(-30, 30), s.Transform.Position2, new Near()));
    }

    [Theory]
    [InlineData(9f, 1f, 5f)]    // a long bar becomes a square box and shrinks to 5
    [InlineData(1.05f, 1f, 1.05f)] // nearly square at once: it keeps its size
    public void ACrateMorphsFromItsBarIntoABox(float length, float width, float final)
    {
        var crate = Solids[0];
        Pool.Show(crate, new Vector2(0, 40), 0);
        crate.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        // The scale must be set before the first step, because the morph starts from the bar's
        // shape. Gravity is off so that the box stays clear of contacts meanwhile.
        crate.Transform.LocalScale = new Vector3(length, width, 1);
        _rt.Steps(30);
        var s = crate.Transform.LocalScale;
        Assert.Equal(s.X, s.Y, 1);
        // The band is lopsided: the box may still be up to 0.5 under its final size, but hardly
        // over it. For 9 × 1 that means 4.5 to 5.01.
        Assert.InRange(s.X, final - 0.5f, final + 0.01f);
    }

    /// <summary>
    /// Allows the half unit a shown solid may drift during the steps. The constant hash keeps the
    /// comparer consistent, since two different vectors can count as equal.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
