namespace Ragbrawl.Game.Weapons.Dash;

public sealed partial class EpeDoublePlayer
{
    /// <summary>Longest steering pause after striking a weapon, steps.</summary>
    public const int MaxChocTime = 70;

    /// <summary>Strength of the knock given to what the sword strikes.</summary>
    public float chocpower;
    /// <summary>Steps during which the sword's own steering is suspended after striking a weapon.</summary>
    public int choctime;
    /// <summary>The body last knocked.</summary>
    public Rigidbody2D? rbautre;
    /// <summary>Hit effect, moved to the contact point and restarted.</summary>
    public GameObject? collision;

    /// <summary>The steering pause after striking a weapon at relative speed <paramref name="v"/>: v / 1.5 rounded half to even, capped.</summary>
    public static int ChocTime(float v) => Math.Min(Mathf.RoundToInt(v / 1.5f), MaxChocTime);

    /// <summary>Knocks the struck body from every contact point; the tag of what was struck sets how hard.</summary>
    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        var other = hit.GameObject;
        float v = hit.RelativeVelocity.Length();
        rbautre = hit.Rigidbody;
        var at = Transform.Position2;
        if (other.CompareTag(Tags.Arme))
        {
            choctime = ChocTime(v);
            for (int i = 0; i < hit.ContactCount; i++)
            {
                var p = hit.GetContact(i).Point;
                if (v > 15 && !EffectShowing) RestartEffect(p);
                rbautre?.AddForce(Mathf.Normalized(p - at) * (v + chocpower));
            }
        }
        else if (other.CompareTag(Tags.PointFaible))
        {
            float k = v / 7f;
            for (int i = 0; i < hit.ContactCount; i++)
            {
                var p = hit.GetContact(i).Point;
                if (k > 5 && !EffectShowing) RestartEffect(p);
                rbautre?.AddForce((p - at) * (k * chocpower));
            }
        }
        else if (other.CompareTag(Tags.Membre)) KnockHalvingWhileShown(hit, v / 15f + 5.5f, at);
        else if (other.CompareTag(Tags.Tete)) KnockHalvingWhileShown(hit, v / 10f + 6.5f, at);
    }

    /// <summary>Limbs and heads: a point struck while the effect still shows knocks half as hard; otherwise the effect restarts there.</summary>
    private void KnockHalvingWhileShown(Collision2D hit, float k, Vector2 at)
    {
        for (int i = 0; i < hit.ContactCount; i++)
        {
            var p = hit.GetContact(i).Point;
            if (EffectShowing) k *= 0.5f;
            else RestartEffect(p);
            rbautre?.AddForce((p - at) * (k * chocpower));
        }
    }

    private bool EffectShowing => HitEffect.IsShowing(collision);

    private void RestartEffect(Vector2 p) => HitEffect.Restart(collision, p);
}
