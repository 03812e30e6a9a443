/*
 * Tests the survival enemy's contacts, death and return, and a pick-up that enlarges a fighter.
 * Arena wires an Ai_HP to its steering, two pairs of eyes and the player's bar, and Drop lets a
 * tagged body fall onto it. The first contact decides the outcome: a weapon scores, a limb costs
 * the player health, and HasTouch then stays set until the enemy is shown again. The pick-up test
 * builds its own world.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Fighter;

public class SurvivalEnemyTests
{
    /// <summary>A resting enemy on the red layer with its eyes, steering and the player's bar; bodies are dropped onto it.</summary>
    private sealed class Arena
    {
        public FighterWorld World = null!;
        public Ai_HP Enemy = null!;
        public PlayerDirection Steering = null!;
        public barre Bar = null!;
        public GameObject Normal = null!, Dead = null!;

        public Arena(float playerHp = 1f)
        {
            World = new FighterWorld((s, w) =>
            {
                // A static body neither falls nor gets pushed, so dropped bodies find it at the
                // origin, with its top at 0.5.
                var enemy = FighterWorld.Body(s, "Enemy", new Vector2(0, 0), RigidbodyType2D.Static, size: 1f);
                enemy.GameObject.Layer = Layers.RedBody;
                Steering = s.Create("Enemy steering").AddComponent<PlayerDirection>();
                Steering.speed = 5f; // survival enemies start slow and gain speed at each showing
                Bar = s.Create("Player bar").AddComponent<barre>();
                Bar.Hp = playerHp;
                Normal = s.Create("eyes", enemy.GameObject);
                Dead = s.Create("dead eyes", enemy.GameObject);
                Enemy = enemy.GameObject.AddComponent<Ai_HP>();
                Enemy.MouvementAi = Steering;
                Enemy.JoueurVIe = Bar;
                Enemy.yeuxNormal = Normal;
                Enemy.yeuxMort = Dead;
            });
        }

        /// <summary>
        /// The tag and layer decide what the enemy takes the body for. The 25 steps are half a
        /// second, enough for the body to fall and touch before this returns; it stays in the scene
        /// afterwards.
        /// </summary>
        public void Drop(string tag, int layer, float x = 0)
        {
            var body = FighterWorld.Body(World.Scene, "Dropped " + tag, new Vector2(x, 1.2f));
            body.GameObject.Tag = tag;
            body.GameObject.Layer = layer;
            World.Steps(25);
        }
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)] // the player is already down: the enemy dies but scores nothing
    public void A_weapon_hit_kills_the_enemy_and_scores_while_the_player_lives(float playerHp, float expectedScore)
    {
        var a = new Arena(playerHp);
        a.Drop(Tags.Arme, Layers.BlueWeapon);
        Assert.True(a.Enemy.HasTouch);
        Assert.False(a.Steering.Enabled);
        Assert.True(a.Dead.ActiveSelf);
        Assert.False(a.Normal.ActiveSelf);
        // The score is kept in two places, the player's bar and the match manager, and both must
        // agree.
        Assert.Equal(expectedScore, a.Bar._scoreValue);
        Assert.Equal((int)expectedScore, a.World.Manager._scoreValue);
    }

    [Fact]
    public void Touching_player_one_costs_health_then_the_dying_enemy_ignores_weapons()
    {
        var a = new Arena();
        a.Drop(Tags.Membre, Layers.BlueBody, x: -0.2f);
        Assert.True(a.Enemy.HasTouch);
        Assert.Equal(0.85f, a.Bar.Hp, 4);
        // The first body is still there, so this one falls 0.5 to its right. Score and health must
        // both stay as the first contact left them.
        a.Drop(Tags.Arme, Layers.BlueWeapon, x: 0.3f);
        Assert.Equal(0f, a.Bar._scoreValue);
        Assert.Equal(0.85f, a.Bar.Hp, 4);
    }

    [Fact]
    public void A_dead_enemy_vanishes_after_its_fourth_tick_and_comes_back_faster()
    {
        var a = new Arena();
        // Read once the arena is built, so the later comparison measures only the gain from being
        // shown again.
        float speed = a.Steering.speed;
        a.Drop(Tags.Arme, Layers.BlueWeapon); // 0.5 s in: the hit, before the first tick at 0.7 s
        a.World.Steps(60);                      // ticks at 0.7, 1.1, 1.5: the count reaches 0
        // 85 steps have passed, or 1.7 s: after the third tick and before the fourth. The next 25
        // steps reach 2.2 s.
        Assert.True(a.Enemy.GameObject.ActiveSelf);
        a.World.Steps(25);                      // the fourth tick at 1.9 s takes it below 0
        Assert.False(a.Enemy.GameObject.ActiveSelf);

        // No step runs between this and the checks, so activation itself must reset the touch,
        // steering, eyes and speed.
        a.Enemy.GameObject.SetActive(true);
        Assert.False(a.Enemy.HasTouch);
        Assert.True(a.Steering.Enabled);
        Assert.True(a.Normal.ActiveSelf);
        Assert.Equal(speed + Ai_HP.SpeedGain, a.Steering.speed);
    }

    [Fact]
    public void The_grow_pick_up_grows_the_whole_fighter_once()
    {
        ColideResetJump pickUp = null!;
        GameObject fighter = null!, part = null!;
        var world = new FighterWorld((s, w) =>
        {
            var zone = s.Create("Grow");
            // The trigger spans y from -2.5 to -1.5, below the body, which starts at the origin
            // and falls into it.
            zone.Transform.Position = new Vector3(0, -2, 0);
            var area = zone.AddComponent<BoxCollider2D>();
            area.Size = new Vector2(6, 1);
            area.IsTrigger = true;
            pickUp = zone.AddComponent<ColideResetJump>();
            fighter = s.Create("Player 2");
            var body = FighterWorld.Body(s, "Body d", new Vector2(0, 0));
            body.GameObject.Layer = Layers.RedBody;
            body.Transform.SetParent(fighter.Transform);
            part = body.GameObject;
        });
        world.Steps(60);
        Assert.False(pickUp.mutation);
        Assert.Same(part, pickUp.Stickman);
        Assert.False(pickUp.GameObject.ActiveSelf);
        // Parent and part each get a local scale of 1.3, so the part's combined scale is 1.3 × 1.3
        // = 1.69.
        Assert.Equal(new Vector3(1.3f, 1.3f, 1), fighter.Transform.LocalScale);
        Assert.Equal(new Vector3(1.3f, 1.3f, 1), part.Transform.LocalScale);

        pickUp.GameObject.SetActive(true); // shown again, it stays spent
        world.Steps(30);
        Assert.Equal(new Vector3(1.3f, 1.3f, 1), fighter.Transform.LocalScale);
    }
}
