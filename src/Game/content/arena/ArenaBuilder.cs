/*
 * Turns one arena definition into scene objects, all parented to a single root. The public entry
 * checks the index, then runs the whole construction inside the runtime's deferred build, so the
 * kill zone callback can finish its work on each zone first. Background comes first, then pieces,
 * props, kill zones and spawn points. Positions are local to the root, and a piece's tag chooses
 * its physics material as well as being set on its object.
 */
using Ragbrawl.Game.Arena;

namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Builds an arena from its data into a scene: one root "Map n" holding the background, the
/// pieces (static colliders with their pictures, turning ones on a kinematic body), the kill
/// zones (triggers handed to the match code, which attaches its detector) and the two spawn
/// points "SpawnBlue" and "SpawnRed" at the fighters' feet.
/// </summary>
public static class ArenaBuilder
{
    public const string SpawnBlueName = "SpawnBlue";
    public const string SpawnRedName = "SpawnRed";

    public static string RootName(int arenaIndex) => $"Map {arenaIndex}";

    /// <param name="onKillZone">Called for each kill zone with its object and its <c>Bomb</c> flag, before the zone wakes.</param>
    public static GameObject Build(Scene scene, int arenaIndex, Action<GameObject, bool>? onKillZone)
    {
        if (!ArenaCatalog.IsValid(arenaIndex))
        {
            // An unknown index still yields a playable arena. Asking for 99 logs the error and
            // returns a root named "Map 0", so read the arena number from the root, not from the
            // request.
            scene.Runtime.Log.Error($"Arena {arenaIndex} does not exist (arenas run from 0 to {ArenaCatalog.Count - 1}); building arena 0 instead.");
            arenaIndex = 0;
        }
        var arena = ArenaCatalog.Get(arenaIndex);
        GameObject root = null!;
        // The return below relies on the callback having run by the time BuildDeferred comes back,
        // since only the callback assigns root.
        scene.Runtime.BuildDeferred(() => root = BuildNow(scene, arena, onKillZone));
        return root;
    }

    private static GameObject BuildNow(Scene scene, ArenaDefinition arena, Action<GameObject, bool>? onKillZone)
    {
        var root = scene.Create(RootName(arena.Index));
        root.AddComponent<map>().MapNum = arena.Index;
        ArenaBackground.Build(scene, root, arena);
        for (int i = 0; i < arena.Pieces.Count; i++) Piece(scene, root, arena, i);
        for (int i = 0; i < arena.Props.Count; i++) PropBuilder.Build(scene, root, arena, i);
        foreach (var zone in arena.KillZones)
        {
            var go = scene.Create(zone.Name, root);
            go.Layer = Layers.KillZone;
            go.Transform.LocalPosition = zone.Center.XY0();
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = zone.Size;
            box.IsTrigger = true;
            // Called once layer, position, size and trigger flag are set, so the handler sees a
            // finished zone. With a null handler the zone remains a bare trigger.
            onKillZone?.Invoke(go, zone.Bomb);
        }
        // The ceiling is looked up by name across the scene, not under this root, so it must exist
        // before the arena is built to be switched off. If none is found, nothing happens.
        if (arena.OpenSky && scene.Runtime.Find(MapLimits.CeilingName) is { } ceiling) ceiling.SetActive(false);
        scene.Create(SpawnBlueName, root).Transform.LocalPosition = arena.SpawnBlue.XY0();
        scene.Create(SpawnRedName, root).Transform.LocalPosition = arena.SpawnRed.XY0();
        return root;
    }

    /// <summary>
    /// The index goes into the object's name, which keeps pieces of the same kind apart, such as
    /// "Sol 0" and "Sol 1".
    /// </summary>
    private static void Piece(Scene scene, GameObject root, ArenaDefinition arena, int index)
    {
        var piece = arena.Pieces[index];
        string name = $"{NameFor(piece)} {index}";
        var go = scene.Create(name, root);
        go.Tag = piece.Tag;
        go.Layer = piece.Layer;
        go.Transform.LocalPosition = piece.Center.XY0();
        go.Transform.LocalRotation = piece.Rotation;
        // Turn speed and motion are read only in this branch, so they have no effect on a piece
        // that is not kinematic.
        if (piece.Kinematic)
        {
            var body = go.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            body.SharedMaterial = ArenaMaterials.For(piece.Tag);
            if (piece.Turns) go.AddComponent<roundGo>().turnSpeed = piece.TurnSpeed;
            if (piece.Motion is { } m) Move(go, m);
        }
        // Size.X is a diameter for round pieces: 2 gives a radius of 1, and Size.Y is not used.
        // Any shape other than box or polygon ends up as a circle.
        Collider2D collider = piece.Shape switch
        {
            PieceShape.Box => Box(go, piece.Size),
            PieceShape.Polygon => Polygon(go, piece.Points),
            _ => Circle(go, piece.Size.X / 2),
        };
        collider.Material = ArenaMaterials.For(piece.Tag);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = PieceSprites.For(piece, arena.Palette, $"{RootName(arena.Index)} {name}");
        // Comes after the renderer is made because breaking and flashing pieces are handed it.
        // Other reactions add no component.
        switch (piece.Reaction)
        {
            case PieceReaction.Crumbles: go.AddComponent<chutebloc>(); break;
            case PieceReaction.Breaks: PropBuilder.Breakable(go, sr, scene.Runtime); break;
            case PieceReaction.Flashes: go.AddComponent<blockrepul>().Bloc = sr; break;
        }
    }

    private static void Move(GameObject go, PieceMotion m)
    {
        var mover = go.AddComponent<MovibleObject>();
        mover.Moove1 = m.Leg1;
        mover.time1Max = m.Steps1;
        mover.Moove2 = m.Leg2;
        mover.time2Max = m.Steps2;
        mover.timePauseMax = m.Pause;
    }

    /// <summary>
    /// The first match wins: a kinematic piece is "Plateforme" even if it crumbles, and a reaction
    /// outranks the tag. Flashing pieces have no name of their own and fall through to their tag.
    /// </summary>
    private static string NameFor(ArenaPiece piece) =>
        piece.Kinematic ? "Plateforme" : piece.Reaction == PieceReaction.Crumbles ? "Chute" : piece.Reaction == PieceReaction.Breaks ? "Casse"
        : piece.Tag == Tags.Rebond ? "Rebond" : piece.Tag == Tags.Mur ? "Mur" : "Sol";

    private static Collider2D Box(GameObject go, Vector2 size)
    {
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = size;
        return c;
    }

    private static Collider2D Polygon(GameObject go, Vector2[] points)
    {
        var c = go.AddComponent<PolygonCollider2D>();
        c.Points = points;
        return c;
    }

    private static Collider2D Circle(GameObject go, float radius)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        return c;
    }
}
