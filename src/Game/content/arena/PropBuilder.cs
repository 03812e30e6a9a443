using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Sound;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Builds an arena's props under its root: mines, crate and meteor spawners with their hidden
/// templates (the spawners fill their pools as they wake), and stations with their trains and lamps.
/// Everything a prop will show during a round exists once this returns.
/// </summary>
public static class PropBuilder
{
    /// <summary>Meteors fall this many times faster than anything else, so they land within their 30-step life.</summary>
    public const float MeteorGravity = 26f;
    public const float MeteorRadius = 0.6f;
    /// <summary>Mass per area of a crate: heavy enough to knock a fighter, light enough to push.</summary>
    public const float CrateDensity = 1.5f;

    /// <summary>Steps a fallen crate stays before it goes back to its pool (one that fell off the arena comes back too).</summary>
    public const int CrateLife = 600;

    /// <summary>
    /// The blast of a mine or a meteor: a bit wider than a fighter, with a short push that throws
    /// the fighters near it about as hard as the enemies' burst does.
    /// </summary>
    public static readonly BlastSpec ArenaBlast = new(2.6f, 18)
    {
        KnockForce = 900,
        KnockMask = LayerMask.Of(Layers.BlueBody, Layers.RedBody),
        KnockSteps = 3,
        KnockReach = 1.2f,
    };

    internal static void Build(Scene scene, GameObject root, ArenaDefinition arena, int index)
    {
        var prop = arena.Props[index];
        switch (prop)
        {
            case MineProp mine: Mine(scene, root, mine, index); break;
            case CrateRainProp rain: Crates(scene, root, rain, index); break;
            case MeteorShowerProp shower: Meteors(scene, root, shower, index); break;
            case StationProp station: Station(scene, root, station, arena.Palette, index); break;
        }
    }

    private static void Mine(Scene scene, GameObject root, MineProp mine, int index)
    {
        var go = scene.Create($"Mine {index}", root);
        go.Layer = Layers.Ground;
        go.Tag = Tags.Sol;
        go.Transform.LocalPosition = mine.At.XY0();
        var size = PropSprites.MineSize;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size.X * 0.85f, size.Y);
        box.Offset = new Vector2(0, size.Y / 2);
        box.Material = ArenaMaterials.Ground;
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = PropSprites.Mine();
        var trap = go.AddComponent<Trap>();
        trap.piege = look;
        trap.ColorGrenade = PropSprites.MineLight;
        trap.PowerAbility = CombatSounds.For(scene.Runtime).Clashes[2];
        trap.Explose = EffectObjects.Blast(scene, root, $"Mine blast {index}", ArenaBlast);
    }

    private static void Crates(Scene scene, GameObject root, CrateRainProp rain, int index)
    {
        var template = scene.Create($"Crate {index}", root);
        template.SetActive(false);
        template.Layer = Layers.Ground;
        template.Tag = Tags.Sol;
        var body = template.AddComponent<Rigidbody2D>();
        body.SharedMaterial = ArenaMaterials.Ground;
        var box = template.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(rain.Size);
        box.Density = CrateDensity;
        var look = template.AddComponent<SpriteRenderer>();
        look.Sprite = PropSprites.Crate(rain.Size);
        Breakable(template, look, scene.Runtime);
        template.AddComponent<DestroyInTime>().timeToDesactive = CrateLife;

        var spawner = scene.Create($"Crate drop {index}", root).AddComponent<Createrrain>();
        spawner.bloc = template;
        spawner.pooledAmount = rain.Count;
        spawner.TimeDepartBloc = rain.First;
        spawner.fireTime = rain.Period;
        spawner.MinPosition = rain.X0;
        spawner.MaxPosition = rain.X1;
        spawner.hauteurObjectmin = rain.Y0;
        spawner.hauteurObjectmax = rain.Y1;
    }

    /// <summary>
    /// The hidden meteor a <see cref="MeteoreApparition"/> copies into its pool: a swept rock on the
    /// ground layer that strikes like a weapon and shows <paramref name="blast"/> (made once, here)
    /// when it lands or its time is up. Arena showers and the power gauntlet's share it.
    /// </summary>
    public static GameObject MeteorTemplate(Scene scene, GameObject parent, string name, float radius, float gravityScale, Func<GameObject> blast)
    {
        var template = scene.Create(name, parent);
        template.SetActive(false);
        template.Layer = Layers.Ground;
        template.Tag = Tags.Arme;
        var body = template.AddComponent<Rigidbody2D>();
        body.GravityScale = gravityScale;
        body.IsBullet = true;
        template.AddComponent<CircleCollider2D>().Radius = radius;
        var look = template.AddComponent<SpriteRenderer>();
        look.Sprite = PropSprites.Meteor(radius);
        look.SortingOrder = 5;
        template.AddComponent<meteore>();
        template.AddComponent<appTimeOrCol>().ObjectApparaitre = blast();
        return template;
    }

    private static void Meteors(Scene scene, GameObject root, MeteorShowerProp shower, int index)
    {
        // Every meteor of this shower ends in the same blast: one lands long after the last one's blast is over.
        var template = MeteorTemplate(scene, root, $"Meteor {index}", MeteorRadius, MeteorGravity,
            () => EffectObjects.Blast(scene, root, $"Meteor blast {index}", ArenaBlast));

        var go = scene.Create($"Meteor shower {index}", root);
        go.Transform.LocalPosition = new Vector3(shower.X, 0, 0);
        var spawner = go.AddComponent<MeteoreApparition>();
        spawner.bloc = template;
        spawner.pooledAmount = shower.Count;
        spawner.fireTime = shower.Period;
        spawner.MinPosition = -shower.Spread;
        spawner.MaxPosition = shower.Spread;
        spawner.Enable = true;
    }

    private static void Station(Scene scene, GameObject root, StationProp station, ArenaPalette palette, int index)
    {
        // Which side the trains set off from is drawn each round: the first crossing catches the fighter
        // on its side first, and neither side should have that every time.
        bool swap = scene.Runtime.Random.Range(0, 2) == 1;
        var upper = Train(scene, root, swap ? station.Upper with { FromLeft = !station.Upper.FromLeft } : station.Upper, "Train 1", palette.Accent);
        var lower = Train(scene, root, swap ? station.Lower with { FromLeft = !station.Lower.FromLeft } : station.Lower, "Train 2", palette.Prop);

        var sign = scene.Create($"Station {index}", root);
        sign.Transform.LocalPosition = station.Sign.XY0();
        var board = sign.AddComponent<SpriteRenderer>();
        board.Sprite = PropSprites.StationSign(palette.Wall);
        board.SortingLayer = SortingLayer.Scenery;
        board.SortingOrder = 10;
        var gare = sign.AddComponent<GareManager>();
        gare.Train1 = upper;
        gare.Train2 = lower;
        gare.AlarmeHaut = Lamp(scene, sign, "Alarme Haut", PropSprites.LampUpper);
        gare.AlarmeBas = Lamp(scene, sign, "Alarme Bas", PropSprites.LampLower);
    }

    private static GameObject Train(Scene scene, GameObject root, TrainLine line, string name, Color colour)
    {
        var go = scene.Create(name, root);
        go.Layer = Layers.Ground;
        go.Tag = Tags.Mur;
        go.Transform.LocalPosition = new Vector3(line.StartX, line.Rail + line.Height / 2, 0);
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(line.Length, line.Height);
        box.Material = ArenaMaterials.Wall;
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = PropSprites.Train(name, line.Length, line.Height, colour);
        look.SortingOrder = 4;
        var move = go.AddComponent<MovibleObject>();
        float sign = line.FromLeft ? 1 : -1;
        move.Moove1 = new Vector2(sign * line.Speed, 0);
        move.Moove2 = new Vector2(-sign * line.Speed, 0);
        move.time1Max = move.time2Max = line.CrossingSteps;
        move.timePauseMax = line.Pause;
        return go;
    }

    private static SpriteRenderer Lamp(Scene scene, GameObject sign, string name, Vector2 at)
    {
        var go = scene.Create(name, sign);
        go.Transform.LocalPosition = at.XY0();
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = PropSprites.LampGlow();
        sr.Color = GareManager.Off;
        sr.SortingLayer = SortingLayer.Scenery;
        sr.SortingOrder = 11;
        return sr;
    }

    /// <summary>Weapon hits wear the object down (<c>BlockDes</c>), with a thump on each.</summary>
    internal static void Breakable(GameObject go, SpriteRenderer look, Runtime runtime)
    {
        var thumps = CombatSounds.For(runtime).BodyHits;
        var block = go.AddComponent<BlockDes>();
        block.AppBlock = look;
        block.Block = true;
        block.CoupArme1 = thumps[0];
        block.CoupArme2 = thumps[1];
        block.CoupArme3 = thumps[2];
    }
}
