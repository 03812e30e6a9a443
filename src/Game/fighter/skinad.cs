using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The contact rules of a body part: a weapon hit makes the whole torso go limp for a while,
/// a part that keeps touching the other fighter is taken out of contact for a moment, and the
/// head is kept upright. Survival enemies add their knock-out and touch-damage rules (see the
/// enemy part).
/// </summary>
public sealed partial class skinad : Component
{
    /// <summary>Contact counter added per touch of the other fighter.</summary>
    public const int TouchCount = 20;
    /// <summary>Counter at which the part leaves mutual contact.</summary>
    public const int GhostAt = 70;
    /// <summary>Stun per unit of relative hit speed, and its base.</summary>
    public const float StunPerSpeed = 3f, StunBase = 100f;

    /// <summary>A part of player one (whose torso pieces are "Body" and "Body 2"; player two's "Body d" and "Body 2 d").</summary>
    public bool Player1;
    /// <summary>The balance of the two torso pieces, found by name at start.</summary>
    public Equilibre? Corps1, Corps2;
    /// <summary>The part's own layer, taken at start.</summary>
    public int layer;
    /// <summary>Contact counter for the layer switch.</summary>
    public int invincib;
    public AudioSource? source;
    public AudioClip? CoupStickman1, CoupStickman2, CoupStickman3;

    private bool _isHead;
    private Rigidbody2D? _body;

    protected override void Start()
    {
        if (source == null) source = Find("Main Camera")?.GetComponent<AudioSource>();
        layer = GameObject.Layer;
        // A survival enemy's torso is its own, among many enemies built alike.
        Corps1 = AiPart && corpsCode1 != null ? corpsCode1 : Find(Player1 ? "Body" : "Body d")?.GetComponent<Equilibre>();
        Corps2 = AiPart && corpsCode2 != null ? corpsCode2 : Find(Player1 ? "Body 2" : "Body 2 d")?.GetComponent<Equilibre>();
        _isHead = Name.Contains("Head", StringComparison.Ordinal);
        _body = GetComponent<Rigidbody2D>();
        if (AiPart) TakeBlasts();
    }

    protected override void FixedUpdate()
    {
        if (invincib >= 0)
        {
            invincib -= 1;
            if (invincib == 0) GameObject.Layer = layer;
        }
        if (Desactive >= 1) Desactive -= 1;
        if (Desactive == 0) AIAllBody?.SetActive(false);
        // The head never tilts, so the face stays readable whatever the body does. It is turned upright
        // within the step rather than set there: a set rotation would pull its neck joint apart.
        if (_isHead && _body != null) _body.MoveRotation(0);
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        var other = hit.GameObject;
        if (other.Layer == Layers.BlueBody || other.Layer == Layers.RedBody)
        {
            invincib += TouchCount;
            if (invincib >= GhostAt) GameObject.Layer = Layers.Ghost;
        }
        if (other.CompareTag(Tags.Arme))
        {
            float speed = hit.RelativeVelocity.Length();
            float stun = StunPerSpeed * speed + StunBase;
            if (Corps1 != null) Corps1.stun += stun;
            if (Corps2 != null) Corps2.stun += stun;
            if (AiPart && EnemySteering && speed > ImpactPower) KnockOut();
        }
        if (other.Layer == Layers.BlueBody && other.Name != "Slice Teleportation" && AiPart && EnemySteering) TouchPlayer(other, hit);
    }
}
