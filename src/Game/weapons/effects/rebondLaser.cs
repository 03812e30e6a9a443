using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>A laser that sounds when it bounces off the arena's ground or its grippable pieces.</summary>
public sealed class rebondLaser : Component
{
    public AudioClip? ColisionSound;
    public AudioSource? source;
    public GameObject? Manager;
    public GameManager? gManag;

    protected override void Awake()
    {
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        Manager = Find("GameManager");
        gManag = Manager?.GetComponent<GameManager>();
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        int layer = hit.GameObject.Layer;
        if (layer == Layers.Ground || layer == Layers.Grippable) source?.PlayOneShot(ColisionSound);
    }
}
