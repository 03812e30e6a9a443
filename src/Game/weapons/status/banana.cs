using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Weapons.Status;

/// <summary>
/// A peel: the first fighter body part that touches it makes that fighter lose its balance and
/// spin its two weak points for 39 steps, one way drawn for both, then the peel hides itself.
/// </summary>
public sealed class banana : Component
{
    /// <summary>Steps the spin is set to; it runs down to 1, so the fighter spins for one step fewer.</summary>
    public const int SpinSteps = 40;
    /// <summary>Angular impulse per second on each weak point, either way.</summary>
    public const float Spin = 500f;
    /// <summary>Drag that holds the spun pieces where they are while they turn.</summary>
    public const float SpinDrag = 100f;

    /// <summary>The spin is running.</summary>
    public bool Etat;
    /// <summary>Steps left of the spin.</summary>
    public int timeDisapear;
    /// <summary>The struck fighter's root.</summary>
    public GameObject? Parentstick;
    /// <summary>The two weak points being spun.</summary>
    public Rigidbody2D? Corps1, Corps2;
    /// <summary>+500 or −500.</summary>
    public float rotationSide;
    public AudioSource? source;

    private readonly List<Rigidbody2D> _bodies = new();

    protected override void Awake()
    {
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
    }

    protected override void OnEnable()
    {
        timeDisapear = 0;
        Etat = false;
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        var other = hit.GameObject;
        if (Etat || (other.Layer != Layers.BlueBody && other.Layer != Layers.RedBody)) return;
        Parentstick = other.Transform.Parent?.GameObject;
        if (Parentstick == null) return;
        rotationSide = Random.Range(0, 2) == 0 ? Spin : -Spin;
        _bodies.Clear();
        Parentstick.GetComponentsInChildren(false, _bodies);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (!rb.CompareTag(Tags.PointFaible)) continue;
            if (Corps1 == null) Corps1 = rb;
            else Corps2 = rb;
            rb.Drag = SpinDrag;
            if (rb.GetComponent<Equilibre>() is { } balance) balance.Enabled = false;
        }
        Etat = true;
        timeDisapear = SpinSteps;
    }

    protected override void FixedUpdate()
    {
        if (!Etat) return;
        timeDisapear -= 1;
        float turn = rotationSide * Time.FixedDeltaTime;
        Corps1?.AddTorque(turn, ForceMode2D.Impulse);
        Corps2?.AddTorque(turn, ForceMode2D.Impulse);
        if (timeDisapear != 1) return;
        Restore();
        GameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (Corps1 != null) Restore();
        Etat = false;
        timeDisapear = 0;
    }

    private void Restore()
    {
        Release(Corps1);
        Release(Corps2);
        Corps1 = Corps2 = null;
    }

    private static void Release(Rigidbody2D? rb)
    {
        if (rb == null || !rb.IsAlive) return;
        rb.Drag = 0;
        if (rb.GetComponent<Equilibre>() is { } balance) balance.Enabled = true;
    }
}
