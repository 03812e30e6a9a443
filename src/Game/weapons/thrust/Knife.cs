using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Thrust;

/// <summary>
/// The knife: no steering of its own, only slashes. Each release throws the slash (which carries
/// its fighter half way past it) and draws a trail from where the slash began to the knife, which
/// fades out; three slashes come 20 steps apart, then the knife rests 250 steps with a white gem.
/// Between the slashes of a series the gem keeps the ready colour.
/// </summary>
public sealed class Knife : CooldownWeapon
{
    public const int SlashGap = 20, Rest = 250, Series = 3;
    /// <summary>Steps the trail's end follows the knife after a slash.</summary>
    public const int TrailSteps = 30;
    /// <summary>Per step the trail's end and start narrow by these shares of their full width; below <see cref="HideBelow"/> at the start it is hidden.</summary>
    public const float FadeEnd = 0.05f, FadeStart = 0.051f, HideBelow = 0.1f;
    /// <summary>The knife's push field (newtons and units).</summary>
    public const float KnockBackForce = 1006f, KnockBackRadius = 1.2f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The slash projectile (with its <c>teleportKnife</c>).</summary>
    public GameObject? SliceKnife;
    /// <summary>The trail: a two-point line in world space.</summary>
    public LineRenderer? TraceKnife;
    /// <summary>Impulse of the slash per unit of aim, N·s.</summary>
    public float Throw = 50f;
    /// <summary>Full width of the trail, units (the fade counts in shares of it).</summary>
    public float TrailWidth = 1f;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Steps left while the trail's end follows the knife.</summary>
    public int timeSlach;
    /// <summary>Slashes since the last long rest.</summary>
    public int numberOfUlt;
    /// <summary>The trail's start and end widths, as shares of <see cref="TrailWidth"/>.</summary>
    public float StartShare, EndShare;

    private Rigidbody2D? _slice;

    public Vector2 YoyoMoove => direction;
    public Vector2 YoyoPower => Power;

    protected override int CooldownLength => SlashGap;
    protected override bool AimFrozen => true;

    protected override void Created()
    {
        ShowReady();
        _slice = SliceKnife?.GetComponent<Rigidbody2D>();
    }

    /// <summary>The knife is moved by its arm alone.</summary>
    protected override void Steer() { }

    /// <summary>The gem stays in the ready colour between the slashes of a series.</summary>
    protected override void ShowSpent() { }

    protected override void Ability()
    {
        var at = rb != null ? rb.Position : Transform.Position2;
        if (SliceKnife != null && !SliceKnife.ActiveSelf)
        {
            Pool.Show(SliceKnife, at, rb != null ? rb.Rotation : Transform.Rotation);
            _slice?.AddForce(YoyoPower * Throw, ForceMode2D.Impulse);
        }
        numberOfUlt += 1;
        if (TraceKnife != null)
        {
            TraceKnife.GameObject.SetActive(true);
            TraceKnife.SetPosition(0, new Vector3(at, 0));
            TraceKnife.SetPosition(1, new Vector3(at, 0));
        }
        StartShare = EndShare = 1f;
        timeSlach = TrailSteps;
        if (numberOfUlt == Series)
        {
            if (symboleUlt != null) symboleUlt.Color = Color.White;
            Cooldown = Rest;
            numberOfUlt = 0;
        }
    }

    protected override void TimedStages()
    {
        if (TraceKnife == null) return;
        if (timeSlach > 0)
        {
            timeSlach -= 1;
            TraceKnife.SetPosition(1, new Vector3(rb != null ? rb.Position : Transform.Position2, 0));
        }
        if (EndShare > 0 && TraceKnife.GameObject.ActiveSelf)
        {
            EndShare -= FadeEnd;
            StartShare -= FadeStart;
            if (StartShare < HideBelow) TraceKnife.GameObject.SetActive(false);
        }
        TraceKnife.StartWidth = Math.Max(StartShare, 0f) * TrailWidth;
        TraceKnife.EndWidth = Math.Max(EndShare, 0f) * TrailWidth;
    }
}
