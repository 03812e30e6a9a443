using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Game.Weapons.Status;

/// <summary>
/// An electric field: whatever enters it loses every collider under its root and has its pieces'
/// rotation frozen, for good. It keeps no state but the last root it struck and acts on every entry.
/// </summary>
public sealed class electricity : Component
{
    /// <summary>Root of the last struck object.</summary>
    public GameObject? ParentStick;
    public AudioClip? PowerAbility1;
    public AudioSource? source;

    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var entering = other.GameObject;
        ParentStick = entering.Transform.Parent?.GameObject;
        if (ParentStick == null) return;
        if (entering.GetComponent<Portals.teleportable>() == null)
        {
            _colliders.Clear();
            ParentStick.GetComponentsInChildren(false, _colliders);
            for (int i = 0; i < _colliders.Count; i++) _colliders[i].Enabled = false;
        }
        FighterParts.Electrified(ParentStick, _bodies);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (rb.GetComponent<Pied>() is { } foot) foot.haut = false;
            rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
            source?.PlayOneShot(PowerAbility1);
        }
    }
}
