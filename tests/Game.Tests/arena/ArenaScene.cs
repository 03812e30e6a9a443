/*
 * Sets up a runtime, applies the collision matrix, then registers and loads one scene whose
 * callback builds camera, limits, arena and extras in that order. Root and Probes are filled by
 * that callback while the scene loads, so they are ready when the constructor returns. Tests then
 * advance time with Steps and read the objects or the probes.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Arena;

namespace Ragbrawl.Game.Tests.Arena;

/// <summary>A runtime with the game's collision matrix and one scene holding an arena as a fight shows it.</summary>
internal sealed class ArenaScene
{
    public Runtime Runtime { get; }
    public Scene Scene { get; }
    public GameObject Root { get; private set; } = null!;
    public List<KillZoneProbe> Probes { get; } = new();

    public ArenaScene(int arenaIndex, ulong seed = 1, bool withLimits = true, Action<Scene>? extra = null)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed, RethrowComponentExceptions = true });
        CollisionMatrix.Apply(Runtime.Physics);
        Runtime.Scenes.Register("Test", 0, s =>
        {
            var cam = s.Create("Main Camera");
            cam.Tag = Tags.MainCamera;
            cam.AddComponent<Camera>().OrthographicSize = 11.69f;
            // IsValid is asked first so that Get sees only valid indices; an invalid index still
            // gets the limits.
            if (withLimits && !(ArenaCatalog.IsValid(arenaIndex) && ArenaCatalog.Get(arenaIndex).Open)) MapLimits.Build(s);
            Root = ArenaBuilder.Build(s, arenaIndex, (zone, bomb) =>
            {
                var probe = zone.AddComponent<KillZoneProbe>();
                probe.Bomb = bomb;
                Probes.Add(probe);
            });
            // Runs last, so extras can rely on the camera and the arena being there.
            extra?.Invoke(s);
        });
        Scene = Runtime.Scenes.LoadNow("Test");
    }

    public void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Step();
    }

    public bool AnyZoneEntered(Collider2D c)
    {
        // Probes only add to their lists, so a collider that has entered once still counts after
        // it leaves.
        foreach (var p in Probes)
            if (p.Entered.Contains(c)) return true;
        return false;
    }

    /// <summary>A small dynamic box on a fighter layer, as a stand-in for a fighter part.</summary>
    public Rigidbody2D Drop(Vector2 at, string name = "Probe", float size = 0.45f)
    {
        // Filled inside the deferred build, which has to run before the return below for the
        // caller to get a body.
        Rigidbody2D body = null!;
        Runtime.BuildDeferred(() =>
        {
            var go = Scene.Create(name);
            go.Layer = Layers.BlueBody;
            go.Transform.Position = at.XY0();
            body = go.AddComponent<Rigidbody2D>();
            go.AddComponent<BoxCollider2D>().Size = new Vector2(size);
            go.AddComponent<LandingProbe>();
        });
        return body;
    }
}
