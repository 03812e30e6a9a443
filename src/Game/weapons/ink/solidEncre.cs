namespace Ragbrawl.Game.Weapons.Ink;

/// <summary>
/// On an ink crate: morphs its scale from the long bar it was cast as into a square box, each
/// side closing a quarter of the gap a step, then shrinks a box larger than 5 by half a unit a
/// step. Switched off on a steel bar, which keeps its length.
/// </summary>
public sealed class solidEncre : Component
{
    /// <summary>Near enough square: the sizes differ by no more than this.</summary>
    public const float Square = 0.1f;
    /// <summary>A box larger than this shrinks.</summary>
    public const float MaxBox = 5f;

    /// <summary>The size being morphed; kept between uses.</summary>
    public float xDim, yDim;
    /// <summary>Shrink per step of a large box, units.</summary>
    public float DimChanger;
    /// <summary>The crate look and the steel bar look.</summary>
    public GameObject? Box, barAcier;

    protected override void Awake() => DimChanger = 0.5f;

    protected override void FixedUpdate()
    {
        var s = Transform.LocalScale;
        float sx = s.X, sy = s.Y;
        if (MathF.Abs(MathF.Abs(sx) - MathF.Abs(sy)) > Square)
        {
            float gap = 0.25f * MathF.Abs(sx - sy);
            xDim = sx > sy ? sx - gap : sx + gap;
            yDim = sy > sx ? sy - gap : sy + gap;
        }
        else
        {
            // Start from the size as it is: a crate cast nearly square in its first step would
            // otherwise take the sizes left from its last use, or none at all.
            xDim = sx;
            yDim = sy;
            if (xDim > MaxBox)
            {
                xDim -= DimChanger;
                yDim = xDim;
            }
        }
        // An unchanged size is not written again: each new scale rebuilds the crate's shape.
        var scale = new Vector3(xDim, yDim, 1);
        if (scale != Transform.LocalScale) Transform.LocalScale = scale;
    }
}
