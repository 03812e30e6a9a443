/*
 * Gives the fighter tests a loaded scene they can step by hand. The constructor sets up physics,
 * then loads the scene, which runs the test's build callback before the constructor returns; after
 * that the test calls Steps and reads its bodies.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Tests.Fighter;

/// <summary>A runtime with one scene built by the test, the game's layer matrix and a match manager.</summary>
internal sealed class FighterWorld
{
    public Runtime Runtime { get; }
    public Scene Scene { get; }
    public GameManager Manager { get; private set; } = null!;

    public FighterWorld(Action<Scene, FighterWorld> build, ulong seed = 1, bool gravity = true)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed, RethrowComponentExceptions = true });
        CollisionMatrix.Apply(Runtime.Physics);
        if (!gravity) Runtime.Physics.Gravity = System.Numerics.Vector2.Zero;
        Runtime.Scenes.Register("Test", 0, s =>
        {
            // Set before build runs, so the callback can configure it. The callback gets this
            // world as an argument because the caller's own variable is not yet assigned.
            Manager = s.Create("GameManager").AddComponent<GameManager>();
            build(s, this);
        });
        Scene = Runtime.Scenes.LoadNow("Test");
    }

    public void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.Step();
    }

    public static Rigidbody2D Body(Scene s, string name, System.Numerics.Vector2 at, RigidbodyType2D type = RigidbodyType2D.Dynamic, float size = 0.5f)
    {
        var go = s.Create(name);
        go.Transform.Position = new System.Numerics.Vector3(at, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        // A kinematic body gets no collider, so size has no effect on it.
        if (type != RigidbodyType2D.Kinematic) go.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(size, size);
        return rb;
    }
}
