using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// A survival enemy's life: a weapon hit scores a point and kills it, touching player one costs the
/// player health and kills it too; a dead enemy shows its dead eyes and vanishes four ticks later.
/// Every time the enemy is shown again it comes back a little faster.
/// </summary>
public sealed class Ai_HP : Component
{
    /// <summary>Seconds before the first tick of <see cref="fixeJoueur"/>, then between ticks.</summary>
    public const float FirstTick = 0.7f, TickEvery = 0.4f;
    /// <summary>Ticks between the hit and the enemy's removal (it goes when the count falls below 0).</summary>
    public const int DyingTicks = 3;
    /// <summary>Speed gained at each showing, up to <see cref="TopSpeed"/>.</summary>
    public const float SpeedGain = 0.5f, TopSpeed = 7.5f;
    /// <summary>Health the player loses when an enemy touches them.</summary>
    public const float TouchDamage = 0.15f;

    public PlayerDirection? MouvementAi;
    /// <summary>The enemy has been hit and is dying.</summary>
    public bool HasTouch;
    /// <summary>Removal countdown, in ticks.</summary>
    public int time;
    /// <summary>Sprite angle offset, degrees.</summary>
    public float angleRot;
    public GameObject? yeuxNormal, yeuxMort;
    /// <summary>The player's health-and-score bar.</summary>
    public barre? JoueurVIe;

    protected override void Start() => InvokeRepeating(nameof(fixeJoueur), FirstTick, TickEvery);

    protected override void OnEnable()
    {
        if (MouvementAi != null)
        {
            MouvementAi.Enabled = true;
            if (MouvementAi.speed < TopSpeed) MouvementAi.speed += SpeedGain;
        }
        HasTouch = false;
        yeuxMort?.SetActive(false);
        yeuxNormal?.SetActive(true);
    }

    protected override void OnDisable()
    {
        time = DyingTicks;
        HasTouch = false;
    }

    protected override void FixedUpdate()
    {
        if (time < 0) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (HasTouch) return;
        var other = collision.GameObject;
        if (other.CompareTag(Tags.Arme))
        {
            Die();
            if (JoueurVIe != null && JoueurVIe.Hp > 0)
            {
                JoueurVIe._scoreValue += 1;
                if (GameManager.For(Runtime) is { } manager) manager._scoreValue = (int)JoueurVIe._scoreValue;
            }
        }
        else if (other.Layer == Layers.BlueBody)
        {
            if (JoueurVIe != null) JoueurVIe.Hp -= TouchDamage;
            Die();
        }
    }

    /// <summary>Counts a dead enemy down to its removal, or turns a living one to face where it steers.</summary>
    public void fixeJoueur()
    {
        if (HasTouch)
        {
            time -= 1;
            return;
        }
        if (MouvementAi == null) return;
        var d = MouvementAi.direction;
        Transform.Rotation = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg - angleRot;
    }

    private void Die()
    {
        HasTouch = true;
        if (MouvementAi != null) MouvementAi.Enabled = false;
        time = DyingTicks;
        yeuxMort?.SetActive(true);
        yeuxNormal?.SetActive(false);
    }
}
