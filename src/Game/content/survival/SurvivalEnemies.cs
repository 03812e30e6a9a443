using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Content.Weapons;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Survival;

/// <summary>
/// The survival enemies, placed along the course once it is laid out: walking ragdolls standing
/// on the floor or the stairs every few strides (a hard weapon hit knocks one out for a point, a
/// touch drains the player), wisps that a spawner following the player drops from high above
/// and that fly at the player (a weapon swat kills one for a point, a touch costs 0.15 health;
/// each one comes back a little faster), and two grow pick-ups. Wisps are tagged "efface", so
/// the end of a run and a revival clear the air.
/// </summary>
public static class SurvivalEnemies
{
    /// <summary>Where walkers stand: the first close to the start, then one every stretch.</summary>
    public static readonly float[] WalkerX = { 10, 28, 50, 72, 95, 118, 142, 166, 190, 214, 232 };
    /// <summary>The wisp pool, how often one comes, and how far either side of the player.</summary>
    public const int WispPool = 3;
    public const float WispPeriod = 7f, WispSpread = 14f;
    public static readonly float[] GrowX = { 62, 160 };

    /// <summary>Walkers steer slower than duel fighters: they crowd the player rather than fence.</summary>
    public const float WalkerSpeed = 6f;
    public const float WispSpeed = 5f, WispRadius = 0.55f;
    /// <summary>Extra score for the walkers further along the course.</summary>
    public const float FarBonus = 1f, FarFrom = 120f;

    public static readonly Color WalkerTint = Color.FromHex("#B06BFF");
    public static readonly Color WispTint = Color.FromHex("#FF6BD6");

    public sealed record Parts(List<FighterRig> Walkers, MeteoreApparition Wisps);

    /// <param name="player">The player's head: the wisp spawner keeps above it.</param>
    public static Parts Build(Scene scene, GameObject parent, IReadOnlyList<CoursePiece> course, barre bar, Transform player)
    {
        Parts parts = null!;
        scene.Runtime.BuildDeferred(() => parts = BuildNow(scene, parent, course, bar, player));
        return parts;
    }

    private static Parts BuildNow(Scene scene, GameObject parent, IReadOnlyList<CoursePiece> course, barre bar, Transform player)
    {
        var walkers = new List<FighterRig>();
        for (int i = 0; i < WalkerX.Length; i++)
            walkers.Add(Walker(scene, parent, i, new Vector2(WalkerX[i], GroundAt(course, WalkerX[i])), bar));
        for (int i = 0; i < GrowX.Length; i++) Grow(scene, parent, i, new Vector2(GrowX[i], GroundAt(course, GrowX[i]) + 1.6f));
        EffectObjects.EnemyBurst(scene, parent);
        return new Parts(walkers, WispSpawner(scene, parent, bar, player));
    }

    /// <summary>A meteor spawner riding above the player whose meteors are wisps: its pool is filled as it wakes.</summary>
    private static MeteoreApparition WispSpawner(Scene scene, GameObject parent, barre bar, Transform player)
    {
        var templates = scene.Create("Wisp template", parent);
        templates.SetActive(false);
        var wisp = Wisp(scene, templates, bar);
        var go = scene.Create("Wisp drop", parent);
        go.Transform.Position = player.Position;
        go.AddComponent<FollowPlayer>().headTransform = player;
        var spawner = go.AddComponent<MeteoreApparition>();
        spawner.bloc = wisp.GameObject;
        spawner.pooledAmount = WispPool;
        spawner.fireTime = WispPeriod;
        spawner.MinPosition = -WispSpread;
        spawner.MaxPosition = WispSpread;
        spawner.Enable = true;
        go.AddComponent<SpawnWhileRunning>().spawner = spawner;
        return spawner;
    }

    /// <summary>The top of the floor or of the flight of stairs at <paramref name="x"/>.</summary>
    public static float GroundAt(IReadOnlyList<CoursePiece> course, float x)
    {
        float top = SurvivalCourse.Geometry.FloorTop;
        foreach (var piece in course)
        {
            if (piece.Kind != CoursePieceKind.Stairs) continue;
            var (min, max) = SurvivalCourse.Geometry.Box(piece);
            if (x >= min.X && x <= max.X) top = MathF.Max(top, max.Y);
        }
        return top;
    }

    private static FighterRig Walker(Scene scene, GameObject parent, int n, Vector2 feet, barre bar)
    {
        var rig = FighterBuilder.Build(scene, red: true, feet, new FighterOptions { WithStick = false, Marker = false });
        string suffix = $" e{n}";
        rig.Root.ForEachInHierarchy(go => go.Name += suffix);
        rig.Root.Transform.SetParent(parent.Transform);
        Dress(rig);
        var steer = rig.Direction;
        steer.IsHuman = false;
        steer.speed = WalkerSpeed;
        BodyContacts.AttachBodyContacts(rig);
        foreach (var bone in rig.Bones)
        {
            var part = bone.GetComponent<skinad>()!;
            part.AiPart = true;
            part.AIParent = rig.Root;
            part.AIAllBody = rig.Root;
            part.FollowPlayer1 = steer;
            (part.corpsCode1, part.corpsCode2) = (rig.Balance[0], rig.Balance[1]);
            (part.PiedCode1, part.PiedCode2) = (rig.Feet[0], rig.Feet[1]);
            (part.JambeCode1, part.JambeCode2) = (rig.Legs[0], rig.Legs[1]);
            part.BoutAi = rig.SteeringPoint.GameObject;
            part.BonusScore = feet.X >= FarFrom ? FarBonus : 0;
            part.JoueurVIe = bar;
        }
        return rig;
    }

    /// <summary>Walkers wear their own colour, rim included, not player two's saved skin, accessory or headband.</summary>
    private static void Dress(FighterRig rig)
    {
        if (rig.Root.GetComponent<ReSkinCharacter>() is { } skin) skin.Enabled = false;
        foreach (var display in rig.Root.GetComponentsInChildren<AccessoryDisplay>(includeInactive: true)) display.GameObject.SetActive(false);
        foreach (var slot in rig.Slots.Values) slot.Color = WalkerTint;
        foreach (var outline in rig.Root.GetComponentsInChildren<OutlineCharacter>(includeInactive: true))
            if (outline.Name.StartsWith(Skins.FighterAppearance.RimObject, StringComparison.Ordinal)) outline.colour = WalkerTint.WithAlpha(Skins.FighterAppearance.RimAlpha);
        foreach (var sr in rig.Root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (sr.Name.StartsWith("Headband", StringComparison.Ordinal)) sr.GameObject.SetActive(false);
    }

    private static Ai_HP Wisp(Scene scene, GameObject parent, barre bar)
    {
        var go = scene.Create("Wisp", parent);
        go.Tag = Tags.Efface;
        go.Layer = Layers.RedBody;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().Radius = WispRadius;
        var look = go.AddComponent<SpriteRenderer>();
        look.Sprite = WispSprite();
        look.SortingOrder = 6;
        var normal = Eyes(scene, go, "yeux", dead: false);
        var dead = Eyes(scene, go, "yeux morts", dead: true);
        dead.SetActive(false);

        var steer = go.AddComponent<PlayerDirection>();
        steer.PlayerOneOrTwo = true;
        steer.rb = body;
        steer.speed = WispSpeed;
        steer.Flying = true;
        var life = go.AddComponent<Ai_HP>();
        life.MouvementAi = steer;
        life.yeuxNormal = normal;
        life.yeuxMort = dead;
        life.JoueurVIe = bar;
        return life;
    }

    private static void Grow(Scene scene, GameObject parent, int n, Vector2 at)
    {
        var go = scene.Create($"Grow {n}", parent);
        go.Transform.Position = at.XY0();
        var area = go.AddComponent<CircleCollider2D>();
        area.Radius = 0.7f;
        area.IsTrigger = true;
        go.AddComponent<SpriteRenderer>().Sprite = GrowSprite();
        go.AddComponent<ColideResetJump>();
    }

    private static readonly Color Ink = Color.FromHex("#1B2340");

    internal static Sprite WispSprite() => new("Wisp", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.45f, -0.2f), new Vector2(0, -1.1f), new Vector2(0.45f, -0.2f) }, Fill = WispTint.WithAlpha(0.6f) },
        new SpriteShape { Kind = ShapeKind.Circle, Radius = WispRadius, Fill = WispTint, Outline = Ink, OutlineWidth = 0.06f },
    }, new Vector2(1.2f, 1.8f));

    private static GameObject Eyes(Scene scene, GameObject wisp, string name, bool dead)
    {
        var go = scene.Create(name, wisp);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.SortingOrder = 7;
        var shapes = new List<SpriteShape>();
        foreach (float x in new[] { -0.2f, 0.2f })
        {
            if (dead)
            {
                shapes.Add(new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(x - 0.09f, 0.14f), new Vector2(x + 0.09f, -0.04f) }, Radius = 0.035f, Fill = Ink });
                shapes.Add(new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(x - 0.09f, -0.04f), new Vector2(x + 0.09f, 0.14f) }, Radius = 0.035f, Fill = Ink });
            }
            else
            {
                shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(x, 0.05f), Radius = 0.12f, Fill = Color.White, Outline = Ink, OutlineWidth = 0.04f });
                shapes.Add(new SpriteShape { Kind = ShapeKind.Circle, Center = new(x + 0.04f, 0.05f), Radius = 0.05f, Fill = Ink });
            }
        }
        sr.Sprite = new Sprite(dead ? "Wisp dead eyes" : "Wisp eyes", shapes, new Vector2(0.7f, 0.4f));
        return go;
    }

    private static Sprite GrowSprite() => new("Grow pick-up", new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.62f, Fill = Color.FromHex("#4CD964"), Outline = Ink, OutlineWidth = 0.07f },
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(0, -0.32f), new Vector2(0, 0.32f) }, Radius = 0.09f, Fill = Color.White },
        new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.32f, 0), new Vector2(0.32f, 0) }, Radius = 0.09f, Fill = Color.White },
    }, new Vector2(1.3f));
}
