namespace Ragbrawl.Game.Arena;

/// <summary>
/// Drifts the clouds under its object sideways at their own speeds and brings each one back
/// on the other side once it passes <see cref="HalfWidth"/>, so a few clouds fill the sky
/// however the camera zooms. Purely visual: it runs once per drawn frame.
/// </summary>
public sealed class Nuages : Component
{
    /// <summary>Clouds wrap between −HalfWidth and +HalfWidth of the object's frame (world units).</summary>
    public float HalfWidth = 70f;

    /// <summary>Drift speed of each child cloud, world units per second (positive: rightwards).</summary>
    public float[] Speeds = Array.Empty<float>();

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        int n = Math.Min(Speeds.Length, Transform.ChildCount);
        for (int i = 0; i < n; i++)
        {
            var cloud = Transform.GetChild(i);
            var p = cloud.LocalPosition;
            p.X += Speeds[i] * dt;
            if (p.X > HalfWidth) p.X -= HalfWidth * 2;
            else if (p.X < -HalfWidth) p.X += HalfWidth * 2;
            cloud.LocalPosition = p;
        }
    }
}
