namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// A lit fuse: sparks that fizz again and again while the bomb is shown, and the seconds left before
/// its burst (its <see cref="DestroyInTime"/> life) on a label. Presentation only.
/// </summary>
public sealed class FuseFizz : Component
{
    /// <summary>Seconds between two fizzes.</summary>
    public float every = 0.08f;
    public ParticleBurst? sparks;
    /// <summary>Shows the seconds left; none when unset.</summary>
    public TextMesh? countdown;

    private static readonly string[] Digits = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };
    private DestroyInTime? _life;
    private float _next;

    protected override void Awake()
    {
        if (sparks == null) sparks = GetComponent<ParticleBurst>();
        _life = GetComponentInParent<DestroyInTime>();
    }

    protected override void OnEnable() => _next = 0;

    protected override void Update()
    {
        _next -= Time.DeltaTime;
        if (_next <= 0)
        {
            sparks?.Play();
            _next = every;
        }
        if (countdown == null || _life == null) return;
        int steps = Math.Max(0, _life.timeToDesactive - _life.time);
        int seconds = (int)MathF.Ceiling(steps * Time.FixedDeltaTime);
        countdown.Text = Digits[Math.Clamp(seconds, 0, 9)];
    }
}
