namespace Ragbrawl.Desktop.Drawing;

/// <summary>Collects vertices and triangles; reused between shapes while tessellating.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector2> _vertices = new();
    private readonly List<int> _indices = new();

    public int VertexCount => _vertices.Count;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public int Add(Vector2 v)
    {
        _vertices.Add(v);
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>A convex outline as a fan from its first vertex.</summary>
    public void ConvexFan(int first, int count)
    {
        for (int i = 1; i + 1 < count; i++) Triangle(first, first + i, first + i + 1);
    }

    /// <summary>A fan round a centre vertex over <paramref name="count"/> rim vertices (open, not closed).</summary>
    public void CentreFan(int centre, int firstRim, int count)
    {
        for (int i = 0; i + 1 < count; i++) Triangle(centre, firstRim + i, firstRim + i + 1);
    }

    public Mesh ToMesh() => _indices.Count == 0 ? Mesh.Empty : new Mesh(_vertices.ToArray(), _indices.ToArray());
}
