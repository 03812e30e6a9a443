using System.Runtime.CompilerServices;

namespace Ragbrawl.Desktop.Drawing;

/// <summary>Tessellations by sprite; an entry goes when its sprite is collected.</summary>
public sealed class MeshCache
{
    private readonly ConditionalWeakTable<Sprite, SpriteMeshes> _bySprite = new();
    private readonly ConditionalWeakTable<Sprite, SpriteMeshes>.CreateValueCallback _create;

    public MeshCache() => _create = sprite => new SpriteMeshes(sprite, Builder);

    /// <summary>The builder shared by every tessellation on the drawing thread.</summary>
    public MeshBuilder Builder { get; } = new();

    public SpriteMeshes For(Sprite sprite) => _bySprite.GetValue(sprite, _create);
}
