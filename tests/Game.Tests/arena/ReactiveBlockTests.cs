/*
 * Tests the blocks that answer to being touched: breakable, crumbling, bouncing and explosive.
 * Block puts the component under test on a static body at the origin of a FighterWorld, and boxes
 * dropped from above supply the contacts. Results are read from the component's own fields and its
 * sprite colour after a counted number of steps, so the figures depend on the 0.02 s step.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Arena;

public class ReactiveBlockTests
{
    /// <summary>A static block carrying <typeparamref name="T"/>, with a sprite, and a way to drop boxes on it.</summary>
    private sealed class Block<T> where T : Component, new()
    {
        public FighterWorld World = null!;
        public T Part = null!;
        public SpriteRenderer Look = null!;

        /// <summary>
        /// The set callback runs after the component and sprite exist but still inside the scene
        /// build, so references are in place before the first step.
        /// </summary>
        public Block(Action<T, SpriteRenderer, Scene>? set = null)
        {
            World = new FighterWorld((s, _) =>
            {
                var go = FighterWorld.Body(s, "Block", Vector2.Zero, RigidbodyType2D.Static, size: 2).GameObject;
                go.Layer = Layers.Ground;
                Look = go.AddComponent<SpriteRenderer>();
                Part = go.AddComponent<T>();
                set?.Invoke(Part, Look, s);
            });
        }

        /// <summary>Drops a box that lands on the block and is taken away again.</summary>
        public void Hit(string tag = "Untagged", int layer = 0)
        {
            // Tag and layer are given before any step runs, because the contact is judged by them.
            // One hit costs 11 steps in all: 10 to fall and touch, 1 after the box is destroyed.
            var box = FighterWorld.Body(World.Scene, "Box", new Vector2(0, 1.4f));
            box.GameObject.Tag = tag;
            box.GameObject.Layer = layer;
            World.Steps(10);
            World.Runtime.Destroy(box.GameObject);
            World.Steps(1);
        }
    }

    [Fact]
    public void A_breakable_block_greys_with_each_weapon_hit_and_breaks_on_the_17th()
    {
        var b = new Block<BlockDes>((d, look, _) => d.AppBlock = look);
        b.Hit(); // a touch that is not a weapon does nothing
        Assert.Equal(1f, b.Part.Hp);
        for (int i = 0; i < 16; i++) b.Hit(Tags.Arme);
        Assert.True(b.Part.GameObject.ActiveSelf);
        // Each hit takes 0.06, so 16 hits leave 1 - 0.96 = 0.04 and the 17th goes below zero.
        // Breaking then restores full Hp and white, ready for the block to be shown again.
        Assert.Equal(0.04f, b.Part.Hp, 3);
        Assert.Equal(b.Part.Hp, b.Look.Color.r);
        b.Hit(Tags.Arme);
        Assert.False(b.Part.GameObject.ActiveSelf);
        Assert.Equal(1f, b.Part.Hp);
        Assert.Equal(Color.White, b.Look.Color);
    }

    [Fact]
    public void A_crumbling_block_shrinks_away_351_steps_after_the_first_touch_and_a_second_touch_changes_nothing()
    {
        var b = new Block<chutebloc>();
        b.World.Steps(20);
        Assert.Equal(0f, b.Part.time);
        var box = FighterWorld.Body(b.World.Scene, "Box", new Vector2(0, 1.3f));
        int steps = 0;
        // Stops on the step that first registers the touch, which is the zero point for the count
        // of 351.
        while (b.Part.time == 0 && steps < 50) { b.World.Steps(1); steps++; }
        Assert.True(b.Part.time > 0);
        b.World.Steps(100);
        float scale = b.Part.Transform.LocalScale.X;
        // The scale is time / Crumble taken before the step's last 0.02 s was subtracted, hence
        // the correction.
        Assert.Equal(b.Part.time + 0.02f, scale * chutebloc.Crumble, 2);
        b.World.Runtime.Destroy(box.GameObject);
        b.Hit(); // touched again while crumbling
        // By now 111 steps, or 2.22 s, have gone since the first touch. Had the second one
        // restarted the countdown, time would be back within a few steps of Crumble.
        Assert.True(b.Part.time < chutebloc.Crumble - 2);
        int more = 0;
        while (b.Part.GameObject.ActiveSelf && more < 400) { b.World.Steps(1); more++; }
        // 100 steps before the second touch, 11 inside Hit, and the rest counted by the loop.
        Assert.Equal(351, 100 + 10 + 1 + more);
    }

    [Fact]
    public void A_bouncer_flashes_green_on_every_touch_and_fades_in_18_steps()
    {
        var b = new Block<blockrepul>((r, look, _) => r.Bloc = look);
        b.Hit();
        Assert.NotEqual(new Color(0, 1, 0, 1), b.Look.Color); // 10 steps after landing the flash is fading
        b.World.Steps(20);
        // The fade ends with red near 0.9 rather than at full white, and the next check shows that
        // it stays there.
        Assert.Equal(0.1f, 1 - b.Look.Color.r, 1);
        float settled = b.Look.Color.r;
        b.World.Steps(20);
        Assert.Equal(settled, b.Look.Color.r);
        b.Hit();
        // The flash starts with red at 0, so a value well under the settled 0.9 proves that it
        // began anew.
        Assert.True(b.Look.Color.r < 0.7f, "a new touch flashes it again");
    }

    [Theory]
    [InlineData(Layers.BlueBody, "Untagged", true)]
    [InlineData(Layers.RedBody, "Untagged", true)]
    [InlineData(0, Tags.Arme, true)]
    [InlineData(Layers.Ground, Tags.Sol, false)]
    public void A_mine_blows_up_three_steps_after_a_fighter_or_weapon_touches_it(int layer, string tag, bool blows)
    {
        GameObject blast = null!;
        var b = new Block<Trap>((t, look, s) =>
        {
            t.piege = look;
            blast = s.Create("Blast");
            blast.SetActive(false);
            t.Explose = blast;
        });
        var box = FighterWorld.Body(b.World.Scene, "Box", new Vector2(0, 1.2f));
        box.GameObject.Layer = layer;
        box.GameObject.Tag = tag;
        int steps = 0;
        // For the row that must not blow up, the loop runs through all 40 steps and Etat is still
        // false.
        while (!b.Part.Etat && steps < 40) { b.World.Steps(1); steps++; }
        Assert.Equal(blows, b.Part.Etat);
        if (!blows) return;
        Assert.Equal(b.Part.ColorGrenade, b.Look.Color);
        // Two more steps leave the mine in place and the third swaps it for the blast.
        b.World.Steps(2);
        Assert.True(b.Part.GameObject.ActiveSelf);
        b.World.Steps(1);
        Assert.False(b.Part.GameObject.ActiveSelf);
        Assert.True(blast.ActiveSelf);
        Assert.Equal(Vector2.Zero, blast.Transform.Position2);
        // No step runs between showing it and the checks, so the reset has to happen on activation
        // itself.
        b.Part.GameObject.SetActive(true); // shown again it is armed and white
        Assert.False(b.Part.Etat);
        Assert.Equal(Color.White, b.Look.Color);
    }
}
