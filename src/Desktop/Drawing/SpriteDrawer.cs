namespace Ragbrawl.Desktop.Drawing;

/// <summary>Draws a vector sprite through a mapping to the window, shape by shape, each outline behind its fill.</summary>
public sealed class SpriteDrawer(MeshCache cache, Painter painter)
{
    /// <summary>
    /// <paramref name="pixelScale"/> is how many pixels one sprite unit covers (it sets the level
    /// of detail). Tinted shapes take <paramref name="tint"/>; every shape takes its alpha, the
    /// extra <paramref name="alpha"/> and the UI states.
    /// </summary>
    public void Draw(Sprite sprite, in Matrix3x2 toScreen, float pixelScale, Color tint, float alpha = 1f, float highlight = 0f, bool dimmed = false)
    {
        var meshes = cache.For(sprite);
        var shapes = sprite.Shapes;
        var builder = cache.Builder;
        float fade = tint.a * alpha;
        for (int i = 0; i < shapes.Count; i++)
        {
            var s = shapes[i];
            float curve = Tessellator.CurveRadius(s);
            if (meshes.Outline(i, Tessellator.LevelFor((curve + s.OutlineWidth) * pixelScale), builder) is { } outline)
            {
                var oc = s.Outline;
                oc.a *= fade;
                painter.Mesh(outline, toScreen, Rgba.WithState(oc, highlight, dimmed).ToRaylib());
            }
            var fill = s.Tinted ? s.Fill * tint : s.Fill.WithAlpha(s.Fill.a * tint.a);
            fill.a *= alpha;
            painter.Mesh(meshes.Fill(i, Tessellator.LevelFor(curve * pixelScale), builder), toScreen, Rgba.WithState(fill, highlight, dimmed).ToRaylib());
        }
    }

    /// <summary>The largest distance of any drawn point from the sprite's origin, in sprite units.</summary>
    public float Extent(Sprite sprite) => cache.For(sprite).Extent;
}
