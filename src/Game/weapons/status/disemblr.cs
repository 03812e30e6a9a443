namespace Ragbrawl.Game.Weapons.Status;

/// <summary>
/// An electric touch on a weapon: when its trigger area meets the opposing fighter, every piece of
/// that fighter goes rigid (rotation frozen) for 1.5 seconds. One fighter at a time: touches during
/// a strike are ignored and do not prolong it.
/// </summary>
public sealed class disemblr : Component
{
    /// <summary>How long a strike holds, seconds.</summary>
    public const float StrikeSeconds = 1.5f;

    /// <summary>The struck fighter's root.</summary>
    public GameObject? ParentStick;
    /// <summary>Effect shown on a strike.</summary>
    public GameObject? EffetLier;
    public AudioClip? PowerAbility;
    public AudioSource? source;
    /// <summary>A strike is in effect.</summary>
    public bool Eletric;

    private readonly List<Rigidbody2D> _bodies = new();

    protected override void OnEnable()
    {
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Eletric) return;
        int own = GameObject.Layer, theirs = other.GameObject.Layer;
        bool opponent = (own == Layers.BlueWeapon && theirs == Layers.RedBody) || (own == Layers.RedWeapon && theirs == Layers.BlueBody);
        if (!opponent) return;
        ParentStick = other.Transform.Parent?.GameObject;
        if (ParentStick == null) return;
        if (EffetLier != null) Effects.Pool.Replay(EffetLier);
        FighterParts.Electrified(ParentStick, _bodies);
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].Constraints |= RigidbodyConstraints2D.FreezeRotation;
        Eletric = true;
        Invoke(nameof(ElectricChange), StrikeSeconds);
        source?.PlayOneShot(PowerAbility);
    }

    /// <summary>The strike ends: the struck fighter's pieces turn freely again.</summary>
    public void ElectricChange()
    {
        if (ParentStick != null && ParentStick.IsAlive)
        {
            FighterParts.Electrified(ParentStick, _bodies);
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        }
        Eletric = false;
    }
}
