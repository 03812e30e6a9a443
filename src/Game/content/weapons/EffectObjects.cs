using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// Builders for the projectiles and effect objects weapons, traps and blocks re-use. Each returns
/// one hidden object; a weapon template declares them in a pool (<see cref="WeaponContext.Pool"/>)
/// so that they are dropped with the weapon when it does not fight. Arenas build them with a
/// scene and a parent of their own.
/// </summary>
public static class EffectObjects
{
    /// <summary>
    /// A blast that grows from nothing to about <paramref name="radius"/> and fades over
    /// <paramref name="lifeSteps"/> (the <c>explosion</c> growth is one size a step). With a
    /// knock-back it carries an area of the same final size whose radial field throws back the
    /// bodies on <paramref name="knockMask"/> for <paramref name="knockSteps"/>.
    /// </summary>
    public static GameObject Blast(Scene scene, GameObject? parent, string name, BlastSpec blast)
    {
        var root = scene.Create(name, parent);
        root.AddComponent<DestroyInTime>().timeToDesactive = blast.LifeSteps;
        var picture = scene.Create("picture", root);
        var sr = picture.AddComponent<SpriteRenderer>();
        // Size one grows to 1 + life: start small enough to reach the wanted radius by the end.
        sr.Sprite = EffectLooks.Blast(name + " blast", blast.Radius / (1 + blast.LifeSteps), blast.Outer, blast.Inner);
        sr.SortingLayer = SortingLayer.Effects;
        picture.AddComponent<explosion>();
        picture.AddComponent<FadeOut>().sprite = sr;
        if (blast.Sparks > 0)
        {
            var burst = picture.AddComponent<ParticleBurst>();
            burst.Count = blast.Sparks;
            burst.Lifetime = 0.35f;
            burst.MinSpeed = 3f;
            burst.MaxSpeed = 8f;
            burst.Size = 0.12f;
            burst.Color = blast.Inner;
            burst.RingRadius = blast.Radius;
            burst.SortingLayer = SortingLayer.Effects;
        }
        if (blast.KnockForce > 0)
        {
            var area = KnockBackArea(scene, root, blast.KnockName ?? "KnockBack", blast.Radius * blast.KnockReach, blast.KnockForce, blast.KnockMask, blast.KnockSteps);
            root.AddComponent<explsionActiveKnockBack>().KnockBack = area.GameObject;
        }
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The survival enemies' knock-back blast ("explosion (2)" with its field "RedKnockback2"): a
    /// touching enemy sets it off at the contact now and then, throwing the player and the enemies
    /// near it apart. The survival course puts one in its scene.
    /// </summary>
    public static GameObject EnemyBurst(Scene scene, GameObject? parent = null) =>
        Blast(scene, parent, skinad.BurstName, new BlastSpec(1.3f, 15)
        {
            KnockForce = skinad.BurstForce,
            KnockName = skinad.BurstFieldName,
            KnockMask = LayerMask.Of(Layers.BlueBody, Layers.RedBody),
            KnockSteps = 4,
        });

    /// <summary>A trigger circle feeding a radial field that pushes bodies on <paramref name="mask"/> away from its centre, for <paramref name="steps"/>.</summary>
    public static PointEffector2D KnockBackArea(Scene scene, GameObject parent, string name, float radius, float force, int mask, int steps)
    {
        var go = scene.Create(name, parent);
        go.Layer = Layers.Default;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = true;
        circle.UsedByEffector = true;
        circle.Density = 0;
        var effector = go.AddComponent<PointEffector2D>();
        effector.ForceMagnitude = force;
        effector.ColliderMask = mask;
        effector.ForceMode = EffectorForceMode.Constant;
        go.AddComponent<DestroyInTime>().timeToDesactive = steps;
        return effector;
    }

    /// <summary>
    /// A projectile body on <paramref name="layer"/>, tagged as a weapon, with its picture. It flies
    /// straight unless <paramref name="gravity"/>, and is swept for fast impacts.
    /// </summary>
    public static Rigidbody2D Projectile(Scene scene, GameObject? parent, string name, int layer, Sprite look, float radius, float density, bool gravity)
    {
        var go = scene.Create(name, parent);
        go.Layer = layer;
        go.Tag = Tags.Arme;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.IsBullet = true;
        rb.GravityScale = gravity ? 1f : 0f;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.Density = density;
        var picture = scene.Create("sprite", go);
        picture.Layer = layer;
        var sr = picture.AddComponent<SpriteRenderer>();
        sr.Sprite = look;
        sr.SortingOrder = 8;
        go.SetActive(false);
        return rb;
    }

    /// <summary>
    /// A laser bolt: a weightless, perfectly bouncing body drawn as a bright line (a short trail in
    /// <paramref name="colour"/> with a white core) that sounds each time it bounces off the arena,
    /// and hides after <paramref name="lifeSteps"/>. Add the contact damage of its weapon to it.
    /// </summary>
    public static Rigidbody2D Laser(Scene scene, GameObject? parent, string name, int layer, Color colour, float radius, int lifeSteps, AudioClip? bounce)
    {
        var rb = Projectile(scene, parent, name, layer, EffectLooks.Spark(name + " core", radius), radius, 1f, gravity: false);
        var go = rb.GameObject;
        rb.SharedMaterial = new PhysicsMaterial2D(0f, 1f);
        rb.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.Color = Color.White;
        var trail = go.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.15f;
        trail.StartWidth = radius * 2.2f;
        trail.EndWidth = radius * 0.6f;
        trail.StartColor = colour;
        trail.EndColor = colour.WithAlpha(0);
        trail.SortingLayer = SortingLayer.Effects;
        go.AddComponent<DestroyInTime>().timeToDesactive = lifeSteps;
        go.AddComponent<rebondLaser>().ColisionSound = bounce;
        return rb;
    }

    /// <summary>A short-lived picture (muzzle flash, smoke) that fades over <paramref name="steps"/> where it is shown.</summary>
    public static GameObject Flash(Scene scene, GameObject? parent, string name, Sprite look, int steps, int order = 9)
    {
        var go = scene.Create(name, parent);
        go.AddComponent<DestroyInTime>().timeToDesactive = steps;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = look;
        sr.SortingLayer = SortingLayer.Effects;
        sr.SortingOrder = order;
        go.AddComponent<FadeOut>().sprite = sr;
        go.SetActive(false);
        return go;
    }
}

/// <summary>
/// How a blast looks and pushes: final radius (units), life (steps), colours, sparks, and an
/// optional knock-back (force in newtons on the masked layers, for a number of steps, over
/// <see cref="KnockReach"/> × the radius).
/// </summary>
public sealed record BlastSpec(float Radius, int LifeSteps)
{
    public Color Outer { get; init; } = EffectLooks.BlastOuter;
    public Color Inner { get; init; } = EffectLooks.BlastInner;
    public int Sparks { get; init; } = 8;
    public float KnockForce { get; init; }
    public int KnockMask { get; init; } = LayerMask.Everything;
    public int KnockSteps { get; init; } = 3;
    public float KnockReach { get; init; } = 1f;
    /// <summary>Name of the knock-back area ("KnockBack" when unset).</summary>
    public string? KnockName { get; init; }
}
