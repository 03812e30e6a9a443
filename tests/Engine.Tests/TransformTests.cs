using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// A parent keeps the turn of its world rotation between uses; each turn of the parent (or of
    /// the grandparent above it) must reach the children's world poses and the inverse mapping.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(90f, -45f)]
    [InlineData(30f, 200f)]
    public void Children_follow_each_new_turn_of_their_parents(float first, float second)
    {
        var (_, scene) = TestRuntime.Create();
        var root = scene.Create("root");
        var parent = scene.Create("parent");
        parent.Transform.SetParent(root.Transform, keepWorld: false);
        parent.Transform.LocalPosition = new Vector3(1, 0, 0);
        var child = scene.Create("child");
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.Transform.LocalPosition = new Vector3(2, 0, 0);

        foreach (float turn in new[] { first, second })
        {
            parent.Transform.LocalRotation = turn;
            Expect(new Vector2(1, 0) + Mathf.Rotate(new Vector2(2, 0), turn), child.Transform.Position2);
            var back = parent.Transform.InverseTransformPoint(child.Transform.Position);
            Expect(new Vector2(2, 0), new Vector2(back.X, back.Y));
        }

        // A turn higher up moves the parent's world rotation without touching its own.
        root.Transform.Rotation = 90;
        Expect(Mathf.Rotate(new Vector2(1, 0) + Mathf.Rotate(new Vector2(2, 0), second), 90), child.Transform.Position2);
        var local = parent.Transform.InverseTransformPoint(child.Transform.Position);
        Expect(new Vector2(2, 0), new Vector2(local.X, local.Y));
    }

    private static void Expect(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
