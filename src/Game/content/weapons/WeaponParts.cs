using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The pieces every weapon template is made of: a held body tied to the hand, its hitting
/// part, the hit flash, the charge bar and the jet. Each weapon template arranges them.
/// </summary>
public static class WeaponParts
{
    /// <summary>Warm sparks read against both the pale skies and the dark grounds.</summary>
    private static readonly Color Spark = Color.FromHex("#FFB23C");

    /// <summary>
    /// A bullet body under the wielder's root, hidden until chosen, tied to the hand (or to the piece
    /// <paramref name="on"/>) by a hinge with a little wrist play. <paramref name="grip"/> is where the
    /// piece holds it, in its own frame; <paramref name="turn"/> turns its own frame from the facing one
    /// (180: its −x points ahead). An <paramref name="upright"/> body keeps its +y up on both sides
    /// (boots and gloves are mirrored, not turned over): red's grip is mirrored instead.
    /// </summary>
    public static Rigidbody2D HeldBody(WeaponContext ctx, string name, Vector2 grip, float turn = 0f, Rigidbody2D? on = null, bool upright = false)
    {
        var owner = ctx.Owner;
        var piece = on ?? owner.Hand;
        var go = ctx.Scene.Create(name, owner.Root);
        go.Layer = ctx.WeaponLayer;
        go.Tag = Tags.Arme;
        float rotation = upright ? 0f : ctx.FacingRotation + turn;
        if (upright && ctx.Red) grip.X = -grip.X;
        var hand = piece.Transform.Position2;
        go.Transform.Position = new Vector3(hand - Mathf.Rotate(grip, rotation), 0);
        go.Transform.Rotation = rotation;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.IsBullet = true;
        rb.AngularDrag = WeaponTuning.AngularDrag;
        var hinge = go.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = piece;
        hinge.Anchor = grip;
        // The hand's centre, whatever the poses when the weapon is shown.
        hinge.ConnectedAnchor = Vector2.Zero;
        hinge.SetLimits(-WeaponTuning.GripLimit, WeaponTuning.GripLimit);
        go.SetActive(false);
        return rb;
    }

    /// <summary>
    /// A radial field round <paramref name="on"/> that pushes the opponent's body away, fed by a
    /// weightless trigger circle; its weapon sets the force and the radius at creation.
    /// </summary>
    public static (PointEffector2D Field, CircleCollider2D Area) KnockBackField(WeaponContext ctx, GameObject on, float distanceScale)
    {
        var field = ctx.Scene.Create("KnockBack", on);
        field.Layer = ctx.WeaponLayer;
        var area = field.AddComponent<CircleCollider2D>();
        area.IsTrigger = true;
        area.UsedByEffector = true;
        area.Density = 0; // a field, not a weight on the weapon
        var effector = field.AddComponent<PointEffector2D>();
        effector.ColliderMask = 1 << (ctx.Red ? Layers.BlueBody : Layers.RedBody);
        effector.ForceMode = EffectorForceMode.InverseSquared;
        effector.DistanceScale = distanceScale;
        return (effector, area);
    }

    public static BoxCollider2D Box(GameObject on, Vector2 size, float density)
    {
        var box = on.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Density = density;
        return box;
    }

    public static SpriteRenderer Look(WeaponContext ctx, GameObject on, Sprite sprite, int order)
    {
        var go = ctx.Scene.Create("sprite", on);
        go.Layer = on.Layer;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// The contact damage of a hitting part, against the opponent, with its own hit flash, or with
    /// <paramref name="flash"/> when given (the projectiles of one pool share theirs).
    /// </summary>
    /// <param name="blade">The part cuts (a blade's sound on a body) rather than strikes (a blunt thump).</param>
    public static CollisionWeapon Hitter(WeaponContext ctx, GameObject part, float damage, float clash, float head, float limb, float weak, GameObject? flash = null, bool blade = false)
    {
        var cw = part.AddComponent<CollisionWeapon>();
        cw.BlueObject = !ctx.Red;
        cw.RedObject = ctx.Red;
        cw.DAMAGE = damage;
        cw.AutreJoueur = ctx.EnemyBar;
        cw.chocpowerWeapon = clash;
        cw.chocpowerTete = head;
        cw.chocpowerMember = limb;
        cw.chocpowerSmallMember = weak;
        cw.CorpsDeAutreStick = ctx.Enemy.Chest;
        cw.PlayerBout = ctx.Owner.Direction.GameObject;
        cw.collision = flash ?? Flash(ctx, part.Name + " hit");
        var clashes = ctx.Sounds.Clashes;
        var bodies = blade ? ctx.Sounds.BladeHits : ctx.Sounds.BodyHits;
        (cw.CoupArme, cw.CoupArme2, cw.CoupArme3) = (clashes[0], clashes[1], clashes[2]);
        (cw.CoupStickman1, cw.CoupStickman2, cw.CoupStickman3) = (bodies[0], bodies[1], bodies[2]);
        return cw;
    }

    /// <summary>A hidden burst of sparks with a white ring, scaled to each hit's impact, under the wielder's root so it stays where it was placed.</summary>
    public static GameObject Flash(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name, ctx.Owner.Root);
        var burst = go.AddComponent<ParticleBurst>();
        burst.Count = 8;
        burst.Lifetime = 0.3f;
        burst.MinSpeed = 2.5f;
        burst.MaxSpeed = 6f;
        // Big enough to read at a glance in a wide view: about seven pixels across at 720p.
        burst.Size = 0.22f;
        burst.Color = Spark;
        burst.RingRadius = 0.55f;
        burst.SortingLayer = SortingLayer.Effects;
        go.AddComponent<HitSparks>().burst = burst;
        go.AddComponent<HitFlash>();
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// The meter bar: a line over the weapon from <paramref name="from"/> toward its tip. The
    /// cycle sets its end to (0, meter, 0) with the meter negative, so the bar's −y runs along the
    /// weapon and <paramref name="lengthPerCharge"/> maps a unit of charge to units along it.
    /// </summary>
    public static LineRenderer ChargeBar(WeaponContext ctx, GameObject on, Vector2 from, float lengthPerCharge, int order)
    {
        var go = ctx.Scene.Create("SwordCharge", on);
        go.Layer = on.Layer;
        go.Transform.LocalPosition = new Vector3(from, 0);
        go.Transform.LocalRotation = 90f;
        go.Transform.LocalScale = new Vector3(lengthPerCharge, lengthPerCharge, 1);
        var line = go.AddComponent<LineRenderer>();
        line.Positions = new[] { Vector3.Zero, Vector3.Zero };
        var colour = FighterMarks.SideColour(ctx.Red);
        line.StartColor = colour;
        line.EndColor = colour.Shade(0.4f);
        line.StartWidth = 0.06f;
        line.EndWidth = 0.045f;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>The jet: a fading trail in the side colour, hidden until a dash shows it.</summary>
    public static GameObject Jet(WeaponContext ctx, GameObject on, Vector2 at)
    {
        var go = ctx.Scene.Create("Gaz", on);
        go.Layer = on.Layer;
        go.Transform.LocalPosition = new Vector3(at, 0);
        var trail = go.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.25f;
        trail.StartWidth = 0.22f;
        trail.EndWidth = 0f;
        var colour = FighterMarks.SideColour(ctx.Red);
        trail.StartColor = colour.WithAlpha(0.85f);
        trail.EndColor = colour.WithAlpha(0);
        trail.SortingOrder = 6;
        go.SetActive(false);
        return go;
    }
    /// <summary>The fields a cooldown weapon takes from its wielder: side, joysticks, steering strength and sound.</summary>
    public static void Configure(CooldownWeapon weapon, WeaponContext ctx, float maniment, AudioClip sound)
    {
        Wielding.Wield(weapon, ctx);
        weapon.maniment = maniment;
        weapon.PowerAbility = sound;
    }

    /// <summary>The readiness indicator: a round gem on the weapon, tinted by the cycle (ready colour, spent colour).</summary>
    public static SpriteRenderer Indicator(WeaponContext ctx, GameObject on, Vector2 at, float radius, int order)
    {
        var go = ctx.Scene.Create("symboleUlt", on);
        go.Layer = on.Layer;
        go.Transform.LocalPosition = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = new Sprite("indicator", new[]
        {
            new SpriteShape { Kind = ShapeKind.Circle, Radius = radius, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = WeaponLooks.Line, Tinted = true },
        }, new Vector2(2 * radius + 0.1f));
        sr.SortingOrder = order + 1;
        return sr;
    }
}
