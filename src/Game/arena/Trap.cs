using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Arena;

/// <summary>
/// A mine: a fighter's body or a weapon touching it makes it flash in <see cref="ColorGrenade"/>
/// and, on the third step after the first touch, it hides and its blast <see cref="Explose"/>
/// appears in its place. Later touches only flash it again.
/// </summary>
public sealed class Trap : Component
{
    /// <summary>Steps after the trigger before the blast; it goes when the count exceeds this.</summary>
    public const int Fuse = 2;
    public const float TriggerVolume = 0.2f;

    /// <summary>The mine's look.</summary>
    public SpriteRenderer? piege;
    /// <summary>Triggered.</summary>
    public bool Etat;
    /// <summary>Steps since triggered.</summary>
    public int timeDisapear;
    public Color ColorGrenade = new(1, 0.3f, 0.3f, 1);
    /// <summary>The blast.</summary>
    public GameObject? Explose;
    public AudioClip? PowerAbility;
    public AudioSource? source;

    protected override void Awake()
    {
        Reset();
        TakeSource();
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.Layer != Layers.BlueBody && other.Layer != Layers.RedBody && !other.CompareTag(Tags.Arme)) return;
        TakeSource();
        source?.PlayOneShot(PowerAbility, TriggerVolume);
        Etat = true;
        if (piege != null) piege.Color = ColorGrenade;
    }

    protected override void FixedUpdate()
    {
        if (!Etat) return;
        timeDisapear += 1;
        if (timeDisapear <= Fuse) return;
        timeDisapear = 0;
        var at = Transform.Position;
        GameObject.SetActive(false);
        if (Explose == null) return;
        Explose.Transform.Position = at;
        Explose.SetActive(true);
    }

    private void Reset()
    {
        timeDisapear = 0;
        Etat = false;
        if (piege != null) piege.Color = Color.White;
    }

    private void TakeSource()
    {
        if (source == null) source = Find(GameManager.SoundEffectObject)?.GetComponent<AudioSource>();
    }
}
