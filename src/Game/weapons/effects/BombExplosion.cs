using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// A thrown bomb that bursts when its life (its <see cref="DestroyInTime"/>) is over. Every
/// contact with anything but the floor brings the burst closer by tripling the bomb's age; when
/// the bomb hides itself it sounds and shows its blast where it ended.
/// </summary>
public sealed class BombExplosion : Component
{
    /// <summary>The blast shown where the bomb ends.</summary>
    public GameObject? Explosion;
    public AudioClip? PowerAbilityEXPLOSE;
    public AudioSource? source;
    public GameObject? Manager;
    public GameManager? gManag;

    private DestroyInTime? _life;

    protected override void Awake()
    {
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        Manager = Find("GameManager");
        gManag = Manager?.GetComponent<GameManager>();
        _life = GetComponent<DestroyInTime>();
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        var other = hit.GameObject;
        if (other.Layer == Layers.Ground && other.CompareTag(Tags.Sol)) return;
        if (_life != null) _life.time *= 3;
    }

    protected override void OnDisable()
    {
        // Only a bomb hidden at the end of its life bursts: one removed with its scene (still
        // marked shown) leaves quietly.
        if (GameObject.ActiveSelf || !GameObject.IsAlive) return;
        source?.PlayOneShot(PowerAbilityEXPLOSE);
        if (Explosion != null && Explosion.IsAlive) Pool.Show(Explosion, Transform.Position2, Explosion.Transform.Rotation);
    }
}
