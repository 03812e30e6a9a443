namespace Ragbrawl.Desktop.Drawing;

/// <summary>
/// The tessellations of one sprite's shapes, filled in lazily per level of detail and kept for
/// as long as the sprite lives, so a steady picture costs no allocation.
/// </summary>
public sealed class SpriteMeshes
{
    private readonly Mesh?[][] _fills;
    private readonly Mesh?[][] _outlines;

    public SpriteMeshes(Sprite sprite, MeshBuilder builder)
    {
        Sprite = sprite;
        int n = sprite.Shapes.Count;
        _fills = new Mesh?[n][];
        _outlines = new Mesh?[n][];
        float extent = 0;
        for (int i = 0; i < n; i++)
        {
            _fills[i] = new Mesh?[Tessellator.SegmentLevels.Length];
            _outlines[i] = new Mesh?[Tessellator.SegmentLevels.Length];
            // The finest level bounds the shape from outside; coarser chords only cut inside it.
            extent = MathF.Max(extent, Outline(i, Tessellator.SegmentLevels.Length - 1, builder)?.Extent ?? Fill(i, Tessellator.SegmentLevels.Length - 1, builder).Extent);
        }
        Extent = extent;
    }

    public Sprite Sprite { get; }

    /// <summary>The largest distance of any drawn point from the sprite's origin.</summary>
    public float Extent { get; }

    public Mesh Fill(int shape, int level, MeshBuilder builder)
    {
        var s = Sprite.Shapes[shape];
        if (Tessellator.CurveRadius(s) <= 0) level = 0;
        return _fills[shape][level] ??= Tessellator.Build(s, Tessellator.SegmentLevels[level], 0, builder);
    }

    /// <summary>The grown copy drawn behind the fill; null when the shape has no outline.</summary>
    public Mesh? Outline(int shape, int level, MeshBuilder builder)
    {
        var s = Sprite.Shapes[shape];
        if (!Tessellator.HasOutline(s)) return null;
        if (Tessellator.CurveRadius(s) <= 0) level = 0;
        return _outlines[shape][level] ??= Tessellator.Build(s, Tessellator.SegmentLevels[level], s.OutlineWidth, builder);
    }
}
