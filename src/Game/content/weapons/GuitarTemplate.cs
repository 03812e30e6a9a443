/*
 * Builds a held guitar and the three effects its Guitarre component can use: a laser, a lift and a
 * burst of notes. Build makes the body and its badge, then gets each effect from the context's
 * pool, passing Laser, Lift or Notes as the factory. The effects are separate from the returned
 * weapon object and are reached through the references stored on Guitarre.
 */
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Random;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 13: the guitar ("Guitare1"), swung by its neck with its body ahead, its badge, and its laser, lift and notes.</summary>
public static class GuitarTemplate
{
    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var box = WeaponTuning.GuitarBox;
        var rb = PowerParts.Held(ctx, names[0], box, new Vector2(-box.X / 2 + 0.1f, 0), RandomLooks.Guitar(ctx.Red, WeaponTuning.GuitarLength));
        // The sprite lookup below depends on PowerParts.Held naming its picture child "sprite";
        // under another name it would fail on null.
        var go = rb.GameObject;
        // The picture has its body toward −x: mirrored, the body is ahead of the neck in the hand.
        go.Transform.Find("sprite")!.GameObject.GetComponent<SpriteRenderer>()!.FlipX = true;
        var guitar = go.AddComponent<Guitarre>();
        Wielding.Wield(guitar, ctx);
        guitar.maniment = WeaponTuning.RandomManiment;
        // The badge sits 0.45 back from the front end: on a box 2 long that is x = 0.55, with the
        // grip at -0.9.
        guitar.symboleUlt = PowerParts.Indicator(ctx, go, RandomLooks.Badge("guitar_badge", 0.11f), new Vector2(box.X / 2 - 0.45f, 0));
        guitar.PowerAbilityATTACK = ctx.Sounds.Zap;
        guitar.PowerAbilityMONTE = ctx.Sounds.Jet;
        guitar.PowerAbilitySTAGNE = ctx.Sounds.Chord;
        guitar.Laser = ctx.PoolOne(names[0] + " Laser", Laser);
        guitar.UpSouffle = ctx.PoolOne(names[0] + " UpSouffle", Lift);
        guitar.RandomAttackNote = ctx.PoolOne(names[0] + " RandomAttackNote", Notes);
        return new[] { go };
    }

    /// <summary>
    /// The root carries the lifetime and the Laser component, while the child carries the body,
    /// collider and hitter, so hiding the root takes the whole beam out of play.
    /// </summary>
    private static GameObject Laser(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        go.Layer = ctx.WeaponLayer;
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.GuitarLaserLife;
        var beam = ctx.Scene.Create(name + " beam", go);
        beam.Layer = ctx.WeaponLayer;
        beam.Tag = Tags.Arme;
        float length = WeaponTuning.GuitarLaserLength, r = WeaponTuning.GuitarLaserRadius;
        var body = beam.AddComponent<Rigidbody2D>();
        // A kinematic body ignores gravity and forces, so contacts cannot push the beam off its
        // line.
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = WeaponParts.Box(beam, new Vector2(2 * r, length), 0);
        // Shifting the box by half its length makes the beam start at its origin and run along +y:
        // a length of 10 covers y from 0 to 10.
        box.Offset = new Vector2(0, length / 2);
        var glow = PowerParts.Picture(ctx, beam, "sprite", RandomLooks.Beam(name, length, r, Color.FromHex("#FF3B3B")), 9);
        PowerParts.Hitter(ctx, beam, WeaponTuning.LaserHit);
        var laser = go.AddComponent<Laser>();
        laser.beam = beam.Transform;
        laser.glow = glow;
        go.SetActive(false);
        return go;
    }

    private static GameObject Lift(WeaponContext ctx, string name)
    {
        var go = PowerParts.Field(ctx, name, RandomLooks.LiftColumn(name + " look"), WeaponTuning.LiftRadius, WeaponTuning.LiftLife);
        var lift = go.AddComponent<UpSouffle>();
        lift.bodies = ctx.Owner.Bones;
        // The same radius goes to the field above and to UpSouffle, so change both together to
        // keep them in agreement.
        lift.radius = WeaponTuning.LiftRadius;
        lift.lift = WeaponTuning.LiftPush;
        var streaks = go.AddComponent<ParticleBurst>();
        streaks.Count = 10;
        streaks.Lifetime = 0.5f;
        streaks.MinSpeed = 3f;
        streaks.MaxSpeed = 7f;
        streaks.Gravity = 8f;
        streaks.Color = Color.FromHex("#B8FFC8");
        streaks.Ring = false;
        streaks.SortingLayer = SortingLayer.Effects;
        return go;
    }

    /// <summary>
    /// The lifetime is on the root and the notes have none of their own, so they all vanish
    /// together. Each note has its own body and hitter, and so flies and hits separately.
    /// </summary>
    private static GameObject Notes(WeaponContext ctx, string name)
    {
        var go = ctx.Scene.Create(name);
        go.AddComponent<DestroyInTime>().timeToDesactive = WeaponTuning.NoteLife;
        var notes = new Rigidbody2D[WeaponTuning.NoteCount];
        for (int i = 0; i < notes.Length; i++)
        {
            var look = RandomLooks.Note(name + " " + i, i % 2 == 0 ? Color.FromHex("#FF4BFF") : Color.FromHex("#C86BFF"));
            var note = EffectObjects.Projectile(ctx.Scene, go, name + " note " + i, ctx.WeaponLayer, look, WeaponTuning.NoteRadius, WeaponTuning.NoteDensity, gravity: false);
            PowerParts.Hitter(ctx, note.GameObject, WeaponTuning.NoteHit);
            note.GameObject.SetActive(true); // shown and hidden with the burst
            notes[i] = note;
        }
        var burst = go.AddComponent<RandomAttackNote>();
        burst.notes = notes;
        burst.minSpeed = WeaponTuning.NoteMinSpeed;
        burst.maxSpeed = WeaponTuning.NoteMaxSpeed;
        // Hidden once everything is wired, so the burst already has its notes and speeds when it
        // is first shown.
        go.SetActive(false);
        return go;
    }
}
