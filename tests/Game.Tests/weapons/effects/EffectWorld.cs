using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Content.Fighter;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Weapons.Effects;

/// <summary>A small world with the lab floor (its top at y = 0) for effect objects, and helpers to build them.</summary>
internal static class EffectWorld
{
    public static FighterWorld With(Action<Scene> build, bool gravity = true, bool floor = true, ulong seed = 1) =>
        new((s, w) =>
        {
            if (floor) FighterLabScene.AddGround(s, 30);
            build(s);
        }, seed, gravity);

    /// <summary>A hidden dynamic ball of radius 0.2 at <paramref name="at"/>.</summary>
    public static Rigidbody2D Ball(Scene s, string name, Vector2 at)
    {
        var go = s.Create(name);
        go.Transform.Position = new Vector3(at, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.2f;
        go.SetActive(false);
        return rb;
    }

    /// <summary>A static wall box at <paramref name="at"/>, tagged and layered as asked.</summary>
    public static GameObject Wall(Scene s, Vector2 at, string tag = "Untagged", int layer = 0)
    {
        var go = s.Create("Wall " + tag);
        go.Tag = tag;
        go.Layer = layer;
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 4f);
        return go;
    }

    /// <summary>Steps until <paramref name="done"/> holds; the number of steps taken, or -1 after <paramref name="limit"/>.</summary>
    public static int StepsUntil(this FighterWorld w, Func<bool> done, int limit = 400)
    {
        for (int i = 1; i <= limit; i++)
        {
            w.Steps(1);
            if (done()) return i;
        }
        return -1;
    }
}
