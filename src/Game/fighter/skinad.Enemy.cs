using Ragbrawl.Game.Match;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Fighter;

/// <summary>The survival enemy's rules: a hard weapon hit knocks it out for score; touching the player drains the player's health.</summary>
public sealed partial class skinad
{
    /// <summary>Health a touching enemy takes from the player per contact.</summary>
    public const float TouchDamage = 0.014f;
    /// <summary>Steps a knocked-out enemy stays before it is hidden.</summary>
    public const int KnockOutSteps = 100;

    /// <summary>This part belongs to a survival enemy.</summary>
    public bool AiPart;
    /// <summary>The enemy root.</summary>
    public GameObject? AIParent;
    public PlayerDirection? FollowPlayer1;
    public Equilibre? corpsCode1, corpsCode2;
    public Pied? PiedCode1, PiedCode2;
    public Jambe? JambeCode1, JambeCode2;
    /// <summary>The enemy to hide once knocked out.</summary>
    public GameObject? AIAllBody;
    /// <summary>The enemy's steering point.</summary>
    public GameObject? BoutAi;
    /// <summary>The part's local height, taken when enabled.</summary>
    public float hauteur;
    /// <summary>Knock-out countdown, steps.</summary>
    public int Desactive = -5;
    /// <summary>Relative hit speed above which the enemy is knocked out.</summary>
    public float ImpactPower = 10;
    /// <summary>Extra score for this enemy.</summary>
    public float BonusScore;
    /// <summary>Player one's and player two's bars.</summary>
    public barre? JoueurVIe, JoueurVIe2;

    /// <summary>The knock-back blast a touching enemy may set off at the contact, and the field it carries.</summary>
    public const string BurstName = "explosion (2)", BurstFieldName = "RedKnockback2";
    /// <summary>Force of that field, newtons.</summary>
    public const float BurstForce = 1000f;

    /// <summary>The scene's knock-back blasts, taken once: nothing is created while a match runs.</summary>
    private List<explsionActiveKnockBack>? _blasts;
    private PointEffector2D? _burstField;

    private bool EnemySteering => FollowPlayer1 != null && FollowPlayer1.Enabled;

    protected override void OnEnable()
    {
        if (!AiPart) return;
        hauteur = Transform.LocalPosition.Y;
        AIParent?.ForEachInHierarchy(static go => go.Layer = Layers.RedBody);
    }

    protected override void OnDisable()
    {
        if (!AiPart) return;
        Desactive = -5;
        SetEnemyComponents(true);
        Transform.LocalPosition = new Vector3(0, hauteur, 0);
        Transform.LocalRotation = 0;
        if (BoutAi != null)
        {
            BoutAi.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
            BoutAi.Transform.LocalRotation = 0;
        }
    }

    private void KnockOut()
    {
        SetEnemyComponents(false);
        Desactive = KnockOutSteps;
        if (JoueurVIe != null && JoueurVIe.Hp > 0)
        {
            JoueurVIe._scoreValue += 1 + BonusScore;
            if (GameManager.For(Runtime) is { } gm) gm._scoreValue = (int)JoueurVIe._scoreValue;
        }
    }

    private void TouchPlayer(GameObject part, Collision2D hit)
    {
        string? parent = part.Transform.Parent?.GameObject.Name;
        if (parent == "Player" && JoueurVIe != null) JoueurVIe.Hp -= TouchDamage;
        if (parent == "Player 2" && JoueurVIe2 != null && Find("Perso 2") != null) JoueurVIe2.Hp -= TouchDamage;
        if (Random.Range(0, 4) == 2) Burst(hit);
    }

    /// <summary>
    /// One touch in four: at each contact point the enemy's knock-back blast restarts there with
    /// its field at full force, and every knock-back blast of the scene that is looked at thumps.
    /// </summary>
    private void Burst(Collision2D hit)
    {
        TakeBlasts();
        for (int i = 0; i < hit.ContactCount; i++)
        {
            var point = hit.GetContact(i).Point;
            for (int b = 0; b < _blasts!.Count; b++)
            {
                var blast = _blasts[b];
                if (!blast.IsAlive) continue;
                if (blast.Name == BurstName)
                {
                    if (_burstField != null) _burstField.ForceMagnitude = BurstForce;
                    Pool.Show(blast.GameObject, point, blast.Transform.Rotation);
                }
                HitSounds.PlayOneOf(source, Random, CoupStickman1, CoupStickman2, CoupStickman3);
            }
        }
    }

    private void TakeBlasts()
    {
        if (_blasts != null) return;
        _blasts = Runtime.FindObjectsOfType<explsionActiveKnockBack>(includeInactive: true);
        _burstField = Runtime.FindIncludingInactive(BurstFieldName)?.GetComponent<PointEffector2D>();
    }

    private void SetEnemyComponents(bool on)
    {
        if (FollowPlayer1 != null) FollowPlayer1.Enabled = on;
        if (corpsCode1 != null) corpsCode1.Enabled = on;
        if (corpsCode2 != null) corpsCode2.Enabled = on;
        if (PiedCode1 != null) PiedCode1.Enabled = on;
        if (PiedCode2 != null) PiedCode2.Enabled = on;
        if (JambeCode1 != null) JambeCode1.Enabled = on;
        if (JambeCode2 != null) JambeCode2.Enabled = on;
    }
}
