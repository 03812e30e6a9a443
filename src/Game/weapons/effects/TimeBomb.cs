namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// A countdown bomb: from creation it counts a random 25 to 29 seconds down on its label, then
/// blasts, holds still and hides its own picture. The timer keeps calling after the blast, and
/// every later call repeats the blast step.
/// </summary>
public sealed class TimeBomb : Component
{
    public const int MinSeconds = 25, MaxSeconds = 29;
    public const float FirstCall = 0.1f, Period = 1f;

    /// <summary>Seconds left on the countdown.</summary>
    public int timeToActivate;
    /// <summary>The label showing the countdown.</summary>
    public TextMesh? TimeBombe;
    public GameObject? Explosion;
    public Rigidbody2D? rb;
    public AudioClip? PowerAbility;
    public AudioSource? source;
    /// <summary>The bomb's own picture, hidden by the blast.</summary>
    public SpriteRenderer? sprite;

    protected override void Start()
    {
        timeToActivate = Random.Range(MinSeconds, MaxSeconds + 1);
        InvokeRepeating(nameof(Bommbedelay), FirstCall, Period);
        rb = GetComponent<Rigidbody2D>();
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        if (sprite == null) sprite = GetComponentInChildren<SpriteRenderer>();
    }

    /// <summary>The repeating timer.</summary>
    public void Bommbedelay()
    {
        if (timeToActivate != 0)
        {
            timeToActivate -= 1;
            if (TimeBombe != null) TimeBombe.Text = Digits(timeToActivate);
            return;
        }
        if (!RoundState.IsStopped(Runtime))
        {
            if (Explosion != null && Explosion.IsAlive && !Explosion.ActiveSelf)
                Pool.Show(Explosion, Transform.Position2, Explosion.Transform.Rotation);
            source?.PlayOneShot(PowerAbility);
        }
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        if (TimeBombe != null) TimeBombe.Text = "";
        if (sprite != null) sprite.Enabled = false;
    }

    private static readonly string[] Numbers = BuildNumbers();

    /// <summary>The countdown's label without a new string each second.</summary>
    private static string Digits(int n) => (uint)n < (uint)Numbers.Length ? Numbers[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string[] BuildNumbers()
    {
        var a = new string[MaxSeconds + 1];
        for (int i = 0; i < a.Length; i++) a[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return a;
    }
}
