/*
 * Covers the explosion effects: pooled blasts, their knock-back field, an effect tied to a bomb
 * and a timed bomb. Each test builds its objects in the callback given to EffectWorld.With, which
 * has run by the time With returns, so the captured variables can be used at once. Blasts start
 * only when Pool.Show places them, and the tests then step the world and read scale, transparency,
 * velocity or active state. The floor, and in one test gravity, is switched off where it could
 * disturb the result.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Tests.Weapons.Effects;

public class BlastTests
{
    [Fact]
    public void ABlastGrowsOneSizeAStepFadesAndStartsAgainFromItsOwnSizeWhenReshown()
    {
        GameObject blast = null!;
        var w = EffectWorld.With(s => blast = EffectObjects.Blast(s, null, "blast", new BlastSpec(1.5f, 10)), floor: false);
        var picture = blast.Transform.Find("picture")!;
        var sprite = picture.GameObject.GetComponent<SpriteRenderer>()!;
        Pool.Show(blast, new Vector2(2, 3), 0);
        // The picture starts at scale 1 and gains 1 a step, so four steps give 5. Six more
        // complete the 10 steps given in the spec, and the blast hides itself.
        w.Steps(4);
        Assert.Equal(5f, picture.LocalScale.X, 3);
        Assert.True(sprite.Color.a < 1f && sprite.Color.a > 0f);
        w.Steps(6);
        Assert.False(blast.ActiveSelf);
        // No step follows this call, so showing the blast must itself reset the scale and
        // transparency left by the previous run.
        Pool.Show(blast, new Vector2(0, 0), 0);
        Assert.Equal(1f, picture.LocalScale.X, 3);
        Assert.Equal(1f, sprite.Color.a, 3);
    }

    [Fact]
    public void ABlastHoldsStillWhileTheRoundIsStopped()
    {
        GameObject blast = null!;
        var w = EffectWorld.With(s => blast = EffectObjects.Blast(s, null, "blast", new BlastSpec(1.5f, 10)), floor: false);
        Pool.Show(blast, Vector2.Zero, 0);
        w.Manager._isStop = true;
        // A running blast would have reached scale 4 by now; staying at 1 shows that the stop flag
        // holds it.
        w.Steps(3);
        Assert.Equal(1f, blast.Transform.Find("picture")!.LocalScale.X, 3);
    }

    [Fact]
    public void AKnockBackBlastThrowsTheMaskedBodiesNearItAwayOnly()
    {
        GameObject blast = null!;
        Rigidbody2D near = null!, far = null!, unmasked = null!;
        var w = EffectWorld.With(s =>
        {
            // Each body isolates one condition: near is in reach and on the masked layer, far is
            // on that layer but out of reach, and unmasked is as close as near but on another
            // layer.
            blast = EffectObjects.Blast(s, null, "blast", new BlastSpec(1.5f, 12) { KnockForce = 300, KnockMask = LayerMask.Of(Layers.RedBody), KnockSteps = 3 });
            near = Body(s, new Vector2(0.8f, 0), Layers.RedBody);
            far = Body(s, new Vector2(4f, 0), Layers.RedBody);
            unmasked = Body(s, new Vector2(-0.8f, 0), Layers.BlueBody);
        }, gravity: false, floor: false);
        w.Steps(1);
        Pool.Show(blast, Vector2.Zero, 0);
        Assert.True(blast.Transform.Find("KnockBack")!.GameObject.ActiveSelf);
        // Six steps lie past the field's 3 but within the blast's 12, so the field must be off
        // while the blast still shows.
        w.Steps(6);
        Assert.True(near.Velocity.X > 1f, $"near body at {near.Velocity}");
        Assert.Equal(0f, far.Velocity.X, 3);
        Assert.Equal(0f, unmasked.Velocity.X, 3);
        // The field lasts its own few steps, not the whole blast.
        Assert.False(blast.Transform.Find("KnockBack")!.GameObject.ActiveSelf);
        Assert.True(blast.ActiveSelf);
    }

    /// <summary>
    /// The small size keeps the bodies at 0.8 and -0.8 from overlapping, so contact between them
    /// cannot add to the measured velocity.
    /// </summary>
    private static Rigidbody2D Body(Scene s, Vector2 at, int layer)
    {
        var rb = FighterWorld.Body(s, "body " + layer, at, size: 0.4f);
        rb.GameObject.Layer = layer;
        return rb;
    }

    [Fact]
    public void ABombEffectorShowsItsEffectWithIt()
    {
        GameObject bomb = null!, effect = null!;
        EffectWorld.With(s =>
        {
            bomb = s.Create("bomb");
            effect = s.Create("fizz");
            effect.SetActive(false);
            bomb.AddComponent<BombEffector>().Effet = effect;
            bomb.SetActive(false);
        }, floor: false);
        // The world is not stepped here, so the effect has to appear from the activation alone.
        bomb.SetActive(true);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void ATimeBombCountsDownEachSecondThenBlastsAndHoldsStill()
    {
        TimeBomb bomb = null!;
        TextMesh label = null!;
        GameObject blast = null!;
        var w = EffectWorld.With(s =>
        {
            var body = EffectWorld.Ball(s, "time bomb", new Vector2(0, 0.25f));
            body.GameObject.SetActive(true);
            bomb = body.GameObject.AddComponent<TimeBomb>();
            label = s.Create("TimeBombe", body.GameObject).AddComponent<TextMesh>();
            bomb.TimeBombe = label;
            blast = s.Create("blast");
            blast.SetActive(false);
            bomb.Explosion = blast;
        });
        w.Steps(1);
        // The count is read after one step and can differ between runs, so the expected labels are
        // built from it: a start of 3 would show 2, 1, 0.
        int start = bomb.timeToActivate;
        Assert.InRange(start, TimeBomb.MinSeconds, TimeBomb.MaxSeconds);
        var shown = new List<string>();
        for (int second = 0; second < start; second++)
        {
            w.Runtime.Seconds(1f);
            shown.Add(label.Text);
        }
        Assert.Equal(Enumerable.Range(0, start).Select(i => (start - 1 - i).ToString()), shown);
        Assert.False(blast.ActiveSelf);
        // The label has reached 0 with the blast still hidden; the explosion takes one further
        // second, start + 1 in all.
        w.Runtime.Seconds(1f);
        Assert.True(blast.ActiveSelf);
        Assert.Equal("", label.Text);
        Assert.True(bomb.rb!.IsFrozen);
    }
}
