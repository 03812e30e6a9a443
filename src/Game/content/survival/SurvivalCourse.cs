using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Content.Survival;

/// <summary>
/// The survival arena: sky and silhouettes wide enough for the whole run, a long floor from the
/// start wall to the course's end at x = 240, the void under it, and the course generator with its
/// three hidden templates (stairs, platform, propulsor). The generator lays the course out as the
/// arena wakes. The enemies come with <see cref="SurvivalEnemies"/>.
/// </summary>
public static class SurvivalCourse
{
    public const string RootName = "Survival Course";
    public const float Start = -30f, End = CoursePlan.Limit;
    public const float FloorThick = 12f;

    /// <summary>Heights of the three upper lines: each one a jump above the one under it, and the first a jump above the floor.</summary>
    public const float Line1 = 3f, Line2 = 6.4f, Line3 = 9.8f;

    /// <summary>
    /// The jump the course is laid out for, from the fighter lab (<c>bench -- lab</c>): a charged
    /// jump lifts the pelvis 3.2 to 5.3 units (3.8 on average) and carries it 1.4 to 3.2 units
    /// sideways. The course asks for a little less than the average.
    /// </summary>
    public const float JumpRise = 3.5f, JumpGap = 3f;

    /// <summary>Pushes a fighter over a propulsor up and away (force per body part, newtons).</summary>
    public const float JetForce = 160f;
    public const float JetRadius = 2.2f, JetDepth = 1.4f;

    /// <summary>Where player one starts (its feet), and the room kept clear round it: a fighter's height and a stride either side.</summary>
    public static readonly Vector2 PlayerStart = GamePlayScene.BlueStart;
    public static readonly Vector2 StartRoomHalf = new(2.5f, 5f);

    public static readonly CourseGeometry Geometry = new(SurvivalLook.StairsMin, SurvivalLook.StairsMax, SurvivalLook.PlatformSize, 0, JumpRise, JumpGap, End)
    {
        StartRoom = (PlayerStart - new Vector2(StartRoomHalf.X, 0), PlayerStart + StartRoomHalf * new Vector2(1, 1)),
    };

    public sealed record Parts(GameObject Root, SurvivorMapGeneration Generator, FallZone Fall);

    /// <param name="bar">The player's survival bar: a fall into the void empties it.</param>
    public static Parts Build(Scene scene, barre? bar)
    {
        Parts parts = null!;
        scene.Runtime.BuildDeferred(() => parts = BuildNow(scene, bar));
        return parts;
    }

    private static Parts BuildNow(Scene scene, barre? bar)
    {
        var root = scene.Create(RootName);
        root.AddComponent<map>().MapNum = GameBegin.SurvivalCourse;
        Scenery(scene, root);

        float width = End - Start;
        Solid(scene, root, "Sol", new Vector2(Start + width / 2, -FloorThick / 2), new Vector2(width, FloorThick), Tags.Sol, SurvivalLook.Floor(width, FloorThick));
        const float wallHeight = 40f;
        Solid(scene, root, "Mur Depart", new Vector2(Start - 0.8f, wallHeight / 2 - FloorThick), new Vector2(1.6f, wallHeight), Tags.Mur, SurvivalLook.Wall(wallHeight));
        Solid(scene, root, "Mur Fin", new Vector2(End + 0.8f, wallHeight / 2 - FloorThick), new Vector2(1.6f, wallHeight), Tags.Mur, SurvivalLook.Wall(wallHeight));

        var fall = scene.Create("Vide", root);
        fall.Transform.LocalPosition = new Vector3((Start + End) / 2, -30, 0);
        var area = fall.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(width + 200, 20);
        area.IsTrigger = true;
        fall.Layer = Layers.KillZone;
        var zone = fall.AddComponent<FallZone>();
        zone.JoueurVIe = bar;

        var templates = scene.Create("Templates", root);
        templates.SetActive(false);
        var generator = scene.Create("SurvivorMapGeneration", root).AddComponent<SurvivorMapGeneration>();
        generator.EscalierStable = Stairs(scene, templates);
        generator.Plateform = Solid(scene, templates, "Plateform", Vector2.Zero, SurvivalLook.PlatformSize, Tags.Sol, SurvivalLook.Platform());
        generator.Propulseur = Propulsor(scene, templates);
        generator.separationHauteurElement1 = Line1;
        generator.separationHauteurElement2 = Line2;
        generator.separationHauteurElement3 = Line3;
        generator.Geometry = Geometry;
        return new Parts(root, generator, zone);
    }

    /// <summary>The arena sky and silhouettes; the near layer gets a second copy further on, as it falls behind over the long run.</summary>
    private static void Scenery(Scene scene, GameObject root)
    {
        var look = SurvivalLook.Scenery;
        var background = ArenaBackground.Build(scene, root, look);
        var more = ArenaBackground.Layer(scene, background, "Near 2", ArenaBackground.NearSprite(look), SortingLayer.Scenery, ArenaBackground.NearShare);
        more.Transform.LocalPosition = new Vector3(190, 0, 0);
    }

    private static GameObject Solid(Scene scene, GameObject parent, string name, Vector2 at, Vector2 size, string tag, Sprite look)
    {
        var go = scene.Create(name, parent);
        go.Tag = tag;
        go.Layer = Layers.Ground;
        go.Transform.LocalPosition = at.XY0();
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Material = ArenaMaterials.For(tag);
        go.AddComponent<SpriteRenderer>().Sprite = look;
        return go;
    }

    private static GameObject Stairs(Scene scene, GameObject parent)
    {
        var go = scene.Create("EscalierStable", parent);
        go.Tag = Tags.Sol;
        go.Layer = Layers.Ground;
        go.AddComponent<SpriteRenderer>().Sprite = SurvivalLook.Stairs();
        for (int i = 0; i < SurvivalLook.StepWidths.Length; i++)
        {
            var step = scene.Create($"Marche {i}", go);
            step.Tag = Tags.Sol;
            step.Layer = Layers.Ground;
            step.Transform.LocalPosition = new Vector3(0, SurvivalLook.StairsMin.Y + SurvivalLook.StepHeight * (i + 0.5f), 0);
            var box = step.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(SurvivalLook.StepWidths[i], SurvivalLook.StepHeight);
            box.Material = ArenaMaterials.Ground;
        }
        return go;
    }

    /// <summary>
    /// A hovering thruster: a pad whose trigger feels the ground it was dropped into (and lifts it
    /// out), and under it a jet area that throws fighters above it upward.
    /// </summary>
    private static GameObject Propulsor(Scene scene, GameObject parent)
    {
        var go = scene.Create("Propulseur", parent);
        go.Layer = Layers.Ground;
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
        var pad = go.AddComponent<BoxCollider2D>();
        pad.Size = SurvivalLook.PadSize;
        pad.IsTrigger = true;
        go.AddComponent<SpriteRenderer>().Sprite = SurvivalLook.Pad();
        go.AddComponent<PropulseurPosition>();

        var jet = scene.Create("Jet", go);
        jet.Layer = Layers.FighterField;
        jet.Transform.LocalPosition = new Vector3(0, -JetDepth, 0);
        var area = jet.AddComponent<CircleCollider2D>();
        area.Radius = JetRadius;
        area.IsTrigger = true;
        area.UsedByEffector = true;
        area.Density = 0;
        var push = jet.AddComponent<PointEffector2D>();
        push.ForceMagnitude = JetForce;
        push.ColliderMask = LayerMask.Of(Layers.BlueBody, Layers.RedBody);
        return go;
    }
}
