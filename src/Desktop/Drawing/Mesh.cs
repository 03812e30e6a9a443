namespace Ragbrawl.Desktop.Drawing;

/// <summary>Triangles of one filled shape, in the units of the picture it belongs to.</summary>
public sealed class Mesh
{
    public static readonly Mesh Empty = new(Array.Empty<Vector2>(), Array.Empty<int>());

    public Mesh(Vector2[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        float extent = 0;
        foreach (var v in vertices) extent = MathF.Max(extent, v.Length());
        Extent = extent;
    }

    public Vector2[] Vertices { get; }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The largest distance of a vertex from the picture's origin, for culling.</summary>
    public float Extent { get; }
}
