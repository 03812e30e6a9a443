using System.Numerics;

namespace Ragbrawl.Engine;

public enum ShapeKind
{
    /// <summary>A filled circle: <see cref="SpriteShape.Center"/>, <see cref="SpriteShape.Radius"/>.</summary>
    Circle,
    /// <summary>An ellipse in the box <see cref="SpriteShape.Size"/> round the centre.</summary>
    Ellipse,
    /// <summary>A rectangle of <see cref="SpriteShape.Size"/> with corners of <see cref="SpriteShape.Radius"/>, turned by <see cref="SpriteShape.Rotation"/>.</summary>
    RoundedRect,
    /// <summary>A thick line from point 0 to point 1 of <see cref="SpriteShape.Points"/> with round ends, <see cref="SpriteShape.Radius"/> thick.</summary>
    Capsule,
    /// <summary>A convex or simple polygon through <see cref="SpriteShape.Points"/>.</summary>
    Polygon,
    /// <summary>A ring of <see cref="SpriteShape.Radius"/> with a band <see cref="SpriteShape.Thickness"/> wide.</summary>
    Ring,
    /// <summary>An open line through <see cref="SpriteShape.Points"/>, <see cref="SpriteShape.Thickness"/> wide.</summary>
    Polyline,
}

/// <summary>One vector primitive of a sprite, in the sprite's own units (world units at scale 1).</summary>
public sealed record SpriteShape
{
    public ShapeKind Kind { get; init; }
    public Vector2 Center { get; init; }
    public Vector2 Size { get; init; }
    public float Radius { get; init; }
    public float Thickness { get; init; }
    public float Rotation { get; init; }
    public Vector2[] Points { get; init; } = Array.Empty<Vector2>();
    public Color Fill { get; init; } = Color.White;
    public Color Outline { get; init; } = Color.Clear;
    public float OutlineWidth { get; init; }

    /// <summary>False for parts (eyes, glints) that keep their colour when the renderer tints the sprite.</summary>
    public bool Tinted { get; init; } = true;
}

/// <summary>
/// A named picture made of vector shapes, drawn by the host. <see cref="Size"/> is the box the
/// picture fills; images shown at native size take it.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, IReadOnlyList<SpriteShape> shapes, Vector2 size)
    {
        Name = name;
        Shapes = shapes;
        Size = size;
    }

    public string Name { get; }
    public IReadOnlyList<SpriteShape> Shapes { get; }
    public Vector2 Size { get; }

    /// <summary>A copy of this picture in one colour (the outline copies behind body parts).</summary>
    public Sprite Silhouette(string name, Color colour, float grow)
    {
        var shapes = new List<SpriteShape>(Shapes.Count);
        foreach (var s in Shapes)
            shapes.Add(s with
            {
                Fill = colour, Outline = Color.Clear, OutlineWidth = 0, Tinted = true,
                Radius = s.Kind is ShapeKind.Capsule or ShapeKind.Circle or ShapeKind.RoundedRect ? s.Radius + (s.Kind == ShapeKind.Capsule ? grow * 2 : grow) : s.Radius,
                Size = s.Kind is ShapeKind.RoundedRect or ShapeKind.Ellipse ? s.Size + new Vector2(grow * 2) : s.Size,
                Thickness = s.Thickness + grow * 2,
            });
        return new Sprite(name, shapes, Size + new Vector2(grow * 2));
    }

    public override string ToString() => $"Sprite '{Name}'";
}

/// <summary>Sprites looked up by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string name) => Name = name;

    public string Name { get; }
    public int Count => _sprites.Count;
    public IEnumerable<Sprite> All => _sprites.Values;

    public void Add(Sprite sprite) => _sprites[sprite.Name] = sprite;

    public Sprite? GetSprite(string name) => _sprites.TryGetValue(name, out var s) ? s : null;
}
