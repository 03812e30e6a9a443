namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The scythe: steered by its own force; the ability launches a wide field round the scythe that
/// shrinks onto it and follows it for 100 steps, and turns the wielder into a see-through ghost,
/// out of the fighters' reach, for the first 50 of them. The scythe itself stays solid and opaque.
/// </summary>
public sealed class Faux : CooldownWeapon
{
    public const int Length = 370;
    /// <summary>The field follows the scythe and shrinks while the cooldown is above this (100 steps).</summary>
    public const int FieldUntil = 270;
    /// <summary>The ghost ends at this cooldown (50 steps after the release).</summary>
    public const int GhostUntil = 320;
    public const float FieldRadius = 15f;
    public const float FieldShrink = 0.16f;
    public const float GhostAlpha = 0.35f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The field launched round the scythe.</summary>
    public FauxField? ObjectEnvoi;
    /// <summary>The wielder's root.</summary>
    public GameObject? PlayerParent;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The wielder is a ghost.</summary>
    public bool Ghost;

    /// <summary>The wielder's pictures and pieces outside its weapons, gathered at creation so that the ghost allocates nothing.</summary>
    private readonly List<SpriteRenderer> _sprites = new();
    private readonly List<float> _alphas = new();
    private readonly List<GameObject> _pieces = new();
    private int _bodyLayer;

    protected override int CooldownLength => Length;
    protected override Color SpentColour => Color.Black;

    protected override void Created()
    {
        ShowReady();
        _bodyLayer = PlayerOneOrTwo ? Layers.RedBody : Layers.BlueBody;
        if (PlayerParent != null) Gather(PlayerParent);
    }

    /// <summary>Every picture and solid piece under <paramref name="go"/>, leaving out weapons (tagged "arme") and all they hold.</summary>
    private void Gather(GameObject go)
    {
        if (go.Tag == Tags.Arme) return;
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null)
        {
            _sprites.Add(sr);
            _alphas.Add(1f);
        }
        if (go.Layer == _bodyLayer && (sr != null || go.GetComponent<Collider2D>() != null)) _pieces.Add(go);
        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) Gather(t.GetChild(i).GameObject);
    }

    protected override void Ability()
    {
        if (ObjectEnvoi != null)
        {
            ObjectEnvoi.Transform.Position = Transform.Position;
            ObjectEnvoi.Transform.Rotation = Transform.Rotation;
            ObjectEnvoi.GameObject.SetActive(true);
            ObjectEnvoi.Radius = FieldRadius;
        }
        SetGhost(true);
    }

    protected override void TimedStages()
    {
        if (Cooldown > FieldUntil && ObjectEnvoi != null)
        {
            ObjectEnvoi.Radius -= FieldShrink;
            ObjectEnvoi.Transform.Position = Transform.Position;
        }
        if (Cooldown == GhostUntil) SetGhost(false);
    }

    /// <summary>
    /// Ghost: each picture keeps its colour at <see cref="GhostAlpha"/> and each piece goes to the
    /// ghost layer; back: each picture gets the alpha it had, each piece the side's body layer.
    /// </summary>
    private void SetGhost(bool on)
    {
        if (Ghost == on) return;
        Ghost = on;
        for (int i = 0; i < _sprites.Count; i++)
        {
            var sr = _sprites[i];
            if (!sr.IsAlive) continue;
            if (on) _alphas[i] = sr.Color.a;
            sr.Color = sr.Color.WithAlpha(on ? GhostAlpha * _alphas[i] : _alphas[i]);
        }
        for (int i = 0; i < _pieces.Count; i++)
            if (_pieces[i].IsAlive) _pieces[i].Layer = on ? Layers.Ghost : _bodyLayer;
    }

    /// <summary>A scythe taken out of the fight mid-ghost gives its wielder back.</summary>
    protected override void OnDisable() => SetGhost(false);
}
