namespace Ragbrawl.Engine;

/// <summary>Sorting layers, back to front.</summary>
public enum SortingLayer { Background = -2, Scenery = -1, Default = 0, Foreground = 1, Effects = 2 }

/// <summary>
/// Base of everything drawn in the world. The host draws renderers of active objects sorted by
/// layer, then order, then creation.
/// </summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer = SortingLayer.Default;
    public int SortingOrder;

    /// <summary>Drawn at all; an object's activation also counts.</summary>
    public bool Visible => IsActiveAndEnabled;

    internal override void OnAttached() => Runtime.Rendering.Add(this);
}

/// <summary>Draws a sprite at its object's transform, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;
}

/// <summary>A line through points, in world space or in the object's frame.</summary>
public sealed class LineRenderer : Renderer
{
    public System.Numerics.Vector3[] Positions = { System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitY };
    public bool UseWorldSpace;
    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    public int PositionCount => Positions.Length;

    public void SetPosition(int index, System.Numerics.Vector3 position) => Positions[index] = position;
}

/// <summary>World-space text.</summary>
public sealed class TextMesh : Renderer
{
    public string Text = "";
    /// <summary>Height of a line in world units.</summary>
    public float CharacterSize = 0.5f;
    public Color Color = Color.White;
    public TextAnchor Anchor = TextAnchor.MiddleCenter;
}

/// <summary>A full-screen sky drawn behind the world: a vertical gradient between two colours.</summary>
public sealed class SkyGradient : Renderer
{
    public Color Top = Color.FromHex("#5AA9E6");
    public Color Bottom = Color.FromHex("#CDE8F6");
}
